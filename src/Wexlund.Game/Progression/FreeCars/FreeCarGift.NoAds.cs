namespace Wexlund.Game.Progression;

/// <summary>The two buttons that count down to the offers of play without advertisements, and the panel at the end.</summary>
public sealed record TrialLinks
{
    /// <summary>In the list's header: it scrolls to the offer.</summary>
    public required SceneObject tryNoAdsButton { get; init; }

    public required Label tryNoAdsTimetext { get; init; }

    /// <summary>On the HUD: it opens the list at the offer.</summary>
    public required SceneObject tryNoAdsButtonGP { get; init; }

    public required Label tryNoAdsTimeGPtext { get; init; }

    public required EndTryNoAdsPanel endTryNoAdsPanel { get; init; }
}

// The rows that offer play without advertisements, twice in a career.
public sealed partial class FreeCarGift
{
    const float ScrollDelay = 0.5f;
    const float ScrollSeconds = 1f;

    readonly List<FreeCarItem> offers = [];
    Countdown trialCountdown = null!;
    Countdown trialCountdownOnHud = null!;

    [LinkedLater]
    public TrialLinks Trials { get; set; } = null!;

    /// <summary>The first offer's row, and the second's: none where no offer is made.</summary>
    public FreeItem? freeNoAds { get; private set; }

    public FreeItem? freeNoAds2 { get; private set; }

    public RemoteConfigController.TryNoAdsConfig? tryNoAdsconfig { get; private set; }
    public RemoteConfigController.TryNoAdsConfig? tryNoAdsconfig2 { get; private set; }

    /// <summary>Whether another time without advertisements may begin now.</summary>
    public bool CanStartTrial => TryNoAdsPeriod.CanStart;

    /// <summary>No offer is made to a player who has had the advertisements removed without ever trying.</summary>
    static bool MayOfferTrials => !(Saved.NoAds.Value && !Saved.TryNoAds.Value);

    static bool AreTrialsOver => Saved.BoughtNoAds.Value || Saved.TryNoAds2.Value;

    IEnumerable<FreeItem> TrialRows => new[] { freeNoAds, freeNoAds2 }.OfType<FreeItem>();

    bool IsTrialReady => freeNoAds?.CanClaim == true || freeNoAds2?.CanClaim == true;

    /// <summary>Starts a time without advertisements, with its notice, if one may begin.</summary>
    /// <returns>Whether it began.</returns>
    public bool StartCountdown(int minutes)
    {
        if (!TryNoAdsPeriod.Instance.TryStart(minutes))
        {
            return false;
        }

        menu.giftCtrl.OpenTryNoAds();
        ActiveNoAds();
        return true;
    }

    /// <summary>What the scene shows of a time without advertisements that has begun.</summary>
    public void ActiveNoAds()
    {
        if (Saved.TryNoAds2.Value)
        {
            Trials.tryNoAdsButton.SetActive(false);
            Trials.tryNoAdsButtonGP.SetActive(false);
        }
    }

    /// <summary>What the scene shows of a time without advertisements that is over.</summary>
    public void DeactiveNoAds()
    {
        if (Saved.TryNoAds2.Value)
        {
            Trials.tryNoAdsButtonGP.SetActive(false);
        }

        menu.objNoAds.SetActive(!Saved.BoughtNoAds.Value);
    }

    /// <summary>A time without advertisements has just ended.</summary>
    public void EndOfTrial()
    {
        DeactiveNoAds();
        Trials.endTryNoAdsPanel.Open();
    }

    /// <summary>Scrolls the list to the first offer that is still to be taken.</summary>
    public void ShowNoAdsItem() =>
        AfterReal(
            ScrollDelay,
            () => FocusOnItemCoroutine(freeNoAds is { isClaimed: false } first ? first : freeNoAds2)
        );

    public void OpenAndShowNoAdsItem()
    {
        if (!isOpen)
        {
            OpenFreeCarPopUp();
        }

        ShowNoAdsItem();
    }

