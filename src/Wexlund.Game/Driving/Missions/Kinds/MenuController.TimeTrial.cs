/*
 * Runs a time trial in two steps: StartTimeTrial lays out the course with the clock standing
 * still, and BeginTimeTrial starts the clock, the wrong-way check and the guidance.
 */
namespace Wexlund.Game.Driving;

// Checkpoints against the clock.
public sealed partial class MenuController
{
    const int StagesALevelOfTimeTrials = 4;
    const int ExtraSecondsALevel = 5;

    /// <summary>
    /// An eventLevelNoZero of 2 gives 10 seconds, both on the button and when bought.
    /// </summary>
    static int ExtraSeconds => eventLevelNoZero * ExtraSecondsALevel;

    /// <summary>The aid that buys seconds.</summary>
    public void ExtraTime()
    {
        if (TryBuyAid($"EXTRA TIME:  +{ExtraSeconds} SECONDS!"))
        {
            Missions.timerClass.time += ExtraSeconds;
        }
    }

    void StartTimeTrial()
    {
        // An earlier course is dropped first, so a retry also loads its course anew.
        UnloadCourse();
        // Outside free drive the level rises every 4 stages: numOfDriveMode 3 gives level 0, and 4
        // gives level 1.
        LoadCourse(
            level => MissionPaths.TimeTrial(Mission.eventNo, level),
            IsFreeDrive ? Mission.Level.Value : gpm.numOfDriveMode / StagesALevelOfTimeTrials
        );
        CheckMapEnterEvent(Mission.eventType, Mission.eventNo);
        LayOutCheckpoints(MissionPaths.TimeTrialMarker);
        Missions.timerClass.Set(Mission.time);
    }

    void BeginTimeTrial()
    {
        Missions.timerClass.IsEnabled = activateWrongWay = true;
        closestDistance = float.MaxValue;
        Aids.extraTimeTimeLabel.Text = $"+{ExtraSeconds}S:";
        Aids.extraTimeTrialButton.SetActive(true);
        GuideToNextCheckpoint();
    }

    // The fresh starter has the terms of the level that was just won.
    void RenewTimeTrialStarter()
    {
        if (Mission.eventType == MissionKind.TimeTrial)
        {
            gpm.PlaceStarter(MissionKind.TimeTrial, Mission.eventNo, Mission.Level.Value);
            gpm.RemoveStarter(Mission);
        }
    }
}
