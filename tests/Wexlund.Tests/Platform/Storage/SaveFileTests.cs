/*
 * Checks how settings are saved to and loaded from save.json, including failed writes, damaged
 * files and a folder that disappears. Each Open builds a new SaveFile on the same folder, so a
 * value read through it has come from the disk and not from the memory of an earlier store. The
 * stores share one PlayerNotices, where the tests read what the player is told, and one
 * FailingDisk, which can be made to fail at a named step.
 */
using System.Globalization;

namespace Wexlund.Tests.Platform;

public sealed class SaveFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly PlayerNotices notices = new();
    readonly FailingDisk disk = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_as_their_own_type_and_as_the_default_otherwise()
    {
        var store = Open();
        store.SetInt("Cash", 5);
        store.SetFloat("Brain", 0.1f);
        store.SetString("Name", "Tiến \"tải\"");
        store.SetFloat("Speed", float.NaN);
        store.Flush();

        var read = Open();

        Assert.Equal((5, 0.1f, "Tiến \"tải\""), (read.GetInt("Cash"), read.GetFloat("Brain"), read.GetString("Name")));
        // Three ways to get the default: a NaN is not kept as a value, an int is not read as a
        // float, and a string is not read as an int. None of them counts as damage, so no notice
        // follows.
        Assert.Equal((7f, 7f, 7), (read.GetFloat("Speed", 7f), read.GetFloat("Cash", 7f), read.GetInt("Name", 7)));
        Assert.Null(notices.TakeNext());
    }

    [Fact]
    public void A_change_reaches_the_disk_within_a_second_with_no_flush()
    {
        var run = new Run(new() { Store = Open() });
        run.Store.SetInt("Cash", 5);
        // 50 frames of 0.02 s make up the one second, and nothing calls Flush.
        for (var frame = 0; frame < 50; frame++)
        {
            run.Frame(0.02f);
        }

        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["save.json"]), TimeSpan.FromMinutes(1)));
        Assert.Equal(5, Open().GetInt("Cash"));
    }

    [Theory]
    [InlineData(nameof(Disk.Create))]
    [InlineData(nameof(Disk.Write))]
    [InlineData(nameof(Disk.Sync))]
    [InlineData(nameof(Disk.Replace))]
    public void A_save_that_fails_at_any_step_keeps_the_last_good_file_tells_once_and_is_tried_again(string step)
    {
        // The good save comes first and counts as replacement 1. The failure is switched on only
        // afterwards, so there is a file to lose.
        var run = new Run(new() { Store = OpenWithSaves(1) });
        disk.FailingStep = step;
        run.Store.SetInt("Cash", 2);

        // Two failed attempts give one standing notice and nothing in the queue of passing ones,
        // so the player is not told again at each try.
        Assert.False(run.Store.Flush());
        Assert.False(run.Store.Flush());
        Assert.Equal(1, Open().GetInt("Cash"));
        Assert.Contains("could not be saved: the disk is full", notices.Standing);
        Assert.Null(notices.TakeNext());

        disk.FailingStep = null;
        // The frames alone must bring the retry. Failed attempts never raise the count, so 2 means
        // that the new file is in place.
        var wasRetried = SpinWait.SpinUntil(
            () =>
            {
                run.Frame(0.1f);
                return disk.Replacements == 2;
            },
            TimeSpan.FromMinutes(1)
        );
        Assert.True(wasRetried);
        // The retry runs on a thread of its own, which withdraws the notice just after the file is in place.
        Assert.True(run.Store.Flush());
        Assert.Equal(2, Open().GetInt("Cash"));
        Assert.Null(notices.Standing);
        Assert.Equal("Your progress is saved again.", notices.TakeNext());
    }

    /// <summary>
    /// Each case spoils the file as a whole: empty, cut short, not an object, or with a section
    /// missing or of the wrong kind. Single wrong values are treated differently, in a test further
    /// down.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Cash\": 2")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[{\"ints\": {\"Cash\": 2}, \"floats\": {}, \"strings\": {}}]")]
    [InlineData("{\"ints\": {\"Cash\": 2}, \"floats\": [], \"strings\": {}}")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void A_damaged_file_is_kept_aside_and_the_backup_is_loaded(string damaged)
    {
        // The second save pushes the first into the backup. Several of the damaged texts still
        // show a Cash of 2, so reading 1 proves that the backup was used and nothing was picked
        // out of the damaged file.
        OpenWithSaves(1, 2);
        File.WriteAllText(folder["save.json"], damaged);

        Assert.Equal(1, Open().GetInt("Cash"));
        Assert.Contains("backup", notices.TakeNext());
        Assert.Equal(damaged, File.ReadAllText(folder["save.json.damaged-1"]));

        // The second load gives the same value and has nothing more to report.
        Assert.Equal(1, Open().GetInt("Cash"));
        Assert.Null(notices.TakeNext());
    }

    [Theory]
    [InlineData("12.5", "0.5", "\"Ana\"")]
    [InlineData("null", "null", "null")]
    [InlineData("\"lots\"", "\"half\"", "7")]
    [InlineData("99999999999", "1e300", "{}")]
    [InlineData("NaN", "-Infinity", "[\"Ana\"]")]
    public void A_wrong_value_takes_its_default_the_player_is_told_and_every_other_key_is_kept(
        string cash,
        string brain,
        string name
    )
    {
        // With two dollar signs, double braces insert a value and single braces stand for
        // themselves, as the JSON needs. The values go in raw, so a case such as NaN makes text
        // that is not strict JSON, and the other keys must still be read.
        var text = $$"""
            {
              "ints": { "Cash": {{cash}}, "Diamond": 7 },
              "floats": { "Brain": {{brain}}, "Speed": 2.5 },
              "strings": { "Name": {{name}}, "Car": "Brisko" }
            }
            """;
        File.WriteAllText(folder["save.json"], text);

        var store = Open();

        Assert.Equal((7, 2.5f, "Brisko"), (store.GetInt("Diamond"), store.GetFloat("Speed"), store.GetString("Car")));
        // Works out from the case itself which keys should survive. For 12.5, 0.5 and "Ana" it
        // gives (false, true, true), so only Cash is dropped and named in the notice. 99999999999
        // does not fit an int, and 1e300 parses to an infinite float, so both are dropped.
        var isKept = (
            int.TryParse(cash, CultureInfo.InvariantCulture, out _),
            float.TryParse(brain, CultureInfo.InvariantCulture, out var finite) && float.IsFinite(finite),
            name == "\"Ana\""
        );
        Assert.Equal(isKept, (store.Has("Cash"), store.Has("Brain"), store.Has("Name")));
        var notice = notices.TakeNext() ?? "";
        Assert.All(
            new[] { ("Cash", isKept.Item1), ("Brain", isKept.Item2), ("Name", isKept.Item3) },
            key => Assert.Equal(!key.Item2, notice.Contains(key.Item1, StringComparison.Ordinal))
        );
        Assert.DoesNotContain("Diamond", notice, StringComparison.Ordinal);
        // The text is kept aside in full even though most of it was read, since the next save
        // would lose the values that were dropped.
        Assert.Equal(text, File.ReadAllText(folder["save.json.damaged-1"]));
    }

    [Fact]
    public void A_data_folder_removed_during_the_run_is_made_again_and_the_player_told_what_happened()
    {
        var store = OpenWithSaves(1);
        // The store lives on in memory, so the next flush has to make the folder before it can
        // write.
        Directory.Delete(folder.Path, recursive: true);
        store.SetInt("Cash", 2);

        Assert.True(store.Flush());
        Assert.Equal(2, Open().GetInt("Cash"));
        Assert.Contains("data folder was removed while the game ran, so it was made again", notices.TakeNext());
        Assert.Null(notices.TakeNext());
    }

    [Fact]
    public void A_data_folder_serves_one_copy_at_a_time_and_must_be_a_folder()
    {
        using (new DataFolder(folder.Path))
        {
            Assert.Contains(
                "already running",
                Assert.Throws<StartupException>(() => new DataFolder(folder.Path)).Message
            );
        }

        // Opens the path that was refused a moment ago, which shows that disposing the first
        // holder lets go of the folder.
        using var afterwards = new DataFolder(folder.Path);
        Assert.Contains(
            "cannot be used",
            Assert.Throws<StartupException>(() => new DataFolder(folder["lock"])).Message
        );
    }

    SettingsStore Open() => new SaveFile(folder.Path, notices, disk).Load();

    /// <summary>
    /// Flushes after each value, so every value is a save of its own: the last one ends in
    /// save.json and the one before it in the backup.
    /// </summary>
    SettingsStore OpenWithSaves(params int[] cashOfEachSave)
    {
        var store = Open();
        foreach (var cash in cashOfEachSave)
        {
            store.SetInt("Cash", cash);
            store.Flush();
        }

        return store;
    }

    /// <summary>
    /// Works on real files but throws at the step named in FailingStep. Sync is there only as a
    /// place to fail and passes nothing on to the base class.
    /// </summary>
    sealed class FailingDisk : Disk
    {
        /// <summary>
        /// Handed to the IOException as its HResult.
        /// </summary>
        const int NoSpaceLeft = 28;

        /// <summary>
        /// Volatile because the test sets it while a save may read it on another thread. Null lets
        /// every step through.
        /// </summary>
        public volatile string? FailingStep;
        public volatile int Replacements;

        public override FileStream Create(string path)
        {
            FailAt(nameof(Create));
            return base.Create(path);
        }

        public override void Write(FileStream file, byte[] bytes)
        {
            // Ten bytes are written before the failure, so a broken write leaves a partial file
            // behind, as a disk that fills up would. The content must be at least ten bytes long,
            // or the slice throws.
            base.Write(file, bytes[..10]);
            FailAt(nameof(Write));
            base.Write(file, bytes[10..]);
        }

        public override void Sync(FileStream file) => FailAt(nameof(Sync));

        public override void Replace(string source, string target, string backup)
        {
            // Fails before anything is moved, so the target and its backup stay as they were.
            FailAt(nameof(Replace));
            base.Replace(source, target, backup);
            Replacements++;
        }

        void FailAt(string step)
        {
            if (step == FailingStep)
            {
                throw new IOException("No space left on device", NoSpaceLeft);
            }
        }
    }
}
