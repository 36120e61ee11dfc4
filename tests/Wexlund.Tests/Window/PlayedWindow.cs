using System.Buffers.Binary;
using System.Diagnostics;
using Wexlund.Tests.Boundaries;

namespace Wexlund.Tests.Window;

/// <summary>The real program in its window, slowed down, and a person's hand on the display's own input.</summary>
sealed class PlayedWindow : IDisposable
{
    const int FramesASecond = 4;
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(120);

    readonly TemporaryFolder data = new();
    readonly Process program;
    string window = "";

    PlayedWindow(string scene)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            // Quiet, so that no advertisement comes between a press and what it does.
            ArgumentList =
            {
                ProgramPath(),
                "--data-dir",
                data.Path,
                "--window",
                "1280x720",
                "--scene",
                scene,
                "--remote-config",
                ServiceSetups.QuietConfiguration,
            },
            Environment = { ["WEXLUND_FRAME_RATE"] = $"{FramesASecond}" },
        };
        program = Process.Start(start)!;
    }

    /// <summary>Starts the game on the road, and waits for the city to be on.</summary>
    public static PlayedWindow OnTheRoad()
    {
        var played = new PlayedWindow("Freeroam 1");
        played.WaitFor(() => played.LogSays("The city is on."), LongestStart, "the city to be on");
        played.window = Xdotool("search", "--sync", "--name", "^Wexlund$").Split('\n')[0];
        var loadingScreen = played.Look().Mean();
        played.WaitFor(() => played.ShowsTheSteadyRoad(loadingScreen), LongestStart, "the road to stop fading in");
        return played;
    }

    public bool HasExited => program.HasExited;

    /// <summary>Darker than a road by night, as the black before the road fades in is.</summary>
    const float Dark = 0.05f;

    /// <summary>Longer than a fade's frames take to change the picture.</summary>
    static readonly TimeSpan SteadyFor = TimeSpan.FromSeconds(0.6);

    /// <summary>The longest that the loading screen stands after the city is on, while the road's first frames are made.</summary>
    static readonly TimeSpan LoadingScreenLongest = TimeSpan.FromSeconds(5);

    readonly Stopwatch unchanged = new();
    float lastBrightness = -1f;

    public int ExitCode => program.ExitCode;

    /// <summary>A key's press and release at once, with nothing between them.</summary>
    public void Tap(string key) => Xdotool("key", "--window", window, "--delay", "0", key);

    /// <summary>A click of no length, at a point from the window's top left corner.</summary>
    /// <remarks>The button goes up as soon as it went down: xdotool's own click waits a little between them.</remarks>
    public void Click(int x, int y) =>
        Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");

    /// <summary>The window's pixels, each as its brightness from 0 to 1.</summary>
    public Screenshot Look()
    {
        using var capture = Process.Start(
            new ProcessStartInfo("xwd", ["-id", window, "-silent"]) { RedirectStandardOutput = true }
        )!;
        using var bytes = new MemoryStream();
        capture.StandardOutput.BaseStream.CopyTo(bytes);
        capture.WaitForExit();
        return Screenshot.FromWindowDump(bytes.ToArray());
    }

    /// <summary>Waits for what a person would see, a frame at a time, as long as a slow frame could take.</summary>
    public void WaitFor(Func<bool> condition, TimeSpan longest, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > longest || program.HasExited && !condition())
            {
                throw new TimeoutException(
                    $"Waited {waited.Elapsed.TotalSeconds:0} s for {what}. The program said: {Said()}"
                );
            }

            program.WaitForExit(TimeSpan.FromSeconds(1.0 / FramesASecond));
        }
    }

    public void Dispose()
    {
        if (!program.HasExited)
        {
            program.Kill();
            program.WaitForExit();
        }

        program.Dispose();
        data.Dispose();
    }

    // Whether the window has shown the same picture for a moment: not a fade, nor the black before it, nor the loading
    // screen, which can stand as steadily as the road for some frames after the city is on.
    bool ShowsTheSteadyRoad(float loadingScreen)
    {
        var brightness = Look().Mean();
        if (brightness <= Dark || Math.Abs(brightness - lastBrightness) >= 0.005f)
        {
            unchanged.Restart();
        }

        lastBrightness = brightness;
        var isPastLoading = Math.Abs(brightness - loadingScreen) >= 0.005f || unchanged.Elapsed > LoadingScreenLongest;
        return unchanged.Elapsed >= SteadyFor && isPastLoading;
    }

    bool LogSays(string line) =>
        File.Exists(data["wexlund.log"])
        && new FileInfo(data["wexlund.log"]).Length > 0
        && ReadShared(data["wexlund.log"]).Contains(line, StringComparison.Ordinal);

    string Said() => File.Exists(data["wexlund.log"]) ? ReadShared(data["wexlund.log"]) : "(no log)";

    static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    static string ProgramPath()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var path = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "..", "..", "Wexlund", configuration, "Wexlund.dll")
        );
        return File.Exists(path) ? path : throw new FileNotFoundException("Build the whole solution first.", path);
    }

    static string Xdotool(params string[] arguments)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0
            ? output.Trim()
            : throw new InvalidOperationException(
                $"xdotool {string.Join(' ', arguments)}: {xdotool.StandardError.ReadToEnd()}"
            );
    }
}

/// <summary>A window's picture, by brightness.</summary>
sealed class Screenshot(int width, int height, float[] brightness)
{
    readonly float[] brightness = brightness;

    /// <summary>The mean brightness of a rectangle, in pixels from the top left corner.</summary>
    public float Mean(int left, int top, int right, int bottom)
    {
        var sum = 0.0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                sum += brightness[y * width + x];
            }
        }

        return (float)(sum / ((right - left) * (bottom - top)));
    }

    public float Mean() => Mean(0, 0, width, height);

    // A window dump is a header of big-endian words, a colour map, and rows of pixels of 32 bits, blue first.
    public static Screenshot FromWindowDump(byte[] dump)
    {
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, width, height) = ((int)Word(0), (int)Word(4), (int)Word(5));
        var (bitsPerPixel, bytesPerLine, colours) = ((int)Word(11), (int)Word(12), (int)Word(19));
        if (bitsPerPixel != 32)
        {
            throw new InvalidDataException($"A window dump of {bitsPerPixel} bits a pixel cannot be read.");
        }

        var pixels = headerSize + colours * 12;
        var brightness = new float[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = pixels + y * bytesPerLine + x * 4;
                brightness[y * width + x] =
                    (0.0722f * dump[at] + 0.7152f * dump[at + 1] + 0.2126f * dump[at + 2]) / 255f;
            }
        }

        return new(width, height, brightness);
    }
}
