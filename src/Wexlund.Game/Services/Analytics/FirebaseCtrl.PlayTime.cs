namespace Wexlund.Game.Services;

// The milestones of a new player's first minute, counted on the wall clock and across runs.
public sealed partial class FirebaseCtrl
{
    static readonly int[] MilestoneSeconds = [10, 20, 30, 45, 60];

    Queue<int> milestones = [];
    DateTimeOffset timeOpenPlay;

    /// <summary>The seconds that earlier runs have counted.</summary>
    int timePlay;

    /// <summary>Whether the counting has begun in this run.</summary>
    public bool StartTime { get; private set; }

    public void StartTimePlay()
    {
        timePlay = Saved.TimePlay.Value;
        milestones = new(MilestoneSeconds.Where(seconds => seconds >= timePlay));
        timeOpenPlay = Time.Now;
        StartTime = true;
    }

    static void LogEventTimePlay(int time) => Client.LogEvent($"Played_{time}");

    protected override void OnFrame()
    {
        if (!milestones.TryPeek(out var next))
        {
            return;
        }

        var totalTimePlay = timePlay + (int)(Time.Now - timeOpenPlay).TotalSeconds;
        if (totalTimePlay > next)
        {
            LogEventTimePlay(milestones.Dequeue());
            Saved.TimePlay.Value = totalTimePlay;
        }

        if (totalTimePlay > MilestoneSeconds[^1])
        {
            milestones.Clear();
        }
    }
}
