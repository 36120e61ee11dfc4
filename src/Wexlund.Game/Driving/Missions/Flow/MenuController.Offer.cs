/*
 * Presents a mission and waits for the player's answer. ActivateEventTriggerParent fills the panel
 * and starts MakeOffer, which slides it in, slows time and counts down. The accept button or the
 * end of the count leads to StartEvent if the wallet covers the fee; declining, or a count that
 * ends without enough cash, leads to Decline. Both ways out pass through CloseOffer, which stops
 * the count and restores the time scale. The running sequence itself is what marks an offer as
 * open.
 */
namespace Wexlund.Game.Driving;

/// <summary>How a kind of mission is presented.</summary>
public sealed record MissionLook(string Title, string DashboardTitle, string Task, Sprite Icon);

public sealed record MissionOfferLinks
{
    public required RectTransform eventTriggerParent { get; init; }
    public required CanvasGroup Group { get; init; }
    public required Label eventTitleLabel { get; init; }
    public required Image eventImage { get; init; }
    public required Label Task { get; init; }
    public required Label acceptWinCashLabel { get; init; }
    public required Label Fee { get; init; }

    /// <summary>Its parent is shown for a time trial alone.</summary>
    public required Label TimeLimit { get; init; }

    public required Label autoAcceptText { get; init; }
    public required Color SecondsColor { get; init; }

    /// <summary>Of the note that the wallet can't pay the entry fee.</summary>
    public required Color ShortColor { get; init; }

    /// <summary>Taken out of reach while the wallet can't pay the entry fee.</summary>
    public required Button Accept { get; init; }
    public required Image TimeBar { get; init; }
    /// <summary>
    /// Keyed by a mission's eventType. Look indexes it directly, so a kind without an entry throws
    /// as soon as its offer is described.
    /// </summary>
    public required IReadOnlyDictionary<string, MissionLook> Looks { get; init; }
}

// The offer of a mission, which accepts itself unless it is declined.
public sealed partial class MenuController
{
    const float OfferHiddenX = 1000f;
    const float OfferSlideSeconds = 0.5f;
    const float DeclineSeconds = 0.2f;
    const float OfferTimeScale = 0.3f;
    const int AutoAcceptFrom = 3;

    Sequence? sequenceStarting;

    [LinkedLater]
    public MissionOfferLinks MissionOffer { get; set; } = null!;

    /// <summary>The mission that is offered or running, or else the last one.</summary>
    public EventProperties? eventProperties { get; private set; }

    /// <summary>
    /// Read from the sequence instead of a flag, so stopping it in CloseOffer is enough to end the
    /// offer.
    /// </summary>
    public bool IsOffering => sequenceStarting is { IsRunning: true };

    /// <summary>From a mission's offer until the player drives freely again.</summary>
    public bool IsBusyWithMission => IsOffering || isEvent || IsEndingMission;

    /// <summary>
    /// Only valid once ActivateEventTriggerParent or StartEvent has set eventProperties; before
    /// that, reading a member of it throws.
    /// </summary>
    EventProperties Mission => eventProperties!;

    /// <summary>Whether the wallet holds the offered mission's entry fee, which is all that the player may spend.</summary>
    bool CanPayFee => TheManager.cash >= Mission.loseCash;
    MissionLook Look => MissionOffer.Looks[Mission.eventType];

    /// <summary>Offers a mission, unless another came first.</summary>
    public void ActivateEventTriggerParent(EventProperties mission)
    {
        if (!IsBusyWithMission)
        {
            (eventProperties, Contacts.isOpenEvent) = (mission, true);
            UIBossMess.Instance.CheckMess();
            // Filled in before the sequence switches the panel on, so that the last offer's texts
            // don't show.
            DescribeOffer();
            sequenceStarting = StartSequence(MakeOffer());
        }
    }

    public void ButtonStartEvent()
    {
        // Asks the wallet again at the press, since the button's own state was set when the offer
        // was described.
        if (!CanPayFee)
        {
            return;
        }
        FirebaseCtrl.Instance?.LogEventAcceptMission();
        StartEvent(Mission);
    }

    public void CancelEventTrigger() => ThroughAds(PositionAds.gameplay_event_archievement, Decline);

