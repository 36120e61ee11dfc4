using Wexlund.Game.Driving;

namespace Wexlund.Game.Progression;

/// <summary>
/// The guide: she slides in with a name plate and a line to say. At a first mission she also flies a camera over the
/// start, behind a cover that hides the cuts. While she speaks, the car is held, the HUD is away and no gift box opens.
/// </summary>
public sealed class BossCtrl : Component
{
    public const float RoutePointSeconds = 1.5f;

    const float PlateHiddenX = 3000f;
    const float PlateShownX = 25f;
    const float PlateSeconds = 0.5f;
    const float CharacterHiddenX = -500f;
    const float CharacterShownX = 200f;
    const float CharacterY = -200f;
    const float CharacterSeconds = 0.3f;

    // The fly-by, in seconds from its start half a second after the call.
    const float FlyByDelay = 0.5f;
    const float CoverSeconds = 0.5f;
    const float FlightSeconds = 3f;
    const float CoverFallsAt = 4f;
    const float FieldOfViewAtStart = 60f;
    const float FieldOfViewAtEnd = 100f;

    static readonly Vector3 PivotAtStart = new(0f, 0f, -1f);
    static readonly Vector3 PivotAtEnd = new(0f, 1.5f, 0f);
    static readonly Vector3 PivotTiltAtEnd = new(10f, 0f, 0f);

    // csharpier-ignore
    static readonly (string Plate, string Line)[] Lines =
    [
        ("CITY",              "Explore all cities."),
        ("URBAN",             "Go around the city, find mission and complete it."),
        ("PORT",              "Explore the harbor and enjoy the challenge."),
        ("GARA",              "You can return to the garage from here."),
        ("PARKOUR CHALLENGE", "Overcome all obstacles."),
        ("TIME TRIAL",        "Go through the checkpoints in the shortest time."),
        ("DRIFT-X",           "Drift through the checkpoint."),
        ("PARKING",           "Complete the underground parking challenge."),
    ];

    public required MenuController menu { get; init; }

    /// <summary>The character.</summary>
    public required RectTransform rect { get; init; }

    /// <summary>The speech bubble, which pops up when it is switched on.</summary>
    public required SceneObject talkObj { get; init; }

    public required Label textTalk { get; init; }

    /// <summary>The bubble's, with the state "Close".</summary>
    public required Animator animTalk { get; init; }

    /// <summary>The rig of the fly-by camera, hidden during normal driving.</summary>
    public required SceneObject cameraMission { get; init; }

    public required Transform camPivot { get; init; }

    /// <summary>Covers the view during the cuts of the fly-by.</summary>
    public required CanvasGroup bgCanvas { get; init; }

    public required RectTransform nameMissionRect { get; init; }
    public required Label nameMissionTxt { get; init; }
    public required Camera cam { get; init; }

    /// <summary>Whether the guide is on the screen, from her opening until the end of her closing.</summary>
    public bool IsOpen => Owner.IsActive;

    static VehicleController Car => TheManager.vehicle_controller;
    static SceneObject ChaseCamera => TheManager.vehicle_camera.Owner;

    /// <param name="isEvent">Whether she introduces a mission, rather than greets the car at a route point.</param>
    public void OpenAnim(bool isEvent)
    {
        Car.handbrakeInput = 1f;
        menu.giftCtrl.isCanOpen = false;
        Owner.SetActive(true);
        nameMissionRect.AnchoredX = PlateHiddenX;
        Slide(nameMissionRect, PlateShownX, PlateSeconds);
        menu.StopCarForVisual();
        menu.gamePlayParent.Owner.SetActive(false);
        bgCanvas.Alpha = 0f;
        talkObj.SetActive(false);
        rect.AnchoredPosition = new(CharacterHiddenX, CharacterY);
        Slide(rect, CharacterShownX, CharacterSeconds).Then(() => talkObj.SetActive(true));
        if (!isEvent)
        {
            After(RoutePointSeconds, DisableTutorial);
            return;
        }

        ChaseCamera.SetActive(false);
        cameraMission.SetActive(true);
        bgCanvas.Alpha = 1f;
    }

    /// <summary>Values outside the enumeration leave the last words.</summary>
    public void SetText(BossStart bossStart)
    {
        if ((int)bossStart is >= 0 and var index && index < Lines.Length)
        {
            (nameMissionTxt.Text, textTalk.Text) = Lines[index];
        }
    }

    public void MoveCamToCheckPoint() => StartSequence(FlyBy());

    public void DisableTutorial()
    {
        ChaseCamera.SetActive(true);
        cameraMission.SetActive(false);
        camPivot.LocalRotation = Quaternion.Identity;
        CloseAnim();
    }

    public void CloseAnim()
    {
        if (talkObj.IsActive)
        {
            animTalk.Play("Close");
        }

        Slide(nameMissionRect, PlateHiddenX, PlateSeconds);
        Slide(rect, CharacterHiddenX, CharacterSeconds)
            .Then(() =>
            {
                Disable();
                menu.gamePlayParent.Owner.SetActive(true);
            });
    }

    public void Disable()
    {
        Owner.SetActive(false);
        menu.giftCtrl.isCanOpen = true;
        Car.handbrakeInput = 0f;
    }

    static Tween Slide(RectTransform moved, float x, float seconds) =>
        moved.TweenAnchoredX(x, seconds).Eased(Ease.InOutBack);

    IEnumerable<Wait> FlyBy()
    {
        yield return Wait.RealSeconds(FlyByDelay);

        cameraMission.Transform.SetPose(Car.Transform.Position, Car.Transform.Rotation);
        (camPivot.LocalPosition, camPivot.LocalRotation, cam.FieldOfView) = (
            PivotAtStart,
            Quaternion.Identity,
            FieldOfViewAtStart
        );
        bgCanvas.TweenAlpha(0f, CoverSeconds);
        camPivot.TweenLocalPosition(PivotAtEnd, FlightSeconds);
        camPivot.TweenLocalRotation(PivotTiltAtEnd, FlightSeconds);
        cam.TweenValue(FieldOfViewAtStart, FieldOfViewAtEnd, FlightSeconds, view => cam.FieldOfView = view);
        yield return Wait.Seconds(CoverFallsAt);

        bgCanvas
            .TweenAlpha(1f, CoverSeconds)
            .Then(() =>
            {
                DisableTutorial();
                bgCanvas.TweenAlpha(0f, CoverSeconds);
            });
    }
}
