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
        using var probe = File.Create(
            PathOf($"probe-{Environment.ProcessId}"),
            bufferSize: 1,
            FileOptions.DeleteOnClose
        );
        return probe.CanWrite;
    }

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
