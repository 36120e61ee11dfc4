namespace Wexlund.Platform.Storage;

/// <summary>Reads a file that somebody else wrote, and that may be a pipe or a device without end.</summary>
public static class CappedFile
{
    /// <summary>Reads the whole text, or fails once it runs past a limit.</summary>
    /// <param name="largestBytes">The most that the text may hold.</param>
    /// <exception cref="InvalidDataException">The file holds more than that.</exception>
    public static string ReadText(string path, int largestBytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        var bytes = new byte[largestBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > largestBytes)
        {
            throw new InvalidDataException($"It is longer than {largestBytes >> 20} MiB.");
        }

        using var text = new StreamReader(new MemoryStream(bytes, 0, length));
        return text.ReadToEnd();
    }
}
