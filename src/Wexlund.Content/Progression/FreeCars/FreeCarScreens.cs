/*
 * Adds the free-car feature to the driving stage and joins it to one FreeCarGift component. AddTo
 * builds the HUD buttons, the list popup, the spotlights and the end panel, then creates the
 * component with links to them, and last sets the links that need the finished component. Until
 * then the buttons hold lambdas that read the gift variable when pressed. The animators made here
 * supply named states for the caption and the popup, which the component can play.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Art.Progression;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The HUD's free-car button, the list that it opens, and the panel at the end of a time without advertisements.</summary>
static class FreeCarScreens
{
    const float ListWidth = 1180f;
    const float ListHeight = 560f;
    /// <summary>
    /// Shared by scale and alpha in both directions, so they finish together and closing takes as
    /// long as opening.
    /// </summary>
    const float PopUpSeconds = 0.3f;

    /// <summary>
    /// Call it once for a stage: a second call would add another set of buttons and panels and
    /// replace menu.freeCarGift.
    /// </summary>
    public static void AddTo(DrivingStage stage)
    {
        var menu = stage.Menu;
        // Stays null until the component is added below. The lambdas capture the variable and not
        // its value, so they work once it is set, but none of them may run while this method is
        // still building.
        FreeCarGift gift = null!;
        var button = HudButton(() => gift.OpenFreeCarPopUp(), out var buttonLinks, out var caption);
        stage.CornerButtons.Holding(button);
        // One of two trial buttons. This one sits on the HUD and opens the list as well; the one
        // inside the list only shows the offer, since the list is open already.
        var trialButton = TrialButton(() => gift.OpenAndShowNoAdsItem(), out var trialTime);
        // Under the short ways, where the quest notices under the radio leave it in view.
        stage.LowerShortcuts.Holding(trialButton.Height(Gauges.RowHeight));
        // Starts empty. The component gets its rect as contentTransform and makes the rows through
        // FreeItemPrefab.
        var list = Column().Spaced(Gap).Wide();
        // The scroll area is 1180 - 112 = 1068 wide, which leaves a margin inside the sheet.
        var scroll = Scroll(list).Size(ListWidth - 112f, ListHeight);
        var popUp = PopUp(
            () => gift.CloseFreeCarPopUp(),
            () => gift.ShowNoAdsItem(),
            scroll,
            out var close,
            out var listTrial
        );
        // Separate from the popup and inactive at first, so it has to be switched on and off along
        // with the list.
        var dimming = Cover(Palette.Dimming).Named("Free car dimming").Inactive();
        // Two spotlights point at the same HUD button with different words, one for a car and one
        // for an offer, so they should not be shown together.
        var spotlight = Spotlight.Over(button, "YOUR FREE CAR IS READY", "Tap here to claim it");
        var offerSpotlight = Spotlight.Over(button, "5 MINUTES WITHOUT ADS", "Tap here to claim them");
        // The panel's widgets are needed now for the stage, but its component needs the gift, so
        // the component comes back as a function to be called later.
        var end = EndPanel(() => gift, out var endLinks);
        stage.Panels.Holding(dimming, popUp.Group, spotlight, offerSpotlight, end);
        // FreeItemPrefab reads gift when it is called. The variable is assigned only after Add
        // returns, so rows made during Add would be given a null gift.
        gift = stage
            .Root.AddChild("Free cars")
            .Add(
                new FreeCarGift
                {
                    menu = menu,
                    freeCarItems = FreeCarRows.Items(stage.Root),
                    FreeItemPrefab = item => FreeCarRows.Make(gift, item),
                    customizeButton = FreeCarRows.CustomizeRow,
                    contentTransform = list.Rect,
                    scrollRectTransform = scroll,
                    Button = buttonLinks,
                    boucingText = caption.Owner.Add(CaptionAnimator(caption.Rect)),
                    PopUp = new()
                    {
                        freeCarPopUp = popUp.Group.Owner.Add(PopUpAnimator(popUp)),
                        blackBGImage = dimming.Owner,
                        Spotlight = spotlight.Owner,
                        OfferSpotlight = offerSpotlight.Owner,
                        freeCarButton = button,
                        closeButton = [close.Owner],
                    },
                }
            );
        // Set after the component exists because endLinks needs it as owner. The list button's
        // time label was not passed out of PopUp, so it is found as the last label in the button;
        // a label added after the time in TrialButton would be taken instead.
        gift.Trials = new()
        {
            tryNoAdsButton = listTrial.Owner,
            tryNoAdsTimetext = listTrial.Owner.FindAllBelow<Label>().Last(),
            tryNoAdsButtonGP = trialButton.Owner,
            tryNoAdsTimeGPtext = trialTime,
            endTryNoAdsPanel = end.Owner.Add(endLinks(gift)),
        };
        menu.freeCarGift = gift;
    }

    /// <summary>The next car's picture, over which a shine sweeps, with the time still to play for it.</summary>
    static Button HudButton(Action open, out FreeCarButtonLinks links, out Label caption)
    {
        // The NEXT UP chip is placed inside the picture's box but 140 below its bottom edge, so it
        // takes no room in the button. It starts inactive.
        var button = ButtonOf(
                Look.Glass,
                open,
                Box(
                    100f,
                    50f,
                    Illustration(RewardArt.NoAds, 100f, 50f).As(out var picture),
                    Chip(
                            Caption("NEXT UP").Tinted(Palette.Accent),
                            Illustration(RewardArt.NoAds, 100f, 50f).As(out var next)
                        )
                        // Below the radio, which lies under the button.
                        .At(Anchor.Bottom, 60f, -140f)
                        .Inactive()
                        .As(out var nextCar)
                ),
                Column(
                        Text("FREE CAR", TypeStyles.Caption with { Size = 18f }).As(out caption),
                        Strong("").FontSize(26f).As(out var countdown)
                    )
                    .Spaced(0f)
            )
            .Named("Free car")
            .Height(SmallButtonHeight);
        button.Owner.Get<LinearLayout>().Padded(new(14f, 0f, 24f, 0f)).Spaced(10f);
        // The car picture is handed over twice, once to be changed and once to carry the shine, so
        // both act on one image.
        links = new()
        {
            carImage = picture,
            Countdown = countdown,
            objNextCar = nextCar.Owner,
            imgNext = next,
            shiningMaterials = picture,
        };
        return button;
    }

    // The caption calls while a car waits to be claimed.
    static Animator CaptionAnimator(RectTransform caption) =>
        new()
        {
            UsesRealTime = true,
            ["GetFreeText"] = timeline => timeline.Add(Calling(caption, 1.12f)),
            ["GetFreeText2"] = timeline => timeline.Add(Calling(caption, 1.25f)),
            ["GetFreeTextIdle"] = timeline => timeline.Add(caption.TweenScale(1f, 0.2f)),
        };

    /// <summary>
    /// Swells for 0.35 seconds and shrinks for as long, so one beat lasts 0.7 seconds. It starts
    /// from the present scale, which is why the idle state eases the caption back to 1.
    /// </summary>
    static Tween Calling(RectTransform caption, float scale) =>
        caption.TweenScale(scale, 0.35f).Eased(Ease.InOutSine).PingPong();

    /// <summary>
    /// The time label must stay the last one in the button, because AddTo finds it by that
    /// position. The height of 48 holds in the list; AddTo replaces it for the HUD.
    /// </summary>
    static Button TrialButton(Action open, out Label time) =>
        ButtonOf(
                Look.Glass,
                open,
                Icon("shield-halved", 22f).Tinted(Palette.Cash),
                Caption("AD-FREE").FontSize(18f),
                Strong("").FontSize(22f).As(out time)
            )
            .Named("Try without ads")
            .Set(button => button.Owner.Get<LinearLayout>().Spaced(10f).Padded(new(18f, 0f)))
            .Height(48f);

    /// <summary>
    /// Sheet makes its own close button, so it is fetched afterwards by the name "Close". The time
    /// label is discarded here.
    /// </summary>
    static Popup PopUp(Action close, Action showTrial, ScrollView list, out Button closeButton, out Button trial)
    {
        var sheet = Sheet(
                "FREE CARS",
                ListWidth,
                close,
                Eyebrow("PLAY TO EARN"),
                Row(
                        Note("Every minute of free drive counts. Claim each car as soon as it is ready.").Width(700f),
                        Spacer(),
                        TrialButton(showTrial, out _).As(out trial)
                    )
                    .Wide(),
                list
            )
            .Named("Free car list")
            .Having(out closeButton, "Close");
        return sheet;
    }

    static Animator PopUpAnimator(Popup popUp) =>
        new()
        {
            UsesRealTime = true,
            FirstState = "Open",
            ["Open"] = timeline =>
            {
                (popUp.Frame.LocalScale, popUp.Group.Alpha, popUp.Group.IsInteractable) = (new(1.5f), 0f, true);
                // Scale and alpha were just reset to 1.5 and 0, so a reopened popup shrinks into
                // place from the same start. Interaction is switched back on there too, because
                // closing turns it off.
                timeline.Add(popUp.Frame.TweenScale(1f, PopUpSeconds)).Add(popUp.Group.TweenAlpha(1f, PopUpSeconds));
            },
            ["CloseFreeCarPopUp"] = timeline =>
            {
                // Comes before the fade, so that a press during the 0.3 seconds of closing does
                // not reach a button in the list.
                popUp.Group.IsInteractable = false;
                timeline.Add(popUp.Frame.TweenScale(1.5f, PopUpSeconds)).Add(popUp.Group.TweenAlpha(0f, PopUpSeconds));
            },
        };

    /// <summary>
    /// Works in two steps because the panel and the gift need each other. The buttons call gift()
    /// when pressed and go through Trials to the panel's component, so Trials must be set before
    /// the panel is shown.
    /// </summary>
    static Popup EndPanel(Func<FreeCarGift> gift, out Func<FreeCarGift, EndTryNoAdsPanel> links)
    {
        var claim = ButtonOf(
                Look.Main,
                () => gift().Trials.endTryNoAdsPanel.Claim(),
                Icon("circle-play", 26f).As(out var video),
                Column(Strong("5 MORE MINUTES"), Caption("").As(out var time)).Spaced(0f)
            )
            .Named("Try again")
            .Height(ButtonHeight);
        var popup = Modal(
                "AD-FREE TIME IS OVER",
                Portrait.Guide.Holding(Prop.Phone),
                () => gift().Trials.endTryNoAdsPanel.Close(),
                Eyebrow($"{Portrait.Guide.Name} · the ads are back"),
                Body("Liked the quiet? Remove the ads for good, or take a second ride without them when it is ready."),
                Row(SecondaryButton("REMOVE ADS", () => gift().Trials.endTryNoAdsPanel.ActiveNoAds(), "ban"), claim)
            )
            .Named("End of trial");
        // Every call makes a new component for the same widgets, so it should be called once, as
        // AddTo does.
        links = owner =>
            new()
            {
                gift = owner,
                canvasGroup = popup.Group,
                ClaimButton = claim,
                claimButtonText = time,
                rewardButton = video.Owner,
            };
        return popup;
    }
}
