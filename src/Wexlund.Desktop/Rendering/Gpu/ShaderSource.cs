/*
 * Builds the GLSL text of a shader variant from files embedded in the assembly. VertexText and
 * FragmentText both put the same Header, made of the version and the definitions, before what Read
 * returns with its includes pasted in. Nothing is kept, so each use of these properties reads the
 * files again. Names and numbers of the enums reach the shaders through the definitions, so
 * renaming a member here changes what the shaders must test for.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wexlund.Desktop.Rendering;

/// <summary>The switches of a shader. Each is defined in its text under its name in capitals.</summary>
[Flags]
enum ShaderFeatures
{
    /// <summary>
    /// The values combine as bits, so a new switch takes the next free power of two. None matches
    /// no bit and defines nothing.
    /// </summary>
    None = 0,
    Studio = 1,
    MirrorsStudio = 2,
    Textured = 4,
    Vinyl = 8,
    Glass = 16,
    Unlit = 32,
    Additive = 64,
    SmoothsEdges = 128,
    UpsideDown = 256,

    /// <summary>Lamps, headlights, lit windows and stars, for which a plain day need not pay.</summary>
    Lamplit = 512,
}

/// <summary>One variant of a pair of embedded shader files.</summary>
readonly partial record struct ShaderSource(
    string VertexFile,
    string FragmentFile,
    ShaderFeatures Features = ShaderFeatures.None,
    int ShadowTaps = 0,
    SurfaceFamily Family = default
)
{
    public string VertexText => Header() + Read(VertexFile);
    public string FragmentText => Header() + Read(FragmentFile);

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    static string Read(string file)
    {
        using var stream =
            typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader is embedded.", file);
        using var reader = new StreamReader(stream);
        // Included files may include others in turn, but not in a circle. As a function supplies
        // the replacement, a $ in the shader text keeps its plain meaning.
        return Include.Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    static IEnumerable<string> Constants<T>(string prefix)
        where T : struct, Enum => Enum.GetValues<T>().Select(value => $"{prefix}_{InCapitals(value)} {value:D}");

    /// <summary>
    /// SmoothsEdges becomes SMOOTHS_EDGES, for example.
    /// </summary>
    static string InCapitals(Enum value) => JsonNamingPolicy.SnakeCaseUpper.ConvertName(value.ToString());

    string Header()
    {
        // A lambda in a struct cannot capture its fields or properties, hence the local copy.
        var features = Features;
        // The glow is written as 8.0 whatever the user's culture, since a decimal comma would not
        // be a GLSL number.
        string[] definitions =
        [
            $"SHADOW_TAPS {ShadowTaps}",
            $"FAMILY_{InCapitals(Family)}",
            $"BRIGHTEST_GLOW {PackedVertex.BrightestGlow.ToString("0.0", CultureInfo.InvariantCulture)}",
            .. Enum.GetValues<ShaderFeatures>()
                .Where(feature => (features & feature) != 0)
                .Select(feature => InCapitals(feature)),
            .. Constants<Pattern>("PATTERN"),
            .. Constants<SpriteShape>("SHAPE"),
        ];
        // GLSL wants the version before any other code, so the files themselves must not state
        // one.
        return "#version 330 core\n" + string.Concat(definitions.Select(definition => $"#define {definition}\n"));
    }
}
