namespace Wexlund.Game.Driving;

// A row of bays in a garage under the city. It cannot be lost.
public sealed partial class MenuController
{
    /// <summary>How far behind the car and how high the camera is down there, in metres.</summary>
    const float BasementView = 2f;

    const float MarkOverBay = 1.2f;
    const float ParkedSeconds = 0.5f;

    SceneObject? baseMent;

    ParkingSystem Bays => Course!.Owner.Get<ParkingSystem>();

    void StartParking()
    {
        gpm.basementObj.SetActive(true);
        CreateBaseMent();
        if (Course is null)
        {
            var number = PickCourse(Mission.Level.Value + 1, MissionPaths.ParkingGarages(Run.Resources));
            LoadCourse(_ => MissionPaths.Parking(number), parent: gpm.basementObj);
            Bays.Parked += CountBay;
            Bays.Finished += () => eventCo = IsMissionUnderWay ? StartSequence(HoldParkedCar()) : eventCo;
        }

        Bays.StartOver();
        Missions.Progress.Begin("Bays", Bays.parkCtrl.Count);
        Missions.Laps.Owner.SetActive(false);
        Missions.timerClass.Label.Owner.Parent!.SetActive(false);
        TheManager.dontApplyDownforce = true;
        SetCamDistanceDriving();

        // The reset button would take the car up to the street, with no way back.
        OfferReturn(true);
    }

    /// <summary>Builds the basement the first time that a parking mission goes down to it.</summary>
    void CreateBaseMent() => baseMent ??= Run.Resources.Find<Template>(MissionPaths.Basement)?.Spawn(gpm.basementObj);

    void CountBay()
    {
        effectAudioSource.PlayOneShot(Missions.CheckpointSound);
        Missions.Progress.Done.SetNumber(Bays.index);
        GuideToNextBay();
    }

    void GuideToNextBay()
    {
        StopGuiding();
        if (Bays.NextBay is { } bay && IsMissionUnderWay)
        {
            GuideTo(bay.Transform, MarkOverBay);
        }
    }

    IEnumerable<Wait> HoldParkedCar()
    {
        (vehicleController.canControl, vehicleController.handbrakeInput) = (false, 1f);
        gamePlayParent.Close();
        yield return Wait.Seconds(ParkedSeconds);

        FinishedEvent();
    }
}
