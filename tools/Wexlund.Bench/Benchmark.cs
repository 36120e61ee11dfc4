using System.Diagnostics;
using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Desktop.Rendering;

namespace Wexlund.Bench;

/// <summary>Plays the real game in real time, and reports each figure of the budget as it is found.</summary>
/// <param name="parts">Which parts to measure, of "loading", "frames", "pause" and "memory"; all when empty.</param>
/// <param name="isHeard">Whether the game makes its clips as it loads, as it does where there are speakers.</param>
/// <param name="say">Takes a line that explains a figure left out.</param>
sealed class Benchmark(
    FrameMeter meter,
    Action<string, double> report,
    IReadOnlyCollection<string> parts,
    bool isHeard,
    Action<string> say
)
{
    /// <summary>By then the deferred blocks, the starters and all of the traffic are there.</summary>
    const float SettlingSeconds = 12f;

    const float MeasuredSeconds = 20f;

    /// <summary>After the timed frames, since a counted frame waits for the driver to finish it.</summary>
    const float CountedSeconds = 2f;

    /// <summary>By then a scene that has just been shown has sent its art to the card, and the load's leftovers are gone.</summary>
    const float SceneSettlingSeconds = 3f;
    const int RoundTrips = 20;
    const double Megabyte = 1 << 20;

    static readonly string[] CityCentre = ["B4", "C4", "E4", "F4", "F2", "C2"];

    readonly Dictionary<string, double> framesPerSecond = [];
    Playtest game = null!;

    public void Measure()
    {
        using var memory = new MemoryWatch();
        game = Playtest.Boot(
            setup: new GameSetup().WithoutInterstitials(),
            options: new() { PlayInRealTime = meter.Play, IsHeard = isHeard }
        );
        report(
            "start_to_garage_s",
            (TimeProvider.System.GetLocalNow() - Process.GetCurrentProcess().StartTime).TotalSeconds
        );

        // A gift box or the guide would stop the drive halfway.
        Rewards.AllSeen();
        report("garage_to_drive_s", meter.During(() => game.DriveOff()).Sum(frame => frame.Milliseconds) / 1000);
        if (Measures("loading"))
        {
            report("worst_frame_ms", meter.During(DriveToHarbour).Max(frame => frame.Milliseconds));
            ReportLateClips();
        }

        if (Measures("frames"))
        {
            foreach (var level in Enum.GetValues<GraphicsLevel>())
            {
                MeasureCityCentre(level);
            }

            PeerRace.Measure(framesPerSecond, report, say);
        }

        if (Measures("pause"))
        {
            MeasurePauses();
        }

        if (Measures("memory"))
        {
            Saved.GraphicsLevel.Value = (int)GraphicsLevel.Medium;
            MeasureRoundTrips();
            report("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
            var (largest, managedThen, secondsThen) = memory.Largest;
            report("peak_managed_mb", managedThen);
            report("peak_rest_mb", largest - managedThen);
            report("peak_at_s", secondsThen);
            report("settled_rss_mb", SettledMegabytes());
            report("settled_managed_mb", GC.GetGCMemoryInfo(GCKind.FullBlocking).HeapSizeBytes / Megabyte);
        }
    }

    /// <summary>The clips that were first played before they were made, and so began in silence.</summary>
    void ReportLateClips()
    {
        if (isHeard)
        {
            var late = game.Run.Audio.LateClips;
            report("late_clips", late.Count);
            if (late.Count > 0)
            {
                say($"Late clips: {string.Join(", ", late)}");
            }
        }
    }

    bool Measures(string part) => parts.Count == 0 || parts.Contains(part);

    /// <summary>What stays once the scene has played for a while and the heap has been collected.</summary>
    double SettledMegabytes()
    {
        game.Wait(SceneSettlingSeconds);
#pragma warning disable RS0030 // The memory budget counts what is live, after a full collection.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
#pragma warning restore RS0030
        return Environment.WorkingSet / Megabyte;
    }

    void DriveToHarbour()
    {
        var route = WorldMap.Roads.Route(game.CarPosition, WorldMap.Roads["Harbour Gate"].Position);
        Drive(route, until: () => false);
    }

    void MeasureCityCentre(GraphicsLevel level)
    {
        Saved.GraphicsLevel.Value = (int)level;
        RoundTrip();
        var route = WorldMap.Roads.Route(CityCentre);
        game.PlaceCar(route.Beside(2f).PoseAt(20f));
        var began = game.Run.Time.RealElapsed;
        game.WaitUntil(() => game.Run.Time.RealElapsed > began + SettlingSeconds);

        var frames = meter.During(() =>
            Drive(route, until: () => game.Run.Time.RealElapsed > began + SettlingSeconds + MeasuredSeconds)
        );
        var levelName = level.ToString().ToLowerInvariant();
        framesPerSecond[levelName] = 1000 / frames.Average(frame => frame.Milliseconds);
        report($"fps_{levelName}", framesPerSecond[levelName]);
        if (level == GraphicsLevel.Low)
        {
            report("sim_ms_per_frame", frames.Average(frame => frame.SimulationMilliseconds));
            report("sim_bytes_per_frame", frames.Average(frame => frame.SimulationBytes));
            var counted = began + SettlingSeconds + MeasuredSeconds + CountedSeconds;
            ReportDriverWork(
                levelName,
                meter.CountDriverWork(() => Drive(route, until: () => game.Run.Time.RealElapsed > counted))
            );
        }
    }

    /// <summary>What the frame rate pays for: the pixels shaded, the vertices shaded and the triangles sent and seen.</summary>
    void ReportDriverWork(string levelName, DriverWork work)
    {
        report($"fragments_{levelName}", work.Fragments);
        report($"vertices_shaded_{levelName}", work.VerticesShaded);
        report($"triangles_sent_{levelName}", work.TrianglesIntoClipper);
        report($"triangles_in_sight_{levelName}", work.TrianglesOutOfClipper);
    }

    /// <summary>The real time from Esc on the road to a pause panel that answers, and the longest frame of it.</summary>
    void MeasurePauses()
    {
        const int Pauses = 5;
        Saved.GraphicsLevel.Value = (int)GraphicsLevel.Medium;
        RoundTrip();
        var route = WorldMap.Roads.Route(CityCentre);
        game.PlaceCar(route.Beside(2f).PoseAt(20f));
        var began = game.Run.Time.RealElapsed;
        game.WaitUntil(() => game.Run.Time.RealElapsed > began + SettlingSeconds);
        var toPanel = new List<double>();
        var longest = new List<double>();
        for (var pause = 0; pause < Pauses; pause++)
        {
            game.Hold(Key.W);
            game.Wait(1f);
            var frames = meter.During(() =>
            {
                game.Press(Key.Escape);
                game.WaitUntil(() => game.CanClick("RESUME"), withinSeconds: 10f);
            });
            toPanel.Add(frames.Sum(frame => frame.Milliseconds));
            longest.Add(frames.Max(frame => frame.Milliseconds));
            game.Click("RESUME");
            game.Wait(1f);
        }

        report("pause_to_panel_ms", toPanel.Average());
        report("pause_to_panel_worst_ms", toPanel.Max());
        report("pause_longest_frame_ms", longest.Max());
    }

    void MeasureRoundTrips()
    {
        RoundTrip();
        var afterFirst = SettledMegabytes();
        for (var trip = 0; trip < RoundTrips; trip++)
        {
            RoundTrip();
        }

        report("rss_growth_mb", SettledMegabytes() - afterFirst);
    }

    void RoundTrip()
    {
        SceneLoaderManager.GoTo(SceneNames.Garage);
        game.WaitForScene(SceneNames.Garage);
        (TheManager.carLastpos, TheManager.lastCar, TheManager.theGameHour) = (Vector3.Zero, LastCar.city, 12f);
        game.DriveOff();
    }

    /// <summary>Keeps between the two directions of traffic, and never runs out of anything.</summary>
    void Drive(Polyline route, Func<bool> until) =>
        new Autopilot(game) { TopSpeed = 80f }.Drive(
            route.Between(route.Nearest(game.CarPosition).Along + 10f, route.Length),
            () =>
            {
                game.Manager.gas = game.Manager.hp = game.Manager.brain = GameState.Full;
                return until();
            }
        );
}
