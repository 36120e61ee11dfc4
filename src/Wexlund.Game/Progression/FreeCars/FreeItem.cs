using Wexlund.Game.Driving;
using Wexlund.Game.Garage;

namespace Wexlund.Game.Progression;

/// <summary>A row of the free-car list, which counts down to its car or offer and then lets the player claim it.</summary>
public sealed class FreeItem : Widget
{
    public const string Completed = "COMPLETED";
    public const string GetFree = "GET FREE";

    /// <summary>Said by an offer that is ready while another time without advertisements runs.</summary>
    public const string Running = "AD-FREE NOW";

    static readonly Color Faded = new(0.5f, 0.5f, 0.5f, 1f);

    Countdown? countdown;
    Sprite? waitingBGSprite;

    public required FreeCarGift gift { get; init; }

    /// <summary>The bar of the time played toward the row.</summary>
    public required Image runImage { get; init; }

    public required SceneObject runBGImage { get; init; }
    public required Image carImage { get; init; }
    public required Image bgImage { get; init; }
    public required Sprite completeSliderSprite { get; init; }
    public required Sprite completeBGSprite { get; init; }

    /// <summary>The row's ground while it can be claimed.</summary>
    public required Sprite readyBGSprite { get; init; }

    /// <summary>Points at the claim button while the game waits for the player to take the first car.</summary>
    public required SceneObject claimPointer { get; init; }
    public required Label sliderText { get; init; }

    /// <summary>An offer's look, which takes the car picture's place.</summary>
    public required SceneObject noAdsPrefab { get; init; }

    public required SceneObject noAdsTagImage { get; init; }

    /// <summary>Claims through a video: an offer of the first kind.</summary>
    public required Button rewardButton { get; init; }

    public required Button claimButton { get; init; }
    public required SceneObject unClaimButton { get; init; }
    public required SceneObject tickImage { get; init; }

    public string id { get; private set; } = "";
    public bool isClaimed { get; private set; }
    public bool isReadyForClaimed { get; private set; }
    public bool hasNoAds { get; private set; }
    public float timeRemaining { get; private set; }
    public int noAdsType { get; private set; }

    /// <summary>Whether it can be claimed now: ready, not claimed, and for an offer, no other running.</summary>
    public bool CanClaim => isReadyForClaimed && !isClaimed && (!hasNoAds || gift.CanStartTrial);

    /// <summary>Takes the record's figures, and shows its picture or, for an offer, the offer's look.</summary>
    public void Fill(FreeCarItem record)
    {
        (id, hasNoAds, timeRemaining, isClaimed) = (
            record.carid,
            record.hasNoAds,
            record.timeRemaining,
            record.isClaimed
        );
        noAdsType = record.adsType;
        waitingBGSprite = bgImage.Sprite;
        SetSprite(record.carSprite);
        carImage.Owner.SetActive(!hasNoAds);
        noAdsPrefab.SetActive(hasNoAds);
        noAdsTagImage.SetActive(hasNoAds);
    }

    public void SetSprite(Sprite picture) => carImage.Sprite = picture;

    public void CheckItemStatus(float time)
    {
        if (isClaimed)
        {
            SetForClaimed();
        }
        else if (time >= timeRemaining)
        {
            if (!isReadyForClaimed)
            {
                isReadyForClaimed = true;
                gift.OnRowReady();
            }

            SetReadyForClaimed();
        }
        else
        {
            SetWaiting(time);
        }
    }

    public void SetForClaimed()
    {
        Say(Completed);
        tickImage.SetActive(true);
        foreach (var hidden in (ReadOnlySpan<SceneObject>)[unClaimButton, rewardButton.Owner, claimButton.Owner])
        {
            hidden.SetActive(false);
        }

        runImage.Owner.SetActive(false);
        runBGImage.SetActive(false);
        claimPointer.SetActive(false);
        bgImage.Sprite = completeBGSprite;
        carImage.Color = Faded;
    }

    public void SetReadyForClaimed()
    {
        var canClaim = CanClaim;
        Say(canClaim ? GetFree : Running);
        tickImage.SetActive(false);
        unClaimButton.SetActive(false);
        var byVideo = hasNoAds && noAdsType == 1;
        claimButton.Owner.SetActive(!byVideo);
        rewardButton.Owner.SetActive(byVideo);
        claimButton.IsInteractable = rewardButton.IsInteractable = canClaim;
        bgImage.Sprite = canClaim ? readyBGSprite : waitingBGSprite;
        claimPointer.SetActive(canClaim && gift.isTutorial);
        runImage.Fill = 1f;
        runImage.Sprite = completeSliderSprite;
    }

    /// <summary>The time still needed, as hours, minutes and seconds.</summary>
    public string ConvertTime(float time) => Countdown.Format(Countdown.WholeSeconds(timeRemaining - time));

    /// <summary>The row's claim and video buttons.</summary>
    public void Claim()
    {
        if (!CanClaim)
        {
            return;
        }

        if (hasNoAds)
        {
            ClaimOffer();
        }
        else
        {
            ClaimCar();
        }
    }

    void Say(string words)
    {
        if (countdown is null)
        {
            sliderText.SetText(words);
        }
        else
        {
            countdown.Say(words);
        }
    }

    void SetWaiting(float time)
    {
        (countdown ??= new(sliderText)).Show(timeRemaining - time);
        tickImage.SetActive(false);
        claimButton.Owner.SetActive(false);
        rewardButton.Owner.SetActive(false);
        unClaimButton.SetActive(true);
        runImage.Fill = time / timeRemaining;
    }

    void ClaimCar()
    {
        MarkClaimed();
        FirebaseCtrl.Instance?.LogEventClaimCar(id);
        Career.Win(id);
        Time.Scale = 1f;
        gift.menu.GoBackGaraFromFreeCar(OpenGaraWith.showCarRw, isCheckPoint: false);
    }

    // The offer is only used up when its time without advertisements really begins.
    void ClaimOffer()
    {
        switch (noAdsType)
        {
            case 1:
                AdsManager.instance.ShowRewardVideo(BeginTrial, AdsRwPos.trynoads);
                break;
            case 2:
                AdsManager.instance.ShowInterstial(PositionAds.gameplay_trynoads, BeginTrial);
                break;
            case 3:
                BeginTrial();
                break;
        }
    }

    void BeginTrial()
    {
        if (isClaimed || !gift.StartCountdown(TryNoAdsPeriod.Minutes))
        {
            return;
        }

        MarkClaimed();
        FirebaseCtrl.Instance?.LogEventClaimNoAds();
        gift.CloseFreeCarPopUp();
    }

    void MarkClaimed()
    {
        isClaimed = true;
        gift.numOfClaim++;
        Saved.FreeCarTaken(id).Value = "1";
        gift.boucingText.Play("GetFreeTextIdle");
    }
}
