using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

// Ways into missions, and through them.
public sealed partial class Playtest
{
    /// <summary>The root of the loaded course.</summary>
    public SceneObject Course => Menu.Course!.Owner;

    public bool HasWonMission => Menu.finishedParent is { IsOpen: true, win.Owner.IsActive: true };

    /// <summary>
    /// Starts a career that knows every kind of mission and has its rewards behind it, and waits for the starters.
    /// </summary>
    /// <inheritdoc cref="Driving"/>
    public static Playtest AmongStarters(
        Action? arrange = null,
        GameSetup? setup = null,
        PlaytestOptions? options = null
    )
    {
        var game = Driving(
            () =>
            {
                Saved.FirstTimer.Value = Saved.FirstParkour.Value = Saved.FirstParking.Value = true;
                Rewards.AllSeen();
                arrange?.Invoke();
            },
            setup ?? new GameSetup().WithoutInterstitials(),
            options
        );
        game.Manager.trafficHolder.SetActive(false);
        game.WaitUntil(() => game.Manager.listEvent.Count > 0, withinSeconds: 12f);
        return game;
    }

    /// <summary>Accepts a mission in a new career, and returns at "GO!".</summary>
    /// <param name="kind">A <see cref="MissionKind"/>.</param>
    /// <param name="course">The number of the time trial, the parkour course or the garage.</param>
    /// <param name="level">Of a time trial.</param>
    /// <param name="arrange">Changes the new career through <see cref="Saved"/>.</param>
    public static Playtest OnMission(string kind, int course, int level = 0, Action? arrange = null)
    {
        var game = AmongStarters(() =>
        {
            // The first garage of a career is number 1.
            (Saved.LevelParkours.Value, Saved.LevelParking.Value) = kind switch
            {
                MissionKind.Parkour => (course, 0),
                MissionKind.Parking => (0, course - 1),
                _ => (0, 0),
            };
            Saved.MissionLevel(kind, course).Value = level;
            arrange?.Invoke();
        });
        game.Menu.StartEvent(game.Starter(kind, kind == MissionKind.TimeTrial ? course : 0));
        game.WaitForGo();
        return game;
    }

    public EventProperties Starter(string kind, int number) =>
        Manager
            .eventsParent.Children.Select(EventProperties.Of)
            .Single(record => record.eventType == kind && record.eventNo == number);

    /// <summary>How far the car stands from where a mission's end puts it down, beside its starter.</summary>
    public float GapToStarterDrop(EventProperties starter) =>
        (CarPosition - Pose.Of(starter.Transform).Shifted(0f, MenuController.DropHeight, 12f).Position).Flat.Length();

    /// <summary>Drives into a starter from its road, and returns as the offer begins to slide in.</summary>
    public void DriveIntoStarter(string kind, int number)
    {
        var starter = Starter(kind, number);
        PlaceCar(Pose.Of(starter.Transform).Shifted(0f, 0.2f, 14f).Turned(180f));
        WaitUntil(() => starter.Owner.IsActiveInScene);
        Hold(Key.W);
        WaitUntil(() => Menu.IsOffering);
        Release(Key.W);
    }

    public void WaitForGo() => WaitUntil(() => Menu.IsMissionUnderWay, withinSeconds: 30f);

    /// <summary>Drives the running time trial by the keys, until it is over or <paramref name="until"/> says so.</summary>
    public void DriveTimeTrial(Func<bool>? until = null)
    {
        const float PastTheCar = 20f;
        var trial = TimeTrials.All[Menu.eventProperties!.eventNo];
        var laps = new Polyline(Enumerable.Repeat(trial.Line.Points, Math.Max(trial.Laps, 1)).SelectMany(lap => lap));
        var beyondFinish = laps.PoseAt(laps.Length).Shifted(0f, 0f, PastTheCar).Position;
        new Autopilot(this) { TopSpeed = 260f, EndSpeed = 260f }.Drive(
            laps.Between(PastTheCar, laps.Length).Append(beyondFinish),
            until: () => !Menu.IsMissionUnderWay || until?.Invoke() == true
        );
    }

    /// <summary>Drives at a speed camera from the start of its run-up, no faster than some km/h, until it has flashed.</summary>
    public void DriveThroughCamera(int number, float topSpeed = 400f)
    {
        var (camera, runUp) = (MissionPlaces.SpeedCameras[number].Pose, MissionPlaces.SpeedCameras[number].RunUp);
        PlaceCar(runUp.PoseAt(15f).Shifted(0f, 0.3f, 0f));
        new Autopilot(this)
        {
            TopSpeed = topSpeed,
            EndSpeed = topSpeed,
            Cornering = 12f,
        }.Drive(
            runUp.Between(25f, runUp.Length).Append(camera.Shifted(0f, 0f, 20f).Position),
            until: () =>
            {
                Manager.trafficHolder.SetActive(false);
                return Menu.SpeedCameras.flash.Owner.IsActive;
            }
        );
    }
}
