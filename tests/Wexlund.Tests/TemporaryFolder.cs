namespace Wexlund.Tests;

sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("wexlund-").FullName;

    public string this[string fileName] => System.IO.Path.Combine(Path, fileName);

    /// <summary>Makes a named pipe, which a reader waits on until somebody writes to it.</summary>
    public string MakePipe(string fileName)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [this[fileName]]);
        making.WaitForExit();
        return this[fileName];
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
