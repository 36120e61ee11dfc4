/*
 * Raises the shown energy over time and lets the player leave only once it is full. OnEnable
 * starts two tweens of equal length, one for the bar and one for brain, and the end of the second
 * runs ActiveDone, which fills the player's own energy and shows the ways out. While brain is
 * full, OnFrame adds up waiting time in _time until the guide opens, and closing the guide sets it
 * back to zero. ItemGirl and HomeManager reach this object through Instance, so OnCreate must have
 * run before they do.
 */
namespace Wexlund.Game.Progression;

/// <summary>The villa's screen: the energy refill, the ways out, and the guide who comes for a player who lingers.</summary>
public sealed class UIHomeManager : Component
{
    const float SecondsFromEmpty = 30f;
    const float NearlyFull = 95f;
    const float SecondsWhenNearlyFull = 10f;
    const float NearlyFullFill = 0.9f;
    const float LowEnergy = 20f;
    const float SecondsUntilGuide = 60f;
    const float GuideStepSeconds = 0.5f;

    float _time;

    public static UIHomeManager Instance => Run.Current.Registry.Get<UIHomeManager>();

    public required Camera cam { get; init; }
    public required CameraSwing Swing { get; init; }
    public required Image imageSliderBrain { get; init; }
    public required (Sprite Low, Sprite Enough) sprBrain { get; init; }
    public required Label txtCash { get; init; }
    public required Label txtDiamond { get; init; }
    public required Popup objDone { get; init; }
    public required SceneObject objDrive { get; init; }
    public required SceneObject objGara { get; init; }
    public required Popup objBoss { get; init; }

    /// <summary>The guide's message bubble.</summary>
    public required Animator animMessBoss { get; init; }

    public required SceneObject objBtnNotReally { get; init; }
    public required SceneObject objBtnDrive { get; init; }
    /// <summary>
    /// In the same order as HomeManager's objGirls and objLights, since one guest index picks from
    /// all three.
    /// </summary>
    public required IReadOnlyList<ItemGirl> itemGirls { get; init; }

    /// <summary>The energy as it climbs. The player's own changes only when it is full.</summary>
    public float brain { get; private set; }

    bool IsRested => brain >= GameState.Full;

    public void GotoCity()
    {
        TheManager.lastCar = LastCar.villa;
        if (IsRested)
        {
            AdsManager.instance.ShowInterstial(PositionAds.gameplay_villa_drive, () => LeaveFor(SceneNames.Driving));
        }
    }

    public void GoGarage()
    {
        if (IsRested)
        {
            LeaveFor(SceneNames.Garage);
        }
    }

    public void Drive()
    {
        DeactiveBoss();
        // DeactiveBoss waits the same half second before it closes the panel, so the trip begins
        // as the panel starts to close.
        AfterReal(GuideStepSeconds, GotoCity);
    }

    public void NotReally() => AdsManager.instance.ShowInterstial(PositionAds.gameplay_villa_notreally, DeactiveBoss);

    public void DeactiveDone() => objDone.Close();

    public void OpenGirl(int index)
    {
        HomeManager.Instance.ActiveGirl(index);
        // HomeManager reads this flag when it starts, so on later visits the guest is there and
        // her button stays hidden.
        Saved.VillaGuest(index).Value = true;
    }

    protected override void OnCreate() => Run.Registry.Set(this);

    // Every way here stores the energy first, and the stored value is right also when no drive has loaded it yet.
    protected override void OnEnable()
    {
        brain = TheManager.brain = float.Clamp(Saved.Brain.Value, 0f, GameState.Full);
        Time.Scale = 1f;
        TheManager.lastCar = LastCar.villa;
        var isNearlyFull = brain >= NearlyFull;
        // At half of Full the bar starts at 0.5 and takes 15 seconds. From 95 up it starts back at
        // 0.9 and takes 10, since the usual formula would leave a full player no time at all. The
        // number in brain still climbs from its true value.
        var (start, firstFill) = (brain, isNearlyFull ? NearlyFullFill : brain / GameState.Full);
        var seconds = isNearlyFull ? SecondsWhenNearlyFull : (1f - firstFill) * SecondsFromEmpty;
        imageSliderBrain.Fill = firstFill;
        imageSliderBrain.TweenFill(1f, seconds);
        this.TweenValue(start, GameState.Full, seconds, value => brain = value).Then(ActiveDone);
    }

    protected override void OnStart()
    {
        // With thousands apart, as every other wallet in the game shows them.
        txtCash.SetNumber(TheManager.cash);
        txtDiamond.SetNumber(TheManager.diamond);
        Swing.Begin();
    }

    protected override void OnFrame()
    {
        imageSliderBrain.Sprite = brain > LowEnergy ? sprBrain.Enough : sprBrain.Low;
        _time += IsRested ? Time.Delta : 0f;
        if (_time > SecondsUntilGuide && !objBoss.Owner.IsActive)
        {
            ActiveBoss();
        }
    }

    void ActiveDone()
    {
        objDone.Open();
        TheManager.FillBrain();
        objDrive.SetActive(true);
        objGara.SetActive(true);
    }

    void ActiveBoss()
    {
        ShowGuideButtons(false);
        animMessBoss.Owner.SetActive(false);
        objBoss
            .Open()
            .Then(() =>
            {
                animMessBoss.Owner.SetActive(true);
                AfterReal(GuideStepSeconds, () => ShowGuideButtons(true));
            });
    }

    void DeactiveBoss()
    {
        animMessBoss.Play("Close");
        ShowGuideButtons(false);
        // The count runs on while the guide is open, so it is cleared only after closing;
        // otherwise OnFrame would bring the guide back as soon as the panel is inactive.
        AfterReal(GuideStepSeconds, () => objBoss.Close().Then(() => _time = 0f));
    }

    void ShowGuideButtons(bool areShown)
    {
        objBtnDrive.SetActive(areShown);
        objBtnNotReally.SetActive(areShown);
    }

    void LeaveFor(string sceneName)
    {
        Time.Scale = 1f;
        SceneLoaderManager.GoTo(sceneName);
    }
}
