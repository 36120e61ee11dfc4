namespace Wexlund.Game.Driving;

// The distance timer, which drains fuel and energy, and the statistics of this visit.
public sealed partial class MenuController
{
    const float MetresPerKilometre = 1000f;

    SavedCar statistics = null!;
    Vector3 lastCarPosition;
    float driftKM;
    float jumpKM;

    // The stored totals when the visit began.
    float startedCarDriveKM;
    float startedDriftKM;
    float startedJumpKM;

    public float startedDriveKM { get; private set; }

    /// <summary>The kilometres of this visit, outside missions.</summary>
    public float driveKM { get; private set; }

    public void UpdateDriveKM()
    {
        if (isEvent || gpm.IsMovingCar)
        {
            return;
        }

        var metres = Vector3.Distance(lastCarPosition, CarPosition);
        lastCarPosition = CarPosition;
        driveKM += metres / MetresPerKilometre;
        Today.CurrentDrive += metres;
        gpm.MinusGas(metres / MetresPerKilometre);
        gpm.MinusBrain(metres / MetresPerKilometre);
    }

    /// <summary>Stores the totals as they were at the start plus this visit's, so that saving twice changes nothing.</summary>
    public void SaveCurrentValues()
    {
        Saved.DriveKM.Value = startedDriveKM + driveKM;
        statistics.TotalDrive.Value = startedCarDriveKM + driveKM;
        statistics.TotalDrift.Value = startedDriftKM + driftKM;
        statistics.TotalJump.Value = startedJumpKM + jumpKM;
    }

    /// <summary>The car is about to be put somewhere, and the way there is not to be counted.</summary>
    internal void ResumeMeasuringAt(Vector3 position) => lastCarPosition = prevDriftPoint = position;

    // A reward may make another car the current one before this visit is saved.
    void LoadStatistics()
    {
        statistics = TheManager.SavedCar;
        startedDriveKM = Saved.DriveKM.Value;
        startedCarDriveKM = statistics.TotalDrive.Value;
        startedDriftKM = statistics.TotalDrift.Value;
        startedJumpKM = statistics.TotalJump.Value;
    }

    void StartDistanceTimer()
    {
        lastCarPosition = gpm.IsMovingCar ? lastCarPosition : CarPosition;
        Every(seconds: 1f, UpdateDriveKM, firstAfter: 0.5f);
    }
}
