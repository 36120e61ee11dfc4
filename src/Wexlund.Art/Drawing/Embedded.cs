/*
 * Reads whole resources from this assembly as bytes or text, both through Open, so that a wrong
 * name fails there with a FileNotFoundException.
 */
namespace Wexlund.Art.Drawing;

/// <summary>The files that the build packs into this assembly.</summary>
static class Embedded
{
    public static Stream Open(string name) =>
        typeof(Embedded).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException($"The art has no file \"{name}\".");

    public static byte[] Bytes(string name)
    {
        using var stream = Open(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string name)
    {
        // Disposing of the reader closes the stream as well.
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }
}
