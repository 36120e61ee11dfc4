using Wexlund.Game.Driving;

namespace Wexlund.Game.Progression;

/// <summary>
/// Counts the seconds of free drive, and pays out free cars at set totals. This file has the clock; the list, its
/// popup and the offers of play without advertisements have files of their own.
/// </summary>
public sealed partial class FreeCarGift : Component
{
    public static FreeCarGift instance => Run.Current.Registry.Get<FreeCarGift>();

    public required MenuController menu { get; init; }

    /// <summary>The seconds of play stored when the scene began.</summary>
    public float startTime { get; private set; }

    /// <summary>The seconds counted before the clock last started.</summary>
    public float resumeTime { get; private set; }

    /// <summary>The real time at which the clock last started.</summary>
    public float sceneStartTime { get; private set; }

    /// <summary>The seconds of play counted in all, toward the rows.</summary>
    public float totalTime { get; private set; }

    public bool timeOn { get; private set; }

    /// <summary>Whether the window is minimised, and since when.</summary>
    public bool isPaused { get; private set; }

    public float pauseStartTime { get; private set; }

    float Now => Time.RealElapsed;

    bool IsCounting =>
        !isPaused && timeOn && TheManager.driveMode == DriveMode.free && Run.Scenes.Active.Name == SceneNames.Driving;

    /// <summary>Stops the clock while a panel has the screen. The seconds counted stay.</summary>
    public void PauseTime() => timeOn = false;

    /// <summary>Starts a stopped clock again, from the seconds counted.</summary>
    public void RecaculateTime()
    {
        if (!timeOn)
        {
            (timeOn, resumeTime, sceneStartTime) = (true, totalTime, Now);
        }
    }

    // Counts on from the stored total, so that a visit that counts nothing can't store less than there was.
    protected override void OnEnable()
    {
        startTime = totalTime = Saved.FreeCarTime.Value;
        (sceneStartTime, resumeTime) = (Now, startTime);
        MarkClaimedRows();
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart()
    {
        timeOn = true;
        ShowCloseButtons(false);
        BuildRows();
        SetUpTrialButtons();
        StartSequence(Shine());
    }

    protected override void OnFrame()
    {
        if (IsCounting)
        {
            totalTime = resumeTime + (Now - sceneStartTime);
        }

        if (Run.Options.IsDeveloperMode && Input.IsHeld(Key.J))
        {
            resumeTime += 1f;
        }

        CheckRows();
        ShowTrialCountdowns();
    }

    // The time away counts for nothing. Coming back starts the clock again, even one that a panel had stopped.
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            (this.isPaused, pauseStartTime) = (true, Now);
            return;
        }

        if (this.isPaused)
        {
            sceneStartTime += Now - pauseStartTime;
            Log.Info($"sceneStartTime {sceneStartTime}");
        }

        this.isPaused = false;
        RecaculateTime();
    }

    protected override void OnDisable() => SaveTime();

    protected override void OnQuit() => SaveTime();

    void SaveTime() => Saved.FreeCarTime.Value = totalTime;
}
