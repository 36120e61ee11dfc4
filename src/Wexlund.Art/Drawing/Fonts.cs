using System.Reflection;

namespace Wexlund.Art.Drawing;

/// <summary>The game's cuts of Inter.</summary>
public static class Fonts
{
    static readonly Lazy<Dictionary<string, byte[]>> Files = new(Unpack);

    public static readonly OutlineFont Medium = new(() => Files.Value["Inter-Medium"]);
    public static readonly OutlineFont Bold = new(() => Files.Value["Inter-Bold"]);

    /// <summary>Bold, slanted and thickened: the voice of titles, figures and buttons.</summary>
    public static readonly OutlineFont Heavy = new(() => Files.Value["Inter-Bold"])
    {
        Slant = 12f,
        Thickening = 0.042f,
    };

    // The package's assembly is only a container: none of its types is touched, so it needs none of its dependencies.
    // Its one resource is an index (a length, a version, a count, the entries) followed by the files.
    static Dictionary<string, byte[]> Unpack()
    {
        var container = Assembly.Load(Embedded.Bytes("inter.pack"));
        using var reader = new BinaryReader(container.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        var entries = Enumerable
            .Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Length: reader.ReadInt32()))
            .ToList();

        var files = new Dictionary<string, byte[]>();
        foreach (var (path, offset, length) in entries)
        {
            reader.BaseStream.Position = filesStart + offset;
            files[Path.GetFileNameWithoutExtension(path)] = reader.ReadBytes(length);
        }

        return files;
    }
}
