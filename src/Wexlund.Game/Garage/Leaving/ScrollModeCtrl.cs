namespace Wexlund.Game.Garage;

/// <summary>The strip of game modes above the drive button. It turns its pages by itself, and can be swiped.</summary>
public sealed class ScrollModeCtrl : Widget, IDragHandler
{
    public const float PageWidth = 420f;
    const float RestSeconds = 3f;
    const float TurnSeconds = 0.5f;
    const float SnapSeconds = 0.2f;

    Sequence? co;

    public required MainGarageManager mgm { get; init; }

    /// <summary>Holds the three pages, with the second at its middle.</summary>
    public required RectTransform contentRect { get; init; }

    public required IReadOnlyList<Image> barImage { get; init; }
    public required Sprite gray { get; init; }
    public required Sprite white { get; init; }

    public int point { get; private set; }

    public void DriftMode() => Start(DriveMode.drift, nameof(DriftMode));

    public void TimerMode() => Start(DriveMode.timer, nameof(TimerMode));

    public void ParkourMode() => Start(DriveMode.parkour, nameof(ParkourMode));

    public void OnDragBegin() => StartMove();

    public void OnDragEnd() => EndMove();

    void StartMove() => co?.Stop();

    /// <summary>Snaps to the page nearest the middle, and turns on by itself from there.</summary>
    void EndMove()
    {
        var page = contentRect.AnchoredX switch
        {
            > PageWidth / 2f => 0,
            < -PageWidth / 2f => 2,
            _ => 1,
        };
        TurnTo(page, SnapSeconds);
        RestartAutoDrag();
    }

    protected override void OnEnable()
    {
        TurnTo(0, seconds: 0f);
        RestartAutoDrag();
    }

    void Start(DriveMode mode, string name)
    {
        mgm.DriveButton(mode);
        Log.Info(name);
    }

    void RestartAutoDrag()
    {
        co?.Stop();
        co = StartSequence(AutoDrag());
    }

    // A page is never turned away from under the pointer, where it could take a click meant for its neighbour.
    IEnumerable<Wait> AutoDrag()
    {
        var pages = contentRect.Owner.FindAllBelow<Control>().ToList();
        while (true)
        {
            yield return Wait.Seconds(RestSeconds);
            yield return Wait.Until(() =>
                !pages.Exists(page => page.State is ControlState.Hovered or ControlState.Pressed)
            );
            TurnTo((point + 1) % barImage.Count, TurnSeconds);
            yield return Wait.Seconds(TurnSeconds);
        }
    }

    void TurnTo(int page, float seconds)
    {
        point = page;
        contentRect.TweenAnchoredX((1 - page) * PageWidth, seconds).Eased(Ease.OutCubic).Then(() => ChangeBar(page));
    }

    void ChangeBar(int index)
    {
        for (var bar = 0; bar < barImage.Count; bar++)
        {
            barImage[bar].Sprite = bar == index ? white : gray;
        }
    }
}
