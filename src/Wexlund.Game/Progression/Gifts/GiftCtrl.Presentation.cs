using Wexlund.Game.Driving;

namespace Wexlund.Game.Progression;

/// <summary>The box as it opens, and its prize as it is shown in the preview corner, at a fifth of the speed.</summary>
public sealed record GiftShowLinks
{
    /// <summary>The presentation. Its animator plays its opening when it is switched on.</summary>
    public required SceneObject rwObj { get; init; }

    /// <summary>Behind the presentation and the claim panel, which it takes away with it.</summary>
    public required RectTransform bg { get; init; }

    /// <summary>Has the state "Close".</summary>
    public required Animator rwAnim { get; init; }

    /// <summary>Names the gift in the presentation and in the claim panel.</summary>
    public required IReadOnlyList<Label> Titles { get; init; }

    /// <summary>Says what kind of prize is in the box, in the claim panel.</summary>
    public required Label Heading { get; init; }

    /// <summary>Names what is in the box, in the claim panel.</summary>
    public required Label PrizeName { get; init; }

    public required AudioClip OpenSound { get; init; }
}

// Opening the box, and showing what is in it.
public sealed partial class GiftCtrl
{
    const float PresentationScale = 0.2f;

    /// <summary>In seconds of real time, which the slowed game time stretches.</summary>
    const float BandDelay = 0.5f;

    const float BandSeconds = 0.5f;
    const float ShownSeconds = 2f;
    const float ClosingSeconds = 1f;

    /// <summary>Whether the claim panel follows the presentation, or the box closes again.</summary>
    bool isUnlock;

    [LinkedLater]
    public GiftShowLinks Show { get; set; } = null!;

    /// <summary>The number of the gift on show.</summary>
    public int numOfCarRw { get; private set; }

    GamePlayManager Manager => menuCtrl.gpm;

    /// <summary>Ends the presentation, and leads to the claim panel.</summary>
    public void Unlock()
    {
        isUnlock = true;
        CloseReward();
    }

    /// <summary>Closes the box without claiming or giving it up. It opens again the next time that the bar is shown.</summary>
    public void Later()
    {
        isUnlock = false;
        CloseReward();
    }

    void OpenBox()
    {
        if (FreeCarGift.instance is { IsPopUpShown: true } freeCars)
        {
            freeCars.tween?.Stop();
            freeCars.CloseFreeCarPopUp();
        }

        isOpenGift = true;
        FreeCarGift.instance?.PauseTime();
        barAnim.Play("OpenBox");
        Time.Scale = PresentationScale;
        menuCtrl.effectAudioSource.PlayOneShot(Show.OpenSound);
        OpenReward();
    }

    void OpenReward()
    {
        Show.bg.Owner.SetActive(true);
        Show.rwObj.SetActive(true);
        numOfCarRw = numOfGift;
        var gift = Due!;
        foreach (var title in Show.Titles)
        {
            title.Text = $"GIFT BOX {gift.Number} OF {GiftSchedule.Last}";
        }

        TheManager.idCarRw = gift.Prize == GiftPrize.Car ? CarOf(gift) : TheManager.currentCarID;
        ShowPrize(gift);
        Show.bg.LocalScale = new(0f, 1f, 0f);
        Show.bg.TweenScale(Vector3.One, BandSeconds * Time.Scale)
            .Delayed(BandDelay * Time.Scale)
            .Then(() => After(ShownSeconds * Time.Scale, Unlock));
        Claim.objClaim.SetActive(false);
    }

    void ShowPrize(Gift gift)
    {
        var car = DataCarManager.Instance.Find(TheManager.idCarRw!)!;
        switch (gift.Prize)
        {
            case GiftPrize.Rim:
                var parts = DataGameManager.Instance.rimsManager;
                var rim = parts.rims[parts.SetCurrentRimID(Prizes.idWheel)];
                Manager.CreatWheelUI(rim.Template, parts.tires[parts.SetCurrentTireID(StandardTireSize)].Template);
                Show.Heading.Text = "NEW RIMS!";
                Show.PrizeName.Text = $"{rim.name} rims for your {car.stock.nameCar}";
                break;
            case GiftPrize.Vinyl:
                Manager.CreatCarUI(car, isCarSugget: false, Prizes.idSkin);
                Show.Heading.Text = "A NEW VINYL!";
                Show.PrizeName.Text = $"For your {car.stock.nameCar}";
                break;
            default:
                Manager.CreatCarUI(car, isCarSugget: false, gift.Number == 3 ? PlainVinyl : Prizes.idSkin);
                Show.Heading.Text = "A NEW CAR!";
                Show.PrizeName.Text = car.stock.nameCar;
                break;
        }
    }

    // From the claim panel, where the presentation is over, the box closes at once.
    void CloseReward()
    {
        if (!Show.rwObj.IsActive)
        {
            DisableReward();
            return;
        }

        Show.rwAnim.Play("Close");
        AfterReal(ClosingSeconds, DisableReward);
    }

    void DisableReward()
    {
        Show.rwObj.SetActive(false);
        if (isUnlock)
        {
            OpenClaimCar();
            return;
        }

        // Later: the box closes, and keeps its number.
        Show.bg.Owner.SetActive(false);
        Claim.objClaim.SetActive(false);
        Manager.DestroyCar();
        barAnim.Play("CloseBox");
        Time.Scale = 1f;
        FreeCarGift.instance?.RecaculateTime();
    }

    string CarOf(Gift gift) =>
        gift.Number switch
        {
            1 => Prizes.idCarRw1,
            3 => Prizes.idCarRw2,
            _ => Prizes.idCarRw3,
        };
}
