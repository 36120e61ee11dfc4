using System.Reflection;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>What the car and the radio sound like, measured in the mix that the speakers play.</summary>
public sealed class DrivingSoundTests
{
    [Fact]
    public void The_engine_rises_in_pitch_with_its_revs_and_is_louder_and_brighter_under_load()
    {
        var drive = new TestDrive(options: new() { IsHeard = true });
        var ear = new Ear(drive.Game);
        drive.Game.Hold(Key.W);
        ear.ListenUntil(() => drive.Car.speed > 110f);
        drive.Game.Release(Key.W);
        ear.ListenFor(seconds: 3f);

        var pulling = ear.Stretches.Where(stretch => stretch.Throttle == 1f).ToList();
        var coasting = ear.Stretches.Where(stretch => stretch.Throttle == 0f && stretch.Rpm > 4500f).ToList();
        var pulledHard = pulling.Where(stretch => stretch.Rpm > 4500f).ToList();
        Assert.InRange(Correlation(pulling.Select(stretch => (stretch.Rpm, stretch.Crossings))), 0.95f, 1f);
        Assert.True(
            pulling.MaxBy(stretch => stretch.Rpm)!.Crossings > 2f * pulling.MinBy(stretch => stretch.Rpm)!.Crossings
        );
        Assert.True(
            pulledHard.Average(stretch => stretch.Loudness) > 1.25f * coasting.Average(stretch => stretch.Loudness)
        );
        Assert.True(
            pulledHard.Average(stretch => stretch.Brightness) > 1.15f * coasting.Average(stretch => stretch.Brightness)
        );
    }

    [Fact]
    public void A_drive_through_all_that_a_car_can_sound_like_with_the_radio_on_never_clips_or_clicks()
    {
        var game = Playtest.Driving(
            () =>
            {
                var car = Saved.Car(CatalogueIds.StarterCar);
                car.TurboLevel.Value = car.NitroLevel.Value = car.EngineLevel.Value = 10;
            },
            options: new() { IsHeard = true }
        );
        var ground = game.GoToTestGround();
        ground
            .AddChild("Field")
            .At(500f, -0.95f, 0f)
            .With(new BoxCollider(100f, 2f, 400f) { Material = Grounds.Grass });
        ground.AddChild("Wall").At(-500f, 2f, 60f).With(new BoxCollider(40f, 4f, 1f));
        var (ear, heard) = (new Ear(game), new HashSet<string>());
        game.Car.Struck += _ => heard.Add("crash");

        ear.ListenFor(seconds: 6f);
        game.Hold(Key.W);
        ear.ListenFor(seconds: 8f, () => heard.Add($"gear {game.Car.currentGear}"));
        game.Hold(Key.Shift);
        ear.ListenFor(seconds: 3f, () => heard.Add(game.Car.IsBoosting ? "nitro" : ""));
        game.Release(Key.Shift);
        game.HoldFor(0.6f, Key.Space, Key.D);
        ear.ListenFor(seconds: 3f, () => heard.Add(game.Car.driftingNow ? "drift" : ""));
        game.Release(Key.D);
        game.PlaceCar(Pose.At(Playtest.TestGroundCentre + new Vector3(500f, 0f, -150f)), speed: 80f);
        ear.ListenFor(seconds: 4f, () => heard.Add(game.Car.offroadValue > 0f ? "grass" : ""));
        game.PlaceCar(Pose.At(Playtest.TestGroundCentre + new Vector3(-500f, 0f, 0f)), speed: 100f);
        ear.ListenFor(seconds: 3f);

        Assert.Superset(new HashSet<string> { "crash", "gear 4", "nitro", "drift", "grass" }, heard);
        Assert.True(game.Menu.musicBGSource.IsPlaying);
        Assert.InRange(ear.Samples.Max(MathF.Abs), 0.1f, 0.98f);
        Assert.InRange(ear.Samples.Count(sample => MathF.Abs(sample) > Ear.LimiterKnee), 0, ear.Samples.Count / 1000);
        Assert.InRange(ear.LargestJump(), 0f, 12f);
    }

    static float Correlation(IEnumerable<(float X, float Y)> pairs)
    {
        var points = pairs.ToList();
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        var covariance = points.Sum(point => (point.X - meanX) * (point.Y - meanY));
        var spreadX = MathF.Sqrt(points.Sum(point => (point.X - meanX) * (point.X - meanX)));
        var spreadY = MathF.Sqrt(points.Sum(point => (point.Y - meanY) * (point.Y - meanY)));
        return covariance / (spreadX * spreadY);
    }

