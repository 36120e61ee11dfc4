using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wexlund.Bench;

/// <summary>
/// The open-source kart racer that players would pick instead, drawing a town race in the same window size and the
/// same renderer, so that each ratio of frame rates comes from one sitting. It runs only where it is installed.
/// </summary>
public static partial class PeerRace
{
    public const string Program = "supertuxkart";

    const int ProfileSeconds = 40;

    /// <summary>Its look without its lights and animations, which the Low level compares with, and its full look.</summary>
    public static readonly IReadOnlyList<(string Name, string[] Options)> Looks =
    [
        ("plain", ["--disable-dynamic-lights", "--disable-animated-characters", "--disable-hd-textures"]),
        ("lit", []),
    ];

    static readonly string[] CommonOptions =
    [
        "--track=candela_city",
        "--race-now",
        $"--profile-time={ProfileSeconds}",
        "--screensize=1280x720",
        "--fps-debug",
    ];

    /// <summary>Each graphics level, and the look of the peer that it is weighed against.</summary>
    static readonly (string Level, string Look)[] Pairs = [("low", "plain"), ("medium", "lit"), ("high", "lit")];

    /// <summary>Races each look, and reports its frames a second beside the game's own and their ratio.</summary>
    /// <param name="own">The game's frames a second at each level, by the level's name in lower case.</param>
    /// <param name="report">Takes each figure.</param>
    /// <param name="say">Takes a line that explains a figure left out.</param>
    public static void Measure(
        IReadOnlyDictionary<string, double> own,
        Action<string, double> report,
        Action<string> say
    )
    {
        if (FindOnPath(Program) is not { } program)
        {
            say($"peer: {Program} is not on the PATH, so its frame rates and the ratios are left out");
            return;
        }

        var peer = new Dictionary<string, double>();
        foreach (var (look, options) in Looks)
        {
            if (FramesPerSecond(Race(program, options)) is { } rate)
            {
                peer[look] = rate;
                report($"peer_fps_{look}", rate);
            }
            else
            {
                say($"peer: its {look} race logged no frame rate");
            }
        }

        foreach (var (level, look) in Pairs)
        {
            if (own.TryGetValue(level, out var ours) && peer.TryGetValue(look, out var theirs) && theirs > 0)
            {
                report($"fps_{level}_over_peer", ours / theirs);
            }
        }
    }

    /// <summary>The mean of the frame rates that its log's lines of frame rates give, if it has any.</summary>
    public static double? FramesPerSecond(IEnumerable<string> log)
    {
        var rates = log.Select(RateOn).OfType<double>().ToList();
        return rates.Count > 0 ? rates.Average() : null;
    }

    static double? RateOn(string line) =>
        FrameRateLine().Match(line) is { Success: true } found
            ? double.Parse(found.Groups["rate"].Value, CultureInfo.InvariantCulture)
            : null;

    static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    static List<string> Race(string program, string[] options)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var option in CommonOptions.Concat(options))
        {
            start.ArgumentList.Add(option);
        }

        var lines = new List<string>();
        using var race = new Process { StartInfo = start };
        race.OutputDataReceived += (_, line) => Keep(lines, line.Data);
        race.ErrorDataReceived += (_, line) => Keep(lines, line.Data);
        race.Start();
        race.BeginOutputReadLine();
        race.BeginErrorReadLine();
        if (!race.WaitForExit(TimeSpan.FromSeconds(ProfileSeconds * 4)))
        {
            race.Kill(entireProcessTree: true);
        }

        race.WaitForExit();
        return lines;
    }

    static void Keep(List<string> lines, string? line)
    {
        if (line is not null)
        {
            lock (lines)
            {
                lines.Add(line);
            }
        }
    }

    [GeneratedRegex(@"\bfps\b\D{0,3}(?<rate>\d+(\.\d+)?)", RegexOptions.IgnoreCase)]
    private static partial Regex FrameRateLine();
}
