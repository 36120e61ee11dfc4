namespace Wexlund.Platform.Storage;

/// <summary>Keeps the store in <c>save.json</c>, in such a way that there is a good file at every moment.</summary>
public sealed class SaveFile(string folder, PlayerNotices notices, Disk disk) : IStoreKeeper
{
    readonly string path = Path.Combine(folder, "save.json");

    /// <summary>What the player is told of the saves.</summary>
    public PlayerNotices Notices => notices;

    /// <summary>Why the last save failed, while saves are failing.</summary>
    public string? FailureReason { get; private set; }

    string BackupPath => path + ".bak";
    string TemporaryPath => path + ".tmp";

    /// <summary>
    /// Opens the store on the saved values, falling back on the backup and then on a new game. A value of the wrong type
    /// or out of range takes its default, and costs no other.
    /// </summary>
    public SettingsStore Load()
    {
        const int KeysNamed = 6;
        var hadSave = File.Exists(path) || File.Exists(BackupPath);
        var stored = ReadOrSetAside(path);
        if (stored is null && hadSave)
        {
            stored = ReadOrSetAside(BackupPath);
            notices.Post(
                stored is null
                    ? "Your saved game could not be read, so a new one begins. The old file was kept in the data folder."
                    : "Your saved game could not be read, so its backup was loaded."
            );
            TrySave(stored?.Values ?? []);
        }

        if (stored is { Wrong: { Count: > 0 } wrong })
        {
            var named = string.Join(", ", wrong.Take(KeysNamed));
            var more = wrong.Count > KeysNamed ? $" and {wrong.Count - KeysNamed} more" : "";
            notices.Post($"Some saved values could not be read, and start afresh: {named}{more}. The rest is kept.");
        }

        return new(stored?.Values, this);
    }

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            MakeFolderAgainIfRemoved();
            WriteTemporaryFile(SaveFormat.Write(values));
            disk.Replace(TemporaryPath, path, BackupPath);
            if (FailureReason is not null)
            {
                notices.Withdraw();
                notices.Post("Your progress is saved again.");
            }

            FailureReason = null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            FailureReason = ReasonFor(failure);
            notices.Raise($"Your progress could not be saved: {FailureReason}. The game keeps trying.");
        }

        return FailureReason is null;
    }

    void MakeFolderAgainIfRemoved()
    {
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            notices.Post(
                "The data folder was removed while the game ran, so it was made again, and your progress saved in it."
            );
        }
    }

    static string ReasonFor(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException => "the data folder may not be written to",
            DirectoryNotFoundException => "the data folder is gone, and cannot be made again",
            IOException when IsDiskFull(failure) => "the disk is full",
            _ => failure.Message.TrimEnd('.'),
        };

    // The number of the system's error: "no space left" and "over quota" on Unix, "disk full" on Windows.
    static bool IsDiskFull(Exception failure) => (failure.HResult & 0xFFFF) is 28 or 122 or 0x27 or 0x70;

    /// <summary>Moves a file that cannot be read out of the way, and keeps a copy of one that was read in part.</summary>
    static StoredValues? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        var stored = SaveFormat.Read(File.ReadAllText(file));
        if (stored is null)
        {
            File.Move(file, FreeDamagedName(file));
        }
        else if (stored.Wrong.Count > 0)
        {
            File.Copy(file, FreeDamagedName(file));
        }

        return stored;
    }

    static string FreeDamagedName(string file) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !Path.Exists(name));

    void WriteTemporaryFile(byte[] bytes)
    {
        using var file = disk.Create(TemporaryPath);
        disk.Write(file, bytes);
        disk.Sync(file);
    }
}
