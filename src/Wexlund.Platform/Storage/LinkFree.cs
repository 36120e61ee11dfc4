namespace Wexlund.Platform.Storage;

/// <summary>
/// Writes files in the data folder without following a symbolic link that stands at their name, which would send the
/// game's writes to wherever it points.
/// </summary>
public static class LinkFree
{
    /// <summary>Makes the file anew in place of whatever stood at its name, a link included.</summary>
    /// <remarks>A link that appears between the two steps makes the creation fail, and never the write go astray.</remarks>
    /// <param name="path">Where.</param>
    /// <param name="options">As the system is to open it.</param>
    /// <param name="bufferSize">Nothing is held back with 0, so that a crash loses no line of a log.</param>
    public static FileStream Create(string path, FileOptions options = FileOptions.None, int bufferSize = 4096)
    {
        if (Stands(path))
        {
            File.Delete(path);
        }

        return new(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize, options);
    }

    /// <summary>Writes the whole file anew.</summary>
    public static void WriteAllText(string path, string text)
    {
        using var writer = new StreamWriter(Create(path));
        writer.Write(text);
    }

    /// <exception cref="IOException">A link stands at the name.</exception>
    public static void AppendAllText(string path, string text)
    {
        RefuseLink(path);
        using var writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read));
        writer.Write(text);
    }

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static void RefuseLink(string path)
    {
        if (IsLink(path))
        {
            throw new IOException($"\"{path}\" is a link, which the game does not follow.");
        }
    }

    // A link whose target is gone does not exist for File.Exists.
    static bool Stands(string path) => File.Exists(path) || IsLink(path);
}