    // The offers' times and kinds may come from the remote. One that cannot be read asks for nothing.
    void TakeRemoteOffers()
    {
        offers.Clear();
        offers.AddRange(freeCarItems1.Where(item => item.hasNoAds));
        var remote = RemoteConfigController.instance;
        if (offers.Count > 0)
        {
            tryNoAdsconfig = TakeRemoteOffer(offers[0], remote.tryNoAdsConfig);
        }

        if (offers.Count > 1)
        {
            tryNoAdsconfig2 = TakeRemoteOffer(offers[1], remote.tryNoAdsConfig2);
        }
    }

    static RemoteConfigController.TryNoAdsConfig? TakeRemoteOffer(FreeCarItem offer, string json)
    {
        if (json.Length == 0)
        {
            return null;
        }

        if (!RemoteJson.TryRead(json, out RemoteConfigController.TryNoAdsConfig? config))
        {
            offer.adsType = 3;
            return null;
        }

        if (config is not null)
        {
            (offer.timeRemaining, offer.adsType) = (config.time, config.type);
        }

        return config;
    }

    void SetUpTrialButtons()
    {
        trialCountdown = new(Trials.tryNoAdsTimetext, dropsNoHours: true);
        trialCountdownOnHud = new(Trials.tryNoAdsTimeGPtext, dropsNoHours: true);
        var isHidden = !MayOfferTrials || Saved.TryNoAds2.Value;
        Trials.tryNoAdsButton.SetActive(!isHidden);
        Trials.tryNoAdsButtonGP.SetActive(!isHidden && !Saved.TryNoAds2.Value);
    }

    void ShowTrialButtonInList() => Trials.tryNoAdsButton.SetActive(MayOfferTrials && !AreTrialsOver);

    void HideTrialsIfBought()
    {
        if (Saved.BoughtNoAds.Value)
        {
            foreach (var row in TrialRows)
            {
                row.Owner.SetActive(false);
            }
        }
    }

    void ShowTrialCountdowns()
    {
        if (!MayOfferTrials || freeNoAds is null)
        {
            return;
        }

        if (IsTrialReady || TryNoAdsPeriod.Instance.IsUnderWay)
        {
            var words = IsTrialReady ? FreeItem.GetFree : "NOW";
            trialCountdown.Say(words);
            trialCountdownOnHud.Say(words);
            return;
        }

        var next = offers[0].timeRemaining > totalTime ? offers[0] : offers[^1];
        trialCountdown.Show(next.timeRemaining - totalTime);
        trialCountdownOnHud.Show(next.timeRemaining - totalTime);
    }

    // Each offer stops the game once, when it is first ready.
    void StopForTrials()
    {
        if (freeNoAds is null || freeNoAds2 is null)
        {
            return;
        }

        foreach (
            var (row, shown) in (ReadOnlySpan<(FreeItem, FlagSetting)>)
                [(freeNoAds, Saved.HasShownTryNoAds1), (freeNoAds2, Saved.HasShownTryNoAds2)]
        )
        {
            if (row.CanClaim && !shown.Exists && MayStop)
            {
                StopForPlayer(PopUp.OfferSpotlight);
                shown.Value = true;
            }
        }
    }

    void ScrollToShownTrials()
    {
        if (Saved.HasShownTryNoAds1.Exists && freeNoAds is { isClaimed: false } first)
        {
            FocusOnItemCoroutine(first);
        }

        if (Saved.HasShownTryNoAds2.Exists && freeNoAds2 is { isClaimed: false } second)
        {
            FocusOnItemCoroutine(second);
        }
    }

    /// <summary>Glides the list until a row is in its middle, or as near as the list's ends allow.</summary>
    void FocusOnItemCoroutine(FreeItem? row)
    {
        if (row is not null)
        {
            scrollRectTransform.Centre(row.Rect, ScrollSeconds);
        }
    }
}
