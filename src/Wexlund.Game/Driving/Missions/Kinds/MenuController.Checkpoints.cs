/*
 * Leads the car round the loaded course by moving a single marker from gate to gate.
 * LayOutCheckpoints resets the counters and marks the first gate; each touch then goes through
 * MoveCheckpointCollider to PassCheckpoint, which finishes the mission or marks the next gate and
 * guides to it.
 */
namespace Wexlund.Game.Driving;

// One marker walks a course's checkpoints, for time trials and parkours alike.
public sealed partial class MenuController
{
    const float MarkOverGate = 8f;

    /// <summary>Where the return button puts the car.</summary>
    Transform? lastCheckpointPosition;

    /// <summary>The index of the checkpoint to reach.</summary>
    public int currentCheckpointNumber { get; private set; }

    public int currentLap { get; private set; }

    IReadOnlyList<Checkpoint> checkpoints => Course!.checkpoints;
    Checkpoint NextCheckpoint => checkpoints[currentCheckpointNumber];

    /// <summary>The car has reached the marker.</summary>
    public void MoveCheckpointCollider()
    {
        if (IsMissionUnderWay)
        {
            ThroughAds(PositionAds.gameplay_checkpoint, PassCheckpoint);
        }
    }

    void LayOutCheckpoints(string markerPath)
    {
        checkpointCollider = Run.Resources.Load<Template>(markerPath).Spawn();
        currentLap = 0;
        Missions.Progress.Begin("Checkpoints", checkpoints.Count);
        Missions.Laps.Begin("Laps", Mission.lap);
        Missions.timerClass.Label.Owner.Parent!.SetActive(Mission.time > 0f);
        MarkCheckpoint(0);
    }

    void PassCheckpoint()
    {
        // Stored before MarkCheckpoint changes the index, or the car would return to a gate that
        // it has not reached.
        lastCheckpointPosition = NextCheckpoint.Transform;
        var next = (currentCheckpointNumber + 1) % checkpoints.Count;
        // The lap is counted only when the index wraps to 0. With 3 checkpoints and 2 laps,
        // passing index 2 first makes currentLap 1 and play goes on; the second time it becomes 2
        // and the mission ends.
        if (next == 0 && ++currentLap >= Mission.lap)
        {
            FinishedEvent();
            return;
        }

        effectAudioSource.PlayOneShot(Missions.CheckpointSound);
        Missions.Laps.Done.SetNumber(currentLap);
        MarkCheckpoint(next);
        GuideToNextCheckpoint();
    }

    void MarkCheckpoint(int index)
    {
        (currentCheckpointNumber, closestDistance) = (index, float.MaxValue);
        Missions.Progress.Done.SetNumber(index);
        checkpointCollider!.Get<CheckpointRotator>().StandOn(NextCheckpoint, isLast: index == checkpoints.Count - 1);
    }

    void GuideToNextCheckpoint() => GuideTo(NextCheckpoint.Transform, MarkOverGate);
}
