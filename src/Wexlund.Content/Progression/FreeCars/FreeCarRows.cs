/*
 * Defines what free play earns and builds the list rows that show it. Items gives the schedule as
 * data, with cars and ad-free offers sharing one type that hasNoAds tells apart. Make turns one
 * such item into a row and attaches a FreeItem holding the row's widgets and the shapes for its
 * later states, so that changes of state happen there. CustomizeRow is a plain row with a button
 * and has no item behind it.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Kit;
using Wexlund.Art.Progression;
using Wexlund.Art.Showroom;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The free-car list: four cars that no other source gives, and two offers of play without advertisements.</summary>
static class FreeCarRows
{
    /// <summary>
    /// Stands where a car's id would in carid. It is not in the car catalogue, so code that looks a
    /// carid up must check hasNoAds first.
    /// </summary>
    public const string FirstOffer = "NoAds1";
    public const string SecondOffer = "NoAds2";

    const float RowHeight = 132f;
    const float PictureWidth = 208f;
    const float PictureHeight = 104f;
    /// <summary>
    /// Shared by the claim controls and the CUSTOMIZE button, so the right edge of the list lines
    /// up.
    /// </summary>
    const float ButtonWidth = 220f;

    /// <summary>
    /// Make puts this shape on the bar and hands ReadyBar to FreeItem as completeSliderSprite, so
    /// the colour alone marks a finished bar.
    /// </summary>
    static readonly Shape WaitingBar = Shapes.Bar with { Color = Palette.Accent };
    static readonly Shape ReadyBar = Shapes.Bar with { Color = Palette.Cash };
    static readonly Shape ClaimedCard = Shapes.Card with { Edge = Palette.Cash.WithAlpha(0.5f), EdgeWidth = 2f };

    /// <summary>The rows in the order of their times, in seconds of play. The first car comes at five minutes.</summary>
    public static IReadOnlyList<FreeCarItem> Items(SceneObject scene) =>
        [
            Car(scene, "095", 5 * 60f),
            Offer(FirstOffer, 10 * 60f, kind: 3),
            Car(scene, "110", 15 * 60f),
            Car(scene, "120", 30 * 60f),
            Offer(SecondOffer, 40 * 60f, kind: 1),
            Car(scene, "160", 60 * 60f),
        ];

    /// <summary>
    /// Attaches the row's FreeItem and returns it. The claim button, the video button, the locked
    /// chip and the owned mark are stretched over the same 220 by 72 box, so only one should be
    /// active at a time. The gift is passed on to the component and not used here, but it must
    /// already exist.
    /// </summary>
    public static FreeItem Make(FreeCarGift gift, FreeCarItem item)
    {
        // The test comes before the lookup because an offer's carid, such as "NoAds1", names no
        // car. Both offers get the same fixed title.
        var name = item.hasNoAds ? "5 MINUTES WITHOUT ADS" : CarModels.Get(item.carid).Name;
        // The id goes into the names of the row and its two buttons, as in "Free 095" and "Claim
        // 095", so two items with one id could not be told apart by name.
        var row = ListRow(
                Picture(out var picture, out var offerLook, out var tag),
                Column(
                        Strong(name).FontSize(30f),
                        Row(
                                Box(300f, 12f, Bar(0f, Color.White).On(WaitingBar).As(out var bar)).As(out var track),
                                Strong("").FontSize(22f).Tinted(Palette.Body).As(out var state)
                            )
                            .Spaced(16f)
                    )
                    .Spaced(14f),
                Spacer(),
                Box(
                    ButtonWidth,
                    72f,
                    MainButton("CLAIM", onClick: null).Named("Claim " + item.carid).Stretched().As(out var claim),
                    VideoButton(onClick: null, "CLAIM").Named("Watch for " + item.carid).Stretched().As(out var video),
                    Chip(Icon("lock", 22f).Tinted(Palette.Muted), Caption("LOCKED")).Stretched().As(out var locked),
                    Row(Icon("circle-check", 34f).Tinted(Palette.Cash), Strong("OWNED").Tinted(Palette.Cash))
                        .Stretched()
                        .As(out var tick),
                    Spotlight.Pointer().At(Anchor.Bottom, 0f, -70f).Inactive().As(out var pointer)
                )
            )
            .Named("Free " + item.carid)
            .Height(RowHeight)
            .Having(out Image card);
        // The bar, its track and the state label are handed over empty: the bar starts at 0 and
        // the label has no text until it is set.
        var freeItem = row.Owner.Add(
            new FreeItem
            {
                gift = gift,
                runImage = bar,
                runBGImage = track.Owner,
                carImage = picture,
                bgImage = card,
                completeSliderSprite = ReadyBar,
                completeBGSprite = ClaimedCard,
                readyBGSprite = Shapes.ChosenCard,
                claimPointer = pointer.Owner,
                sliderText = state,
                noAdsPrefab = offerLook.Owner,
                noAdsTagImage = tag.Owner,
                rewardButton = video,
                claimButton = claim,
                unClaimButton = locked.Owner,
                tickImage = tick.Owner,
            }
        );
        // Set only now, because the component is made from these buttons. Both lead to the same
        // Claim, so the method and not the button has to tell the two ways apart.
        claim.Clicked = video.Clicked = freeItem.Claim;
        return freeItem;
    }

    /// <summary>The last row, which leads to the garage to make the cars one's own.</summary>
    public static SceneObject CustomizeRow(Action customize) =>
        ListRow(
                IconWell(Icon("spray-can").Tinted(Palette.Accent)),
                Column(Strong("MAKE THEM YOURS").FontSize(30f), Note("Paint, vinyls and rims wait in the garage."))
                    .Spaced(6f),
                Spacer(),
                MainButton("CUSTOMIZE", customize).Width(ButtonWidth)
            )
            .Named("Customize row")
            .Height(RowHeight)
            .On(Shapes.ChosenCard)
            .Owner;

    /// <summary>
    /// The time is given in seconds, so 5 * 60f is 300. hasNoAds keeps its default of false, which
    /// sends Make to the catalogue for the name; the id must therefore exist there.
    /// </summary>
    static FreeCarItem Car(SceneObject scene, string id, float seconds) =>
        new()
        {
            carid = id,
            timeRemaining = seconds,
            carSprite = Thumbnails.OfCar(scene, CarModels.Get(id)),
        };

    /// <summary>
    /// Uses the shared ad-free art instead of a car thumbnail, so it needs no scene. The kind is
    /// passed on unchanged as adsType.
    /// </summary>
    static FreeCarItem Offer(string id, float seconds, int kind) =>
        new()
        {
            carid = id,
            timeRemaining = seconds,
            carSprite = RewardArt.NoAds,
            hasNoAds = true,
            adsType = kind,
        };

    /// <summary>
    /// Lays the car picture and the offer picture over each other at the same 208 by 104 size. They
    /// come out separately, with the tag, so that a row can show either one without changing its
    /// layout.
    /// </summary>
    static CanvasGroup Picture(out Image car, out Image offer, out LinearLayout tag) =>
        Box(
            PictureWidth,
            PictureHeight,
            Surface(Shapes.Stage with { Radius = 6f }).Stretched(),
            Illustration(RewardArt.NoAds, PictureWidth, PictureHeight).As(out car),
            Illustration(RewardArt.NoAds, PictureWidth, PictureHeight).As(out offer),
            Tag("AD-FREE", Palette.Cash).At(Anchor.TopRight, 10f, 12f).As(out tag)
        );
}
