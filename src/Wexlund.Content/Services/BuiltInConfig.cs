/*
 * Reads the embedded configuration once, as the static fields are set up, and keeps it as text and
 * as parsed values.
 */
using System.Text.Json;

namespace Wexlund.Content.Services;

sealed record AppSettings(string ProductName, string StoreId, string TestNativeUnit);

/// <summary>The files of the config folder that the build packs into the game.</summary>
static class BuiltInConfig
{
    public static readonly string RemoteJson = Read("default.json");
    /// <summary>
    /// Must stay below RemoteJson, because static fields are filled in the order in which they are
    /// written.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Remote = LocalRemoteConfig.Parse(RemoteJson);

    public static readonly AppSettings App = JsonSerializer.Deserialize<AppSettings>(
        Read("app.json"),
        JsonSerializerOptions.Web
    )!;

    /// <summary>
    /// The name must match an embedded resource exactly; a missing one makes the StreamReader
    /// throw.
    /// </summary>
    static string Read(string name)
    {
        using var reader = new StreamReader(typeof(BuiltInConfig).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
