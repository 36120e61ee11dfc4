namespace Wexlund.Game.Driving;

/// <summary>The places and the parts of the map that the rules know.</summary>
public sealed record MapLinks
{
    public required Transform carStartPositionMain { get; init; }
    public required Transform trsCarStartVilla { get; init; }
    public required RestartCarPositions citySpawnPos { get; init; }
    public required SceneObject cityParent { get; init; }
    public required SceneObject cityDetailsParent { get; init; }
    public required SceneObject airPortParent { get; init; }
    public required SceneObject detailAreasParent { get; init; }

    /// <summary>Triggers whose first child shows only while the car is inside.</summary>
    public required IReadOnlyList<SceneObject> detailAreas { get; init; }
}

// Where the car starts, and how it is moved.
public sealed partial class GamePlayManager
{
    const float LowestHeight = -80f;

    Sequence? move;

    [LinkedLater]
    public MapLinks Map { get; set; } = null!;

    /// <summary>Whether the car is switched off on its way to another place.</summary>
    public bool IsMovingCar => move is { IsRunning: true };

    /// <summary>1 while the car is in the harbour, where the city is off; otherwise 0.</summary>
    public int CheckMapActive() => !Map.cityParent.IsActive && Run.Scenes.IsLoaded(SceneNames.Harbour) ? 1 : 0;

    /// <summary>Puts the car at rest somewhere else, two frames from now. The way there is no distance and no jump.</summary>
    public void MoveCarTo(Vector3 pos, Quaternion rot)
    {
        TheManager.boosting = false;
        menuController.ResumeMeasuringAt(pos);
        menuController.ExitNoGravityZone();
        objCar.SetActive(false);
        move?.Stop();
        move = StartSequence(PutCarDown(pos, rot));
    }

    IEnumerable<Wait> PutCarDown(Vector3 position, Quaternion rotation)
    {
        yield return Wait.EndOfFrame;
        objCar.Transform.SetPose(position, rotation);
        trafficSystem.ClearRound(position);
        if (TheManager.vehicle_camera.cameraMode == CameraMode.TPS)
        {
            TheManager.vehicle_camera.ChangeCamera(CameraMode.TPS);
        }

        // The ground that it is to stand on may still be on its way.
        do
        {
            yield return Wait.EndOfFrame;
        } while (menuController.IsPortLoading);

        TheManager.carCollision.touched = true;
        objCar.SetActive(true);
    }

    void GoToStartingPlace()
    {
        if (TheManager.lastCar == LastCar.villa)
        {
            menuController.ShowOnlyCity();
            TheManager.carLastpos = Map.trsCarStartVilla.Position;
            StartSequence(ComeOutOfVilla());
        }
        else if (TheManager.carLastpos != Vector3.Zero)
        {
            SetCarLastPos();
        }
    }

    IEnumerable<Wait> ComeOutOfVilla()
    {
        MoveCarTo(Map.trsCarStartVilla.Position, Map.trsCarStartVilla.Rotation);
        yield return Wait.Until(() => !IsMovingCar);
        TheManager.vehicle_camera.Transform.Rotation = Quaternion.Yaw(180f) * Map.trsCarStartVilla.Rotation;
    }

    void SetCarLastPos()
    {
        if (TheManager.lastCar == LastCar.city)
        {
            menuController.ShowOnlyCity();
        }
        else if (TheManager.lastCar == LastCar.port)
        {
            menuController.DisableCity();
            menuController.EnablePort();
        }

        MoveCarTo(TheManager.carLastpos, Quaternion.Euler(TheManager.carLastrot));
    }

    void RespawnIfFallen()
    {
        if (objCar.Transform.Position.Y < LowestHeight && !menuController.IsRestarting && !IsMovingCar)
        {
            AdsManager.instance.ShowInterstial(PositionAds.gameplay_checkpoint, menuController.RespawnAfterFall);
        }
    }
}
