/*
 * Turns the program's arguments into LaunchOptions and passes them to the play callback, whose
 * result becomes the exit code. Run gathers the static options into one command and parses the
 * arguments; without errors it invokes the action, where Read collects the values. ReadSize and
 * FindScene check what the parser takes as plain text. Wrong input leaves as a StartupException,
 * which the caller has to catch.
 */
using System.CommandLine;
using System.Globalization;
using Wexlund.Content;
using Wexlund.Desktop.Windowing;

namespace Wexlund;

static class CommandLine
{
    /// <summary>
    /// The upper limit for both width and height, itself still allowed.
    /// </summary>
    const int LargestSide = 16384;

    static readonly Option<string> DataDir = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "The folder for the saved game and the log.",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
    };

    static readonly Option<string> Window = new("--window")
    {
        HelpName = "WxH",
        Description = "The size of the window.",
        DefaultValueFactory = _ => "1280x720",
    };

    static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Fill the screen, as F11 does." };

    static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = "Go on to this scene after the boot.",
    };

    static readonly Option<string> RemoteConfig = new("--remote-config")
    {
        HelpName = "FILE",
        Description = "Read the remote configuration from this JSON file.",
    };

    static readonly Option<bool> Dev = new("--dev") { Description = "Switch on the developers' keys and buttons." };

    /// <summary>Prints the help or the version if that is what was asked for, and otherwise plays.</summary>
    /// <returns>The exit code.</returns>
    /// <exception cref="StartupException">An option is wrong.</exception>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand("An open-world driving game.")
        {
            DataDir,
            Window,
            FullScreen,
            Scene,
            RemoteConfig,
            Dev,
        };
        // A RootCommand brings directives of its own; without them, an argument in square brackets
        // gets no special meaning.
        command.Directives.Clear();
        command.SetAction(result => play(Read(result)));

        var parsed = command.Parse(arguments);
        // Only the first parse error is reported. The default handler is off because it would
        // swallow a StartupException from Read or play, which has to reach the caller.
        return parsed.Errors is [var first, ..]
            ? throw new StartupException($"{first.Message} Use --help to see the options.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static LaunchOptions Read(ParseResult result) =>
        new(
            result.GetRequiredValue(DataDir),
            ReadSize(result.GetRequiredValue(Window)),
            result.GetValue(FullScreen),
            result.GetValue(Scene) is { } scene ? FindScene(scene, result.GetValue(Dev)) : null,
            result.GetValue(RemoteConfig),
            result.GetValue(Dev)
        );

    static (int, int) ReadSize(string text)
    {
        // A side that is not a whole number becomes 0 and is left to the range check. Spaces
        // around a number are accepted, so "1280 X 720" gives 1280 and 720.
        var sides = text.Split('x', 'X')
            .Select(side => int.TryParse(side, CultureInfo.InvariantCulture, out var number) ? number : 0);
        // The pattern needs exactly two sides, so "1280" and "1280x720x2" fail whatever their
        // numbers are.
        return
            sides.ToArray()
                is [
                    >= GameWindow.SmallestWidth
                    and <= LargestSide
                    and var width,
                    >= GameWindow.SmallestHeight
                    and <= LargestSide
                    and var height,
                ]
            ? (width, height)
            : throw new StartupException(
                $"\"{text}\" is not a window size. Give one like 1280x720, and at least {GameWindow.SmallestWidth}x{GameWindow.SmallestHeight}."
            );
    }

    /// <summary>
    /// Returns the name as the game spells it, however the player typed its capitals.
    /// </summary>
    static string FindScene(string name, bool isDeveloperMode)
    {
        var known = WexlundGame.Destinations(isDeveloperMode).ToList();
        return known.Find(scene => scene.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new StartupException(
                $"There is no scene \"{name}\". Choose from \"{string.Join("\", \"", known)}\"."
            );
    }
}
