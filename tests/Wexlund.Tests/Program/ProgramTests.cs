using System.Text.Json;

namespace Wexlund.Tests.Program;

/// <summary>What only the whole process shows: its signals, its exit code and its windows, on a virtual screen.</summary>
public sealed class ProgramTests : IDisposable
{
    static readonly TimeSpan Moment = TimeSpan.FromSeconds(3);

    /// <summary>How long a stopped game may take to be gone, on a machine that is busy with other tests.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Boot = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_configuration_that_never_answers_neither_holds_the_boot_nor_stops_the_game_being_stopped()
    {
        var pipe = folder.MakePipe("pipe");
        using (var stopped = new RealProgram(folder["stopped"], "--remote-config", pipe))
        {
            RealProgram.LetRun(Moment);
            stopped.Signal("TERM");
            Assert.Equal(0, stopped.WaitForExit(Patience));
        }

        using var waiting = new RealProgram(folder["waiting"], "--remote-config", pipe);
        Assert.True(waiting.WaitForLog("Fetch failed", Boot), "The boot never gave up on the pipe.");
        waiting.Signal("INT");
        Assert.Equal(0, waiting.WaitForExit(Patience));
        Assert.Contains($"\"{pipe}\" cannot be used. It gave no answer within 5 s.", waiting.Errors);
    }

    [Fact]
    public void A_start_that_fails_shows_its_reason_in_a_window_as_well_as_on_standard_error()
    {
        using var first = new DataFolder(folder.Path);
        using var second = new RealProgram(folder.Path);

        RealProgram.LetRun(Moment);
        Assert.True(second.IsRunning, "It has gone, with no window to say why.");
        second.Signal("TERM");
        Assert.Equal(1, second.WaitForExit(Patience));
        Assert.Contains("Wexlund is already running", second.Errors);
    }

    /// <summary>
    /// The game runs on a disk of its own, full from the start, which a namespace of its own lets any user mount. The
    /// values of the remote configuration are stored as it answers, and cannot be saved.
    /// </summary>
    [Fact]
    public void A_quit_on_a_full_disk_says_that_the_last_changes_are_lost_and_exits_with_code_2()
    {
        var disk = folder["disk"];
        Directory.CreateDirectory(disk);
        string[] onFullDisk =
        [
            "unshare",
            "--mount",
            "--user",
            "--map-root-user",
            "sh",
            "-c",
            $"mount -t tmpfs -o size=64k tmpfs '{disk}' && mkdir '{disk}/data' && "
                + $"(dd if=/dev/zero of='{disk}/filler' bs=4k 2>/dev/null || true) && exec \"$0\" \"$@\"",
        ];
        using var game = new RealProgram(Path.Combine(disk, "data"), onFullDisk, []);

        RealProgram.LetRun(Boot / 2);
        game.Signal("TERM");

        Assert.Equal(2, game.WaitForExit(Patience));
        Assert.Contains(
            "Your progress could not be saved: the disk is full. The game has quit, and its last changes are lost.",
            game.Errors
        );
    }

    [Fact]
    public void One_wrong_value_in_the_save_file_costs_only_itself()
    {
        Directory.CreateDirectory(folder["data"]);
        File.WriteAllText(
            folder["data/save.json"],
            """{ "ints": { "Cash": 12.5, "Diamond": 77, "FirstReward": 1 }, "floats": {}, "strings": {} }"""
        );
        using var game = new RealProgram(folder["data"]);

        Assert.True(game.WaitForLog("Fetch completed", Boot), "The game did not boot.");
        Assert.True(
            game.WaitForLog("could not be read, and start afresh: Cash.", Patience),
            "The player was not told."
        );
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit(Patience));

        var saved = JsonDocument.Parse(File.ReadAllText(folder["data/save.json"])).RootElement.GetProperty("ints");
        Assert.Equal(77, saved.GetProperty("Diamond").GetInt32());
        Assert.True(File.Exists(folder["data/save.json.damaged-1"]), "The file as it was is not kept.");
    }

    [Fact]
    public void The_log_of_a_crash_outlives_the_next_starts()
    {
        using (var crashed = new RealProgram(folder.Path))
        {
            Assert.True(crashed.WaitForLog("Fetch completed", Boot), "The game did not boot.");
            crashed.Signal("KILL");
            crashed.WaitForExit(Patience);
        }

        var crashLog = File.ReadAllText(folder["wexlund.log"]);
        for (var start = 1; start <= 2; start++)
        {
            using var next = new RealProgram(folder.Path);
            Assert.True(next.WaitForLog("Fetch completed", Boot), "The game did not boot.");
            next.Signal("TERM");
            Assert.Equal(0, next.WaitForExit(Patience));
            Assert.Equal(crashLog, File.ReadAllText(folder[$"wexlund.{start}.log"]));
        }
    }

    /// <summary>
    /// A new career is written as the garage opens, and saved half a second later. The game is held still while its
    /// display goes, so that no autosave can come first.
    /// </summary>
    [Fact]
    public void A_display_that_goes_away_under_the_window_costs_no_change()
    {
        using var game = new RealProgram(folder.Path);
        Assert.True(game.WaitForLog("The scene \"MainGarage\" is shown.", Boot), "The game did not boot.");

        game.Signal("STOP");
        game.EndScreen();
        game.Signal("CONT");

        Assert.NotNull(game.WaitForExit(Patience));
        var saved = JsonDocument.Parse(File.ReadAllText(folder["save.json"])).RootElement.GetProperty("ints");
        Assert.True(saved.TryGetProperty("Cash", out _), "The new career is lost.");
        Assert.Contains("The display has gone, so the game has quit. Your progress is saved.", game.Errors);
    }
}
