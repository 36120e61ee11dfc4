namespace Wexlund.Platform.Storage;

/// <summary>The steps of a save on the real disk. A test overrides one to make it fail.</summary>
public class Disk
{
    public virtual FileStream Create(string path) => LinkFree.Create(path);

    public virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    public virtual void Sync(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Renames a file over another, which becomes the backup.</summary>
    public virtual void Replace(string source, string target, string backup)
    {
        if (File.Exists(target))
        {
            File.Replace(source, target, backup);
        }
        else
        {
            File.Move(source, target);
        }
    }
}
