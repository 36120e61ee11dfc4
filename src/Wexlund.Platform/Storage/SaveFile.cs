namespace Wexlund.Platform.Storage;

/// <summary>Keeps the store in <c>save.json</c>, in such a way that there is a good file at every moment.</summary>
public sealed class SaveFile(string folder, PlayerNotices notices, Disk disk) : IStoreKeeper
{
    readonly string path = Path.Combine(folder, "save.json");
    bool isFailing;

    string BackupPath => path + ".bak";
    string TemporaryPath => path + ".tmp";

    /// <summary>Opens the store on the saved values, falling back on the backup and then on a new game.</summary>
    public SettingsStore Load()
    {
        var hadSave = File.Exists(path) || File.Exists(BackupPath);
        var values = ReadOrSetAside(path);
        if (values is null && hadSave)
        {
            values = ReadOrSetAside(BackupPath);
            notices.Post(
                values is null
                    ? "Your saved game could not be read, so a new one begins. The old file was kept in the data folder."
                    : "Your saved game could not be read, so its backup was loaded."
            );
            TrySave(values ?? []);
        }

        return new(values, this);
    }

    public bool TrySave(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            WriteTemporaryFile(SaveFormat.Write(values));
            disk.Replace(TemporaryPath, path, BackupPath);
            if (isFailing)
            {
                notices.Withdraw();
                notices.Post("Your progress is saved again.");
            }

            isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            notices.Raise($"Your progress could not be saved: {ReasonFor(failure)}. The game keeps trying.");
            isFailing = true;
        }

        return !isFailing;
    }

    static string ReasonFor(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException => "the data folder may not be written to",
            IOException when IsDiskFull(failure) => "the disk is full",
            _ => failure.Message.TrimEnd('.'),
        };

    // The number of the system's error: "no space left" and "over quota" on Unix, "disk full" on Windows.
    static bool IsDiskFull(Exception failure) => (failure.HResult & 0xFFFF) is 28 or 122 or 0x27 or 0x70;

    static Dictionary<string, object>? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        var values = SaveFormat.Read(File.ReadAllText(file));
        if (values is null)
        {
            var names = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}");
            File.Move(file, names.First(name => !Path.Exists(name)));
        }

        return values;
    }

    void WriteTemporaryFile(byte[] bytes)
    {
        using var file = disk.Create(TemporaryPath);
        disk.Write(file, bytes);
        disk.Sync(file);
    }
}
