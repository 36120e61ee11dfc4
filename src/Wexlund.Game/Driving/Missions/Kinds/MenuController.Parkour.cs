namespace Wexlund.Game.Driving;

// Checkpoints over a course in the air, with no clock.
public sealed partial class MenuController
{
    const int StagesALevelOfParkours = 6;
    const float ReturnHintDelay = 5f;
    const float ReturnHintSeconds = 3f;

    /// <summary>A car that is this far below both the last checkpoint and the next has left the course.</summary>
    const float FallDepth = 12f;

    bool HasFallen =>
        CarPosition.Y < MathF.Min(lastCheckpointPosition!.Position.Y, NextCheckpoint.Transform.Position.Y) - FallDepth;

    /// <summary>The aid that counts the next checkpoint as passed, and puts the car on it.</summary>
    public void NextParkourCheckpoint()
    {
        if (TryBuyAid("MOVED TO THE NEXT CHECKPOINT!"))
        {
            MoveCheckpointCollider();
            ReturnParkour();
        }
    }

    void StartParkour()
    {
        if (Course is null)
        {
            var number = IsFreeDrive
                ? PickCourse(Mission.Level.Value, MissionPaths.ParkourCourses(Run.Resources))
                : Mission.eventNo;
            var stageLevel = IsFreeDrive ? 0 : gpm.numOfDriveMode / StagesALevelOfParkours;
            LoadCourse(level => MissionPaths.Parkour(number, level), stageLevel);
            CheckMapEnterEvent(Mission.eventType, number);
        }

        LayOutCheckpoints(MissionPaths.ParkourMarker);
        TheManager.dontApplyDownforce = true;
        OfferReturn(true);
        if (!Saved.FirstParkour.Value)
        {
            OpenReturn(ReturnHintDelay);
        }
    }

    /// <summary>Points at the return button for a few seconds, once <paramref name="time"/> seconds have passed.</summary>
    void OpenReturn(float time) =>
        Aids.tutorialReturn.After(time, () => Aids.tutorialReturn.StampFor(ReturnHintSeconds));

    void BeginParkour()
    {
        Aids.nextCheckpointParkourButton.SetActive(true);
        GuideToNextCheckpoint();
    }

    /// <summary>The next course in order or, once all have been won, any but the last.</summary>
    int PickCourse(int next, int count) => next < count ? next : Random.Range(0, count - 1);

    void WatchForFall()
    {
        if (IsMissionUnderWay && Mission.eventType == MissionKind.Parkour && !gpm.IsMovingCar && HasFallen)
        {
            FalledFromParkour();
        }
    }
}
