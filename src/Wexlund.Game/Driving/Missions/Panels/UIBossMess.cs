namespace Wexlund.Game.Driving;

/// <summary>The guide's message, which offers some mission after a minute of free drive without one.</summary>
public sealed class UIBossMess : Component
{
    /// <summary>Below the gauges and both rows of shortcuts at the top of the screen, and below a warning.</summary>
    const float ShownY = 150f;
    const float HiddenY = 1000f;
    const float SlideSeconds = 0.3f;
    const float ShownSeconds = 5f;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>When the waiting minute began, while one runs.</summary>
    DateTimeOffset? timeLast;

    public static UIBossMess Instance => Run.Current.Registry.Get<UIBossMess>();

    public required GamePlayManager gpm { get; init; }
    public required RectTransform rectPopUp { get; init; }
    public required Image imageSlider { get; init; }

    public void OpenPopUp()
    {
        (timeLast, imageSlider.Fill) = (null, 1f);
        rectPopUp.TweenAnchoredY(ShownY, SlideSeconds).InRealTime();
        imageSlider
            .TweenFill(0f, ShownSeconds)
            .Eased(Ease.Linear)
            .Delayed(SlideSeconds)
            .InRealTime()
            .Then(ClosePopUpAuto);
    }

    public void ClosePopUp()
    {
        imageSlider.Transform.KillTweens();
        rectPopUp.TweenAnchoredY(HiddenY, SlideSeconds).InRealTime();
    }

    public void ClosePopUpAuto()
    {
        ClosePopUp();
        SetTime();
    }

    /// <summary>Begins a new waiting minute.</summary>
    public void SetTime() => timeLast = TheManager.driveMode == DriveMode.free ? Time.Now : null;

    public void MoreDetails()
    {
        ClosePopUp();
        gpm.RandomEvent();
    }

    /// <summary>A mission is under way, so there is nothing to say until <see cref="SetTime"/>.</summary>
    public void CheckMess()
    {
        ClosePopUp();
        timeLast = null;
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    protected override void OnStart()
    {
        rectPopUp.AnchoredY = HiddenY;
        SetTime();
    }

    protected override void OnFrame()
    {
        var hasRoom = Time.Scale == 1f && !gpm.IsBeingRescued && !gpm.IsStranded;
        rectPopUp.Owner.SetActive(hasRoom && rectPopUp.AnchoredY < HiddenY);
        if (hasRoom && Time.Now - timeLast > Patience)
        {
            OpenPopUp();
        }
    }
}
