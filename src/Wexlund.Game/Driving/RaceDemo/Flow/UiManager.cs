namespace Wexlund.Game.Driving;

/// <summary>Runs one race: the start lights, the cameras, the places and the finish.</summary>
public sealed class UiManager : Component
{
    const float FirstLampSeconds = 5f;
    const string DriverCameraName = "Driver Camera";

    TrackManager[] carControl = [];
    Sequence? countDown;
    int currentActiveCam;
    bool isFinished;

    /// <summary>The player's first.</summary>
    public required IReadOnlyList<CarEngine> car { get; init; }

    public required int totalLaps { get; init; }
    public required Template MenuTemplate { get; init; }
    public required IReadOnlyList<SceneObject> cameras { get; init; }
    public required SceneObject finalCam { get; init; }

    /// <summary>The working instruments, which stand in front of the painted ones for the driver's camera.</summary>
    public required SceneObject interiorHi { get; init; }

    public required RaceHud Hud { get; init; }

    public required IReadOnlyList<SceneObject> startLights { get; init; }
    public required MeshRenderer rendStartLight { get; init; }
    public required Material lightTextureR { get; init; }
    public required Material lightTextureG { get; init; }

    /// <summary>Seconds from one lamp to the next.</summary>
    public float waitTime { get; init; } = 2f;

    public bool running { get; private set; }

    CarEngine Player => car[0];

    /// <summary>Takes over from the fly-in, and counts down again from the beginning.</summary>
    public void IniciaStartGird()
    {
        cameras[0].SetActive(true);
        BeginCountDown();
        Hud.btoCams.SetActive(true);
        ShowInterior(isDetailed: false);
    }

    public void NextCamera()
    {
        currentActiveCam = (currentActiveCam + 1) % cameras.Count;
        var next = cameras[currentActiveCam];
        ShowOnly(cameras, next);
        Hud.txtCamName.Text = next.Name;
        ShowInterior(isDetailed: next.Name == DriverCameraName);
    }

    public void SceneLoad() => Run.Scenes.Load(Run.Scenes.Active.Name);

    public void Quit() => QuitGameButton.QuitGame(Run);

    protected override void OnCreate()
    {
        MenuTemplate.Spawn();
        ShowInterior(isDetailed: false);
        Hud.speedometer.SetActive(false);
        Hud.txtCamName.Text = "Change camera";
        carControl = [.. car.Select(racer => racer.Owner.Get<TrackManager>())];
        SetRunning(false);
        BeginCountDown();
    }

    protected override void OnFrame() => Hud.ShowReadings(Player, Math.Min(carControl[0].CurrentLap, totalLaps));

    // The places and the finish are judged in the step that the cars move in, as a frame may hold several.
    protected override void OnPhysicsStep()
    {
        if (isFinished)
        {
            return;
        }

        if (running)
        {
            ShowPlace();
        }

        if (carControl[0].CurrentLap > totalLaps)
        {
            Finish();
        }
    }

    static void ShowOnly(IEnumerable<SceneObject> group, SceneObject? shown)
    {
        foreach (var member in group)
        {
            member.SetActive(member == shown);
        }
    }

    // A count that is still running stops, or its lamps would light again over the green board.
    void BeginCountDown()
    {
        countDown?.Stop();
        rendStartLight.Material = lightTextureR;
        ShowOnly(startLights, null);
        countDown = StartSequence(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        yield return Wait.Seconds(FirstLampSeconds);
        foreach (var lamp in startLights)
        {
            ShowOnly(startLights, lamp);
            yield return Wait.Seconds(waitTime);
        }

        rendStartLight.Material = lightTextureG;
        SetRunning(true);
    }

    void SetRunning(bool isRunning)
    {
        running = isRunning;
        foreach (var racer in car)
        {
            racer._start = isRunning;
        }
    }

    void ShowInterior(bool isDetailed)
    {
        Player.interiorActive = isDetailed;
        interiorHi.SetActive(isDetailed);
        Hud.CockpitPanel.SetActive(isDetailed);
        Hud.speedometer.SetActive(!isDetailed);
    }

    // A tie, as on the grid where nobody has moved, counts as last.
    void ShowPlace()
    {
        var player = carControl[0];
        var (place, isTied) = (1, false);
        foreach (var rival in carControl.AsSpan(1))
        {
            place += rival._progressDistance > player._progressDistance ? 1 : 0;
            isTied |= rival._progressDistance == player._progressDistance;
        }

        player._startPosition = isTied ? carControl.Length : place;
        Hud.ShowPlace(player._startPosition);
    }

    void Finish()
    {
        isFinished = true;
        Hud.btoCams.SetActive(false);
        ShowOnly(cameras, null);
        finalCam.SetActive(true);
        Hud.finalMenu.SetActive(true);
    }
}
