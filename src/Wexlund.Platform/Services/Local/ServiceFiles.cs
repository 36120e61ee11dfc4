using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wexlund.Platform.Services;

/// <summary>
/// The files that the local clients keep. None of them matters enough to stop the game, so a failure is only logged.
/// </summary>
/// <param name="folder">Null for a run that leaves no files.</param>
/// <param name="log">Hears of each file's first failure.</param>
public sealed class ServiceFiles(string? folder, GameLog log)
{
    /// <summary>A file of lines that grows past this loses its older half.</summary>
    public const int LargestBytes = 512 * 1024;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly HashSet<string> failed = [];

    public string? Read(string name)
    {
        string? text = null;
        Use(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string name, string text) => Use(name, path => LinkFree.WriteAllText(path, text));

    public void Delete(string name) => Use(name, File.Delete);

    /// <summary>Adds a record as one line of JSON.</summary>
    public void Append(string name, object record) =>
        Use(
            name,
            path =>
            {
                LinkFree.AppendAllText(path, JsonSerializer.Serialize(record, Json) + "\n");
                if (new FileInfo(path).Length > LargestBytes)
                {
                    var lines = File.ReadAllLines(path);
                    LinkFree.WriteAllText(
                        path,
                        string.Join("", lines[(lines.Length / 2)..].Select(line => line + "\n"))
                    );
                }
            }
        );

    void Use(string name, Action<string> work)
    {
        if (folder is null)
        {
            return;
        }

        try
        {
            work(Path.Combine(folder, name));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (failed.Add(name))
            {
                log.Warning($"The file {name} cannot be used: {failure.Message}");
            }
        }
    }
}
