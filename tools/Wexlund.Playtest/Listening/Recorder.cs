using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

/// <summary>Pulls the mix after every frame of a playtest, as the speakers would, into a recording.</summary>
public sealed class Recorder(Playtest game, string name)
{
    const int FramesAFrame = (int)(SoundRecording.Rate * Playtest.FrameSeconds);

    readonly Vector2[] buffer = new Vector2[FramesAFrame];
    readonly System.Diagnostics.Stopwatch mixing = new();

    public SoundRecording Recording { get; } = new(name);

    /// <summary>The car whose moments are kept, if any.</summary>
    public VehicleController? Car { get; init; }

    public float Now => Recording.Seconds;

    /// <summary>The real seconds that the mixer took to mix the recording, for its cost.</summary>
    public float MixingSeconds => (float)mixing.Elapsed.TotalSeconds;

    public void Listen(float seconds, Action? watch = null)
    {
        for (var time = 0f; time < seconds; time += Playtest.FrameSeconds)
        {
            Frame();
            watch?.Invoke();
        }
    }

    /// <returns>Whether the condition came true in time.</returns>
    public bool ListenUntil(Func<bool> condition, float withinSeconds)
    {
        for (var time = 0f; !condition(); time += Playtest.FrameSeconds)
        {
            if (time > withinSeconds)
            {
                return false;
            }

            Frame();
        }

        return true;
    }

    /// <summary>Listens for a stretch, and names it.</summary>
    public void Mark(string mark, float seconds, Action? watch = null) => Mark(mark, () => Listen(seconds, watch));

    /// <summary>Names what the listening in an action records.</summary>
    public void Mark(string mark, Action listen)
    {
        var start = Now;
        listen();
        Recording.Marks.Add((mark, start, Now));
    }

    /// <summary>Plays a frame of the game and pulls the mix of it.</summary>
    public void Frame()
    {
        game.Frame();
        mixing.Start();
        game.Run.Audio.Mix(buffer);
        mixing.Stop();
        Recording.MixingCost = 1000f * MixingSeconds / MathF.Max(Now, Playtest.FrameSeconds);
        Recording.Add(buffer, game.Run.Audio.LastOf(AudioBus.Engine), game.Run.Audio.LastOf(AudioBus.World));
        Recording.BusPowers.Add([.. Enum.GetValues<AudioBus>().Select(game.Run.Audio.PowerOf)]);
        if (Car is { } car)
        {
            Recording.Moments.Add(new(Now, car.Engine.Rpm, car.Throttle, car.currentGear, car.speed));
        }
    }
}
