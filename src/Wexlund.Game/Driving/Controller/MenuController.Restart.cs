namespace Wexlund.Game.Driving;

// Putting a stuck or fallen car back on the road.
public sealed partial class MenuController
{
    /// <summary>The height from which a car is dropped on a place, so that it never starts inside the ground.</summary>
    public const float DropHeight = 3f;

    const float RestartStepSeconds = 0.5f;
    const float RestartSlowdown = 6f;

    // Set while the car is being put back, and cleared when it lands. No jump is scored meanwhile.
    public bool resetingCar;
    public bool restartingCar;

    Sequence? restart;

    /// <summary>Whether the car is on its way to a restart point.</summary>
    public bool IsRestarting => restart is { IsRunning: true };

    /// <summary>The reset button.</summary>
    public void ResetCar() => ThroughAds(PositionAds.gameplay_repair_car, ResetUnlessFlying);

    /// <summary>The car has fallen off the world.</summary>
    public void RespawnAfterFall()
    {
        EndStuntForRestart();
        RestartOnMap();
        restartingCar = true;
    }

    /// <summary>The car has gone where it cannot drive, such as into the sea.</summary>
    public void RespawnAmong(RestartCarPositions points)
    {
        EndStuntForRestart();
        if (points.NearestTo(CarPosition) is { } point)
        {
            RestartZone(point);
            restartingCar = true;
        }
    }

    /// <summary>
    /// Takes the car to a point behind a fade, upright and facing the way that the point faces, which is along its
    /// lane. A second call meanwhile is ignored.
    /// </summary>
    public void RestartZone(Transform restartTransform)
    {
        if (!IsRestarting)
        {
            restart = StartSequence(RestartZoneCar(Pose.Of(restartTransform)));
        }
    }

    /// <summary>Stops the car dead, now and once more in the next frame.</summary>
    public void KeepCarSamePlace()
    {
        vehicleController.rigid.Stop();
        AfterReal(0f, vehicleController.rigid.Stop);
    }

    void ResetUnlessFlying()
    {
        if ((!Contacts.touched && !Contacts.grounded) || (isEvent && !IsMissionUnderWay))
        {
            return;
        }

        resetingCar = true;
        if (TheManager.lastCar is LastCar.city or LastCar.villa or LastCar.port)
        {
            RestartOnMap();
        }
    }

    void EndStuntForRestart()
    {
        Contacts.touched = true;
        FinishedScore();
    }

    void RestartOnMap()
    {
        var harbour = TheManager.lastCar == LastCar.port ? CurSceneContent.instance : null;
        if ((harbour?.portSpawnPos ?? gpm.Map.citySpawnPos).NearestTo(CarPosition) is { } point)
        {
            RestartZone(point);
        }

        if (harbour is null)
        {
            EnableCity(isEvent);
        }
    }

    IEnumerable<Wait> RestartZoneCar(Pose point)
    {
        var car = vehicleController;
        car.KillEngine();
        car.rigid.Velocity /= RestartSlowdown;
        car.rigid.UsesGravity = false;
        yield return Wait.RealSeconds(RestartStepSeconds);

        blackMask.FadeIn(RestartStepSeconds).InRealTime();
        yield return Wait.RealSeconds(RestartStepSeconds);

        car.rigid.UsesGravity = true;
        UseTPSCamera();
        car.StartEngine();
        gpm.MoveCarTo(point.Position + Vector3.Up * DropHeight, Quaternion.Yaw(point.Rotation.EulerAngles.Y));
        (car.canControl, car.engineRunning, car.fuelInput) = (true, true, 1f);
        blackMask.Reveal(RestartStepSeconds).InRealTime();
    }

    Quaternion CarHeading() => Quaternion.Yaw(gpm.objCar.Transform.EulerAngles.Y);
}
