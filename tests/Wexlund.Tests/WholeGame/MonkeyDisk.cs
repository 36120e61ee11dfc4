namespace Wexlund.Tests.WholeGame;

/// <summary>
/// The disk under one run of the monkey's game: it may be full for a while, and it takes nothing more once the run has
/// been killed, as a process that is gone writes nothing.
/// </summary>
sealed class MonkeyDisk(Func<bool> isFull) : Disk
{
    const int NoSpaceLeft = 28;

    volatile bool isDead;
    volatile bool isUpToDate = true;

    /// <summary>Whether the last save of the run reached the disk, and none failed after it.</summary>
    public bool IsUpToDate => isUpToDate;

    public void Die() => isDead = true;

    public override FileStream Create(string path)
    {
        Step();
        return base.Create(path);
    }

    public override void Write(FileStream file, byte[] bytes)
    {
        Step();
        if (isFull())
        {
            throw new IOException("No space left on device", NoSpaceLeft);
        }

        base.Write(file, bytes);
    }

    public override void Sync(FileStream file)
    {
        Step();
        base.Sync(file);
    }

    public override void Replace(string source, string target, string backup)
    {
        Step();
        base.Replace(source, target, backup);
        isUpToDate = true;
    }

    // Each step is taken as failed until the save that it belongs to is replaced whole.
    void Step()
    {
        isUpToDate = false;
        if (isDead)
        {
            throw new IOException("The process has been killed.");
        }
    }
}
