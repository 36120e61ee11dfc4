namespace Wexlund.Game.Driving;

// The ways out of the driving scene.
public sealed partial class MenuController
{
    const float PromptTimeScale = 0.2f;
    const float PromptSlideSeconds = 0.3f;
    const float PhoneHiddenX = 1000f;
    const float RestartDelaySeconds = 0.3f;

    /// <summary>The phone that asks whether to go back to the garage. Its parent covers the screen.</summary>
    [LinkedLater]
    public RectTransform phoneBackGara { get; set; } = null!;

    /// <summary>The HUD's button that brings up the phone.</summary>
    [LinkedLater]
    public SceneObject GarageButton { get; set; } = null!;

    public void BackGara()
    {
        Time.Scale = PromptTimeScale;
        phoneBackGara.Owner.Parent!.SetActive(true);
        phoneBackGara.AnchoredPosition = new(PhoneHiddenX, 0f);
        SlidePhoneTo(0f);
    }

    public void NoBackGara() =>
        SlidePhoneTo(PhoneHiddenX)
            .Then(() =>
            {
                Time.Scale = 1f;
                HidePhone();
            });

    public void YesBackGara()
    {
        HidePhone();
        GoBackGaraNoPhone();
    }

    public void GoBackGaraNoPhone() => GoBackGaraWithCheckPoint(OpenGaraWith.showCarRw, isCheckPoint: false);

    /// <param name="openGaraWith">What the garage shows first.</param>
    /// <param name="isCheckPoint">Whether the next drive goes on from here.</param>
    public void GoBackGaraWithCheckPoint(OpenGaraWith openGaraWith, bool isCheckPoint) =>
        ThroughAds(PositionAds.gameplay_settings, () => GoBackGaraFromFreeCar(openGaraWith, isCheckPoint));

    /// <summary>Leaves for the garage with no advertisement.</summary>
    /// <inheritdoc cref="GoBackGaraWithCheckPoint"/>
    public void GoBackGaraFromFreeCar(OpenGaraWith openGaraWith, bool isCheckPoint)
    {
        PrepareForGarage(openGaraWith, isCheckPoint);
        LeaveFor(SceneNames.Garage);
    }

    /// <summary>Marks this place for the next drive, for a button that then leaves by itself.</summary>
    public void GoBackGara() => PrepareForGarage(OpenGaraWith.nothing, isCheckPoint: true);

    /// <summary>Starts the scene afresh.</summary>
    public void RestartGameButton() => AfterReal(RestartDelaySeconds, () => LeaveFor(Run.Scenes.Active.Name));

    /// <summary>Stores all that this visit has changed. It can be done any number of times.</summary>
    public void SaveVisit()
    {
        SaveCurrentValues();
        gpm.SaveGasAndBrain();
        TheManager.SaveMoney();
        DataGameManager.Instance.dataDailyQuest.SaveData();
    }

    void PrepareForGarage(OpenGaraWith openGaraWith, bool isCheckPoint)
    {
        TheManager.openGaraWith = openGaraWith;
        TheManager.carLastpos = isCheckPoint ? CarPosition + Vector3.Up * DropHeight : Vector3.Zero;
        TheManager.carLastrot = isCheckPoint ? CarHeading().EulerAngles : TheManager.carLastrot;
        TheManager.lastCar = gpm.Map.cityParent.IsActive ? LastCar.city : LastCar.port;
        SaveVisit();
    }

    void LeaveFor(string sceneName)
    {
        Time.Scale = 1f;
        SceneLoaderManager.GoTo(sceneName);
    }

    Tween SlidePhoneTo(float x) =>
        phoneBackGara.TweenAnchoredX(x, PromptSlideSeconds).Eased(Ease.InOutBack).InRealTime();

    void HidePhone() => phoneBackGara.Owner.Parent!.SetActive(false);
}
