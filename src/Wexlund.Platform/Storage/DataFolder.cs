namespace Wexlund.Platform.Storage;

/// <summary>The folder of the player's files, held by one copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // The system lets go of an open file however the process ends, so a killed copy never blocks the next.
    readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder cannot be used, or another copy is using it.</exception>
    public DataFolder(string path)
    {
        FullPath = path;
        FullPath = Use(() => Directory.CreateDirectory(path).FullName);
        RefuseLinksOut();
        Use(ProveWritable);
        lockFile = Use(TakeLock);
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Wexlund"
        );

    public string FullPath { get; }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    /// <summary>Does start-up work in the folder, and turns its failure into advice for the player.</summary>
    public T Use<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"The data folder \"{FullPath}\" cannot be used. {failure.Message.TrimEnd('.')}. Choose another with --data-dir.",
                failure
            );
        }
    }

    public void Dispose() => lockFile.Dispose();

    // Tried apart from the lock, so that a read-only disk is not mistaken for a second copy.
    bool ProveWritable()
    {
        using var probe = LinkFree.Create(PathOf($"probe-{Environment.ProcessId}"), FileOptions.DeleteOnClose);
        return probe.CanWrite;
    }

    /// <summary>A file of the folder that is a link to somewhere outside it would take the game's writes there.</summary>
    void RefuseLinksOut()
    {
        var linksOut = Use(() =>
            new DirectoryInfo(FullPath)
                .EnumerateFileSystemInfos()
                .Where(entry => entry.LinkTarget is not null && !IsInside(entry.ResolveLinkTarget(true)?.FullName))
                .Select(entry => entry.Name)
                .Order(StringComparer.Ordinal)
                .ToList()
        );
        if (linksOut.Count > 0)
        {
            throw new StartupException(
                $"The data folder \"{FullPath}\" holds links to places outside it ({string.Join(", ", linksOut)}), and the game does not write through them. Remove them, or choose another folder with --data-dir."
            );
        }
    }

    bool IsInside(string? path) =>
        path is not null
        && Path.GetRelativePath(FullPath, path) is var relative
        && relative != ".."
        && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        && !Path.IsPathRooted(relative);

    FileStream TakeLock()
    {
        try
        {
            return File.Open(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new StartupException(
                $"Wexlund is already running on \"{FullPath}\". Close that copy, or choose another folder with --data-dir.",
                failure
            );
        }
    }
}
