using Wexlund.Art.Sounds;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

/// <summary>Scripted scenes of the real game, recorded as the speakers would hear them.</summary>
public static class ListeningScenes
{
    /// <summary>A car of each kind of engine.</summary>
    public static readonly IReadOnlyList<(string Engine, string CarId, int Cylinders)> Engines =
    [
        ("four", CatalogueIds.StarterCar, 4),
        ("six", "040", 6),
        ("eight", "095", 8),
        ("ten", "195", 10),
    ];

    const float TopSpeedKilometresAnHour = 165f;

    /// <summary>
    /// Idle, a full-throttle run through the gears, a coast on a closed throttle, a hard brake, and idle again.
    /// </summary>
    public static SoundRecording Engine(string engine, string carId)
    {
        var drive = HeardDrive(carId);
        var ear = new Recorder(drive.Game, $"engine-{engine}") { Car = drive.Car };
        var game = drive.Game;
        ear.Mark("idle", 3f);
        game.Hold(Key.W);
        ear.Mark("pull", () => ear.ListenUntil(() => drive.Car.speed > TopSpeedKilometresAnHour, withinSeconds: 30f));
        ear.Mark("top", 2f);
        game.Release(Key.W);
        ear.Mark("coast", 3f);
        game.Hold(Key.S);
        ear.Mark("brake", () => ear.ListenUntil(() => drive.Car.speed < 5f, withinSeconds: 8f));
        game.Release(Key.S);
        ear.Mark("idle again", 3f);
        return ear.Recording;
    }

    /// <summary>A cruise at 170 km/h, and then a handbrake drift.</summary>
    public static SoundRecording Drift()
    {
        var drive = HeardDrive();
        var ear = new Recorder(drive.Game, "drift") { Car = drive.Car };
        drive.Launch(speed: 170f);
        drive.Game.Hold(Key.W);
        ear.Mark("cruise", 1.5f);
        drive.Game.Hold(Key.Space, Key.D);
        ear.Listen(0.3f);
        ear.Mark("drift", 1.5f);
        drive.Game.Release(Key.Space, Key.D, Key.W);
        ear.Listen(1f);
        return ear.Recording;
    }

    /// <summary>Full throttle, and then the nitro.</summary>
    public static SoundRecording Nitro()
    {
        var drive = HeardDrive(isUpgraded: true);
        var ear = new Recorder(drive.Game, "nitro") { Car = drive.Car };
        drive.Launch(speed: 60f);
        drive.Game.Hold(Key.W);
        ear.Mark("throttle", 2f);
        drive.Game.Hold(Key.Shift);
        ear.Mark("nitro", 3f);
        drive.Game.Release(Key.Shift, Key.W);
        ear.Listen(1f);
        return ear.Recording;
    }

    /// <summary>A drive at 90 km/h into a wall, with the throttle held until the blow.</summary>
    public static SoundRecording Crash()
    {
        var drive = HeardDrive();
        var ear = new Recorder(drive.Game, "crash") { Car = drive.Car };
        drive.Scene.AddChild("Wall").At(0f, 2f, 45f).With(new BoxCollider(30f, 4f, 1f));
        drive.Launch(speed: 90f);
        drive.Game.Hold(Key.W);
        var blows = drive.Blows.Count;
        ear.Mark("engine", () => ear.ListenUntil(() => drive.Blows.Count > blows, withinSeconds: 5f));
        drive.Game.Release(Key.W);
        ear.Mark("crash", 0.4f);
        ear.Listen(1.5f);
        return ear.Recording;
    }

    /// <summary>A drive at 60 km/h into the end of a wall that stands to the right of the car's middle.</summary>
    public static SoundRecording CornerCrash()
    {
        var drive = HeardDrive();
        var ear = new Recorder(drive.Game, "corner crash") { Car = drive.Car };
        drive.Launch(speed: 60f);
        drive.Game.Hold(Key.W);
        var (right, ahead) = (drive.Car.Transform.Right, drive.Car.Transform.Forward);
        drive
            .Scene.AddChild("Wall")
            .At(right * 7.3f + ahead * 20f + Vector3.UnitY * 2f)
            .With(new BoxCollider(14f, 4f, 1f));
        var blows = drive.Blows.Count;
        ear.Mark("engine", () => ear.ListenUntil(() => drive.Blows.Count > blows, withinSeconds: 5f));
        ear.Mark("crash", 0.3f);
        return ear.Recording;
    }