    /// <summary>A quarter of a second of the mix, in which the engine kept its throttle and its gear.</summary>
    /// <param name="Crossings">Times a second that the sound rises through zero, which goes with its pitch.</param>
    /// <param name="Brightness">How much the sound changes from one sample to the next, for its loudness.</param>
    sealed record Stretch(float Rpm, float Throttle, float Loudness, float Crossings, float Brightness);

    /// <summary>Pulls the left channel of the mix after every frame, as the speakers would.</summary>
    sealed class Ear
    {
        /// <summary>Above it the mix is squeezed, short of clipping.</summary>
        public const float LimiterKnee = 0.75f;

        const int FramesAStretch = 15;
        const int SamplesAFrame = (int)(AudioClip.SampleRate * Playtest.FrameSeconds);

        /// <summary>Ten milliseconds.</summary>
        const int SamplesABlock = AudioClip.SampleRate / 100;

        readonly Playtest game;
        readonly Vector2[] frame = new Vector2[SamplesAFrame];
        readonly List<(float Rpm, float Throttle, int Gear)> states = [];

        public Ear(Playtest game)
        {
            this.game = game;
            PrepareSounds();
        }

        public List<float> Samples { get; } = [];

        public IEnumerable<Stretch> Stretches =>
            states
                .Index()
                .Chunk(FramesAStretch)
                .Where(chunk =>
                    chunk.Length == FramesAStretch
                    && chunk.All(state => state.Item.Throttle == chunk[0].Item.Throttle)
                    && chunk.All(state => state.Item.Gear == chunk[0].Item.Gear)
                )
                .Select(chunk =>
                    Measure(
                        chunk[0].Item,
                        Samples.GetRange(chunk[0].Index * SamplesAFrame, FramesAStretch * SamplesAFrame)
                    )
                );

        public void ListenFor(float seconds, Action? watch = null)
        {
            for (var time = 0f; time < seconds; time += Playtest.FrameSeconds)
            {
                Listen();
                watch?.Invoke();
            }
        }

        public void ListenUntil(Func<bool> condition)
        {
            while (!condition())
            {
                Listen();
            }
        }

        /// <summary>
        /// The largest step between two samples, against the usual step within its ten milliseconds. A click stands
        /// out of its surroundings; a sound that is merely loud or bright does not.
        /// </summary>
        public float LargestJump() =>
            Samples
                .Zip(Samples.Skip(1), (before, after) => MathF.Abs(after - before))
                .Chunk(SamplesABlock)
                .Max(steps => steps.Max() / MathF.Max(MathF.Sqrt(steps.Average(step => step * step)), 1e-4f));

        void Listen()
        {
            game.Frame();
            game.Run.Audio.Mix(frame);
            Samples.AddRange(frame.Select(sample => sample.X));
            var car = TheManager.vehicle_controller;
            states.Add((car.Engine.Rpm, car.Throttle, car.currentGear));
        }

        static Stretch Measure((float Rpm, float Throttle, int Gear) state, List<float> samples)
        {
            var pairs = samples.Zip(samples.Skip(1)).ToList();
            var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
            var crossings =
                pairs.Count(pair => pair.First < 0f && pair.Second >= 0f) * AudioClip.SampleRate / samples.Count;
            var change = MathF.Sqrt(pairs.Average(pair => (pair.Second - pair.First) * (pair.Second - pair.First)));
            return new(state.Rpm, state.Throttle, loudness, crossings, change / loudness);
        }

        // A clip is made on another thread when it is first heard, and is silent until then.
        static void PrepareSounds()
        {
            Type[] libraries = [typeof(CarSounds), typeof(UiSounds), typeof(GameSounds), typeof(Music)];
            EngineSound[] engines = [EngineSound.Four, EngineSound.Six, EngineSound.Eight, EngineSound.Ten];
            var clips = libraries
                .SelectMany(library => library.GetFields(BindingFlags.Public | BindingFlags.Static))
                .Select(field => field.GetValue(null))
                .SelectMany(value => value as IEnumerable<AudioClip> ?? [(AudioClip)value!])
                .Concat(engines.SelectMany(engine => (AudioClip[])[engine.OnLoad, engine.OffLoad, engine.Idle]));
            Parallel.ForEach(clips, clip => clip.Prepare());
        }
    }
}
