using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>What the car and the radio sound like, measured in the mix that the speakers play.</summary>
public sealed class DrivingSoundTests
{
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

        // The driving scene made every clip while it loaded, so that none came late the first time it played.
        Assert.Empty(game.Run.Audio.LateClips);
    }

    /// <summary>Pulls the left channel of the mix after every frame, as the speakers would.</summary>
    sealed class Ear
    {
        /// <summary>Above it the mix is squeezed, short of clipping.</summary>
        public const float LimiterKnee = 0.75f;

        const int SamplesAFrame = (int)(AudioClip.SampleRate * Playtest.FrameSeconds);

        /// <summary>Ten milliseconds.</summary>
        const int SamplesABlock = AudioClip.SampleRate / 100;

        readonly Playtest game;
        readonly Vector2[] frame = new Vector2[SamplesAFrame];

        public Ear(Playtest game)
        {
            this.game = game;
        }

        public List<float> Samples { get; } = [];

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
        }
    }
}