    /// <summary>A drive at 70 km/h that turns into a long wall on the car's right, and grinds along it with the wheel held over.</summary>
    public static SoundRecording Scrape()
    {
        var drive = HeardDrive();
        var ear = new Recorder(drive.Game, "scrape") { Car = drive.Car };
        drive.Scene.AddChild("Wall").At(2.6f, 2f, 60f).With(new BoxCollider(1f, 4f, 100f));
        drive.Launch(speed: 70f);
        drive.Game.Hold(Key.W);
        ear.Mark("engine", 1f);
        drive.Game.Hold(Key.D);
        ear.ListenUntil(() => drive.Car.Sounds.IsScraping, withinSeconds: 3f);
        ear.Mark("scrape", 1f);
        drive.Game.Release(Key.D, Key.W);
        ear.Listen(0.5f);
        return ear.Recording;
    }

    /// <summary>The radio at the player's level, over the engine at idle and at top speed.</summary>
    public static SoundRecording Radio()
    {
        var game = Playtest.Driving(options: new() { IsHeard = true });
        var ear = new Recorder(game, "radio") { Car = game.Car };
        var radio = game.Menu.musicBGSource;
        ear.ListenUntil(() => radio.IsPlaying, withinSeconds: 10f);
        ear.Listen(1f);
        ear.Mark("idle", 3f);
        game.GoToTestGround();
        game.Hold(Key.W);
        ear.ListenUntil(() => game.Car.speed > TopSpeedKilometresAnHour, withinSeconds: 40f);
        ear.Mark("top", 3f);
        game.Release(Key.W);
        return ear.Recording;
    }

    /// <summary>The player's car standing at the side of the road where the game begins, as the traffic goes by.</summary>
    public static SoundRecording Traffic()
    {
        var game = Playtest.Driving(options: new() { IsHeard = true });
        var ear = new Recorder(game, "traffic") { Car = game.Car };
        ear.Mark("standing", 20f);
        return ear.Recording;
    }

    /// <summary>A test drive heard from where the chase camera would be.</summary>
    static TestDrive HeardDrive(string carId = CatalogueIds.StarterCar, bool isUpgraded = false)
    {
        var drive = new TestDrive(carId, isUpgraded, options: new() { IsHeard = true });
        drive.Scene.AddChild("Ear").With(new AudioListener()).Add(new ChaseEar { Car = drive.Car });
        return drive;
    }

    /// <summary>
    /// A first start, from the splash screen into the garage, and its music. The intro's seconds pass as they do for
    /// a player, at least, so that its loop is made in them as it would be.
    /// </summary>
    public static SoundRecording Garage()
    {
        var game = Playtest.Splash(options: new() { IsHeard = true });
        var ear = new Recorder(game, "garage");
        ear.Mark("boot", () => ear.ListenUntil(() => game.Run.Scenes.Active.Name == SceneNames.Garage, 60f));
        var introEnds = System.Diagnostics.Stopwatch.StartNew();
        ear.Mark(
            "music",
            () =>
            {
                ear.Listen(Music.GarageIntro.Seconds - 1f);
                // The loop is made on other threads in the intro's real seconds, which the stepped clock would skip.
#pragma warning disable RS0030
                Thread.Sleep(
                    TimeSpan.FromSeconds(Math.Max(Music.GarageIntro.Seconds - 1f - introEnds.Elapsed.TotalSeconds, 0))
                );
#pragma warning restore RS0030
                ear.Listen(7f);
            }
        );
        return ear.Recording;
    }

    /// <summary>The first seconds of each of the radio's tracks.</summary>
    public static IEnumerable<SoundRecording> RadioTracks(float seconds = 12f) =>
        Music.Radio.Select(
            (track, number) =>
            {
                var game = Playtest.OfScene(
                    root => root.AddChild("Radio").Add(new AudioSource { Clip = track, PlaysOnEnable = true }),
                    new() { IsHeard = true }
                );
                track.Prepare();
                var ear = new Recorder(game, $"radio-track-{number + 1}");
                ear.Mark("track", seconds);
                return ear.Recording;
            }
        );
}