    void DescribeOffer()
    {
        (MissionOffer.eventTitleLabel.Text, MissionOffer.eventImage.Sprite, MissionOffer.Task.Text) = (
            Look.Title,
            Look.Icon,
            Look.Task
        );
        MissionOffer.acceptWinCashLabel.SetNumber(Mission.winCash);
        MissionOffer.Fee.SetNumber(Mission.loseCash);
        // Minutes and seconds, so 90 reads "1:30". A mission with a time of 0 has no limit to
        // show, and the next line hides it.
        MissionOffer.TimeLimit.Text = $"{TimeSpan.FromSeconds(Mission.time):m\\:ss}";
        MissionOffer.TimeLimit.Owner.Parent!.SetActive(Mission.time > 0f);
        // An offer answered early leaves the bar still draining, and that tween would go on
        // pulling down the refilled bar.
        MissionOffer.TimeBar.Transform.KillTweens();
        MissionOffer.TimeBar.Fill = 1f;
        MissionOffer.Accept.IsInteractable = CanPayFee;
        ShowSecondsToAcceptance(AutoAcceptFrom);
    }

    IEnumerable<Wait> MakeOffer()
    {
        Mission.ShowSign(false);
        MissionOffer.Group.IsInteractable = true;
        MissionOffer.eventTriggerParent.Owner.SetActive(true);
        SlideOfferTo(0f, OfferSlideSeconds);
        // The panel slides in at normal speed, and time slows only after that.
        yield return Wait.Seconds(OfferSlideSeconds);

        freeCarGift.PauseTime();
        Time.Scale = OfferTimeScale;
        // The loop below shows 3, 2, 1 and 0 for a second each, which makes four seconds, hence
        // the added one. Both run in real time, as the slowed scale would stretch them to over 13
        // seconds.
        MissionOffer.TimeBar.TweenFill(0f, AutoAcceptFrom + 1f).Eased(Ease.Linear).InRealTime();
        for (var seconds = AutoAcceptFrom; seconds >= 0; seconds--)
        {
            ShowSecondsToAcceptance(seconds);
            yield return Wait.RealSeconds(1f);
        }

        // Checked at the end of the count, so cash that came in meanwhile still lets the mission
        // start.
        if (CanPayFee)
        {
            FirebaseCtrl.Instance?.LogEventAutoMission();
            StartEvent(Mission);
        }
        else
        {
            Decline();
        }
    }

    /// <summary>
    /// The wallet is read anew at each second, so the text can change between the two while the
    /// offer is open.
    /// </summary>
    void ShowSecondsToAcceptance(int seconds) =>
        MissionOffer.autoAcceptText.Text = CanPayFee
            ? "AUTOMATICALLY ACCEPT QUEST IN " + $"{seconds} SECONDS".In(MissionOffer.SecondsColor)
            : "NOT ENOUGH CASH".In(MissionOffer.ShortColor) + $" · CLOSES IN {seconds} SECONDS";

    /// <summary>
    /// Also reached when the count runs out on a wallet that is too small, and then without going
    /// through ThroughAds as the decline button does.
    /// </summary>
    void Decline()
    {
        freeCarGift.RecaculateTime();
        CloseOffer(DeclineSeconds);
        Contacts.isOpenEvent = false;
        FirebaseCtrl.Instance?.LogEventRejectMission();
        UIBossMess.Instance.SetTime();
    }

    void CloseOffer(float seconds)
    {
        // Without this the count would run on after an answer and accept or decline a second time.
        // When the count itself led here, its sequence has no steps left to lose.
        sequenceStarting?.Stop();
        Mission.ShowSign(true);
        Time.Scale = 1f;
        MissionOffer.Group.IsInteractable = false;
        // The panel is switched off only when the slide is over, or it would vanish at once
        // instead of sliding out.
        SlideOfferTo(OfferHiddenX, seconds).Then(() => MissionOffer.eventTriggerParent.Owner.SetActive(false));
    }

    Tween SlideOfferTo(float x, float seconds) =>
        MissionOffer.eventTriggerParent.TweenAnchoredX(x, seconds).Eased(Ease.InOutBack);
}
