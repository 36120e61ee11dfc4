/*
 * Builds the card-picking popup once, in the constructor, and hands out its moving parts as
 * properties for other code to switch and animate. The cards, the winning light, the header and
 * the collect button are made first, then laid together in the popup. Entrances and endless
 * motions are stored on their widgets as tweens with a Begin function, so their starting values
 * are set when they begin and not when the table is built. No prize is chosen here: a press on a
 * card goes through CardButtons to the ShopManager, and the collect button calls that manager too.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Prizes;
using Wexlund.Art.Sounds;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The screen after an exchange: three cards face down under a golden light, and the one that is turned.</summary>
sealed class PrizeTable
{
    /// <summary>
    /// Distance between card centres: Card multiplies it by index - 1, which gives -260, 0 and 260.
    /// </summary>
    const float CardSpacing = 260f;
    const float CardHeight = -61f;
    /// <summary>
    /// The header's resting height. Its entrance starts 120 higher, at 450, and ends here.
    /// </summary>
    const float HeaderHeight = 330f;

    /// <summary>
    /// The fill is clear, so a card's look adds only light round the edge and leaves the card's own
    /// picture as it is.
    /// </summary>
    static readonly Shape Halo = new() { Radius = PrizeCards.Corner, Color = Color.Clear };

    /// <summary>A card glows a little, more under the pointer, and most once it is turned.</summary>
    static readonly Look CardLook = new(
        new(Halo with { Glow = Palette.Accent.WithAlpha(0.2f), GlowWidth = 30f }, Color.White),
        new(Halo with { Glow = Palette.Accent.WithAlpha(0.7f), GlowWidth = 52f }, Color.White),
        new(Halo with { Glow = Palette.Accent.WithAlpha(0.45f), GlowWidth = 40f, Inset = 4f }, Color.White),
        new(Halo with { Glow = Color.Hex(0xFFE27A, 0.85f), GlowWidth = 70f }, Color.White)
    );

    /// <summary>What each card's button calls, from left to right.</summary>
    static readonly Action<ShopManager>[] CardButtons =
    [
        shop => shop.Card1(),
        shop => shop.Card2(),
        shop => shop.Card3(),
    ];

    /// <summary>
    /// Called only inside click handlers, so the table can be built before the manager exists, but
    /// it has to return one by the first press.
    /// </summary>
    readonly Func<ShopManager> shop;

    public PrizeTable(Func<ShopManager> shop)
    {
        this.shop = shop;
        // The position in this array is the index that picks the card's place, its delay and its
        // entry in CardButtons, so the two lists must stay in step.
        Cards = [Card(0), Card(1), Card(2)];
        // Starts inactive, so whoever shows the winning card has to switch it on. The group taken
        // here is what FadeIn works on.
        Glow = Spinning(Illustration(PrizeCards.Burst, 720f, 720f), secondsPerTurn: 24f)
            .Named("Winning light")
            .Grouped(out var light)
            .Inactive();
        Glow.With(FadeIn(light, delay: 0.25f));
        Header = TitleDropping(out var faceDown, out var turned);
        // Exposed as scene objects so that one heading can be switched off as the other is
        // switched on; both sit in the same column under the eyebrow.
        Headings = (faceDown.Owner, turned.Owner);
        // The Enter key presses it as well as the pointer. The fade below waits 0.8 seconds and
        // takes 0.3, so the button is fully visible 1.1 seconds after the fade begins.
        Finish = MainButton("COLLECT", () => shop().ContinueEndButton(), "hand-holding-dollar")
            .Width(360f)
            .Keyed(Key.Enter)
            .At(Anchor.Centre, 0f, -400f)
            .Grouped(out var fade);
        Finish.With(FadeIn(fade, delay: 0.8f));
        // The light shares the layer with the cards, so the deck's scale and alpha act on it too.
        Deck = Layer("Deck", [.. Cards, Glow]);
        // Grows the whole deck from 0.8 to full size. OutBack runs a little past 1 before it
        // settles. Scaling the layer leaves the scale of the single cards alone.
        Deck.With(
            new StoredTween
            {
                Kind = TweenChannels.Scale,
                Begin = () => Deck.Scaled(0.8f).Rect.TweenScale(1f, 0.45f).Eased(Ease.OutBack),
            }
        );
        // The large faint rays are centred at CardHeight, the same height as the cards, so they
        // turn round the middle card.
        Popup = PopupOf(
            "Cards",
            Layer(
                "Table",
                [
                    Spinning(
                            Illustration(PrizeCards.Burst, 1500f, 1500f).Tinted(Color.White.WithAlpha(0.14f)),
                            secondsPerTurn: 90f
                        )
                        .At(Anchor.Centre, 0f, CardHeight),
                    .. Sparkles(),
                    Header,
                    Deck,
                    Finish,
                ]
            ),
            Ground()
        );
    }

    public Popup Popup { get; }
    public Widget Header { get; }

    /// <summary>The words under the eyebrow before a card is turned, and after.</summary>
    public (SceneObject FaceDown, SceneObject Turned) Headings { get; }
    public CanvasGroup Deck { get; }
    public GiftCard[] Cards { get; }
    public Image Glow { get; }
    public Button Finish { get; }

    /// <summary>Turns an image about its middle for ever.</summary>
    public static Image Spinning(Image image, float secondsPerTurn) =>
        image.With(
            new StoredTween
            {
                Kind = TweenChannels.Rotation,
                Begin = () =>
                    image
                        .TweenValue(0f, -360f, secondsPerTurn, angle => image.Turned(angle))
                        .Eased(Ease.Linear)
                        .Looped(),
            }
        );

    /// <summary>
    /// Alpha drops to 0 as soon as the tween begins, before the delay, so the group stays hidden
    /// while it waits instead of showing and then vanishing.
    /// </summary>
    static StoredTween FadeIn(CanvasGroup group, float delay) =>
        new()
        {
            Kind = TweenChannels.Alpha,
            Begin = () => group.Set(_ => group.Alpha = 0f).TweenAlpha(1f, 0.3f).Delayed(delay),
        };

    /// <summary>
    /// Puts both headings in one column and returns their layouts, of which the second starts
    /// inactive. Showing both at once would make the column taller and shift its lines.
    /// </summary>
    static Widget TitleDropping(out LinearLayout faceDown, out LinearLayout turned)
    {
        var header = Column(
                Eyebrow("EXCHANGE BONUS").FontSize(24f),
                Heading("PICK A CARD", "One of them is yours: cash, or diamonds.").As(out faceDown),
                Heading("YOUR PRIZE", "It is in your wallet already.").As(out turned).Inactive()
            )
            .Aligned(Anchor.Centre)
            .Spaced(6f)
            .At(Anchor.Centre, 0f, HeaderHeight);
        // Moves the header up by 120 at each start, so a replay drops from 450 to 330 again
        // wherever the last run left it.
        return header.With(
            new StoredTween
            {
                Kind = TweenChannels.Position,
                Begin = () =>
                    header
                        .Set(_ => header.Rect.AnchoredY = HeaderHeight + 120f)
                        .Rect.TweenAnchoredY(HeaderHeight, 0.5f)
                        .Eased(Ease.OutBack),
            }
        );
    }

    static LinearLayout Heading(string title, string line) =>
        Column(Title(title).Shadowed(), Body(line)).Aligned(Anchor.Centre).Spaced(6f);

    /// <summary>Twinkles round the cards, each in its own time.</summary>
    static IEnumerable<Widget> Sparkles()
    {
        (float X, float Y, float Size)[] places =
        [
            (-520f, 170f, 46f),
            (-440f, -250f, 30f),
            (-620f, -60f, 24f),
            (500f, 200f, 36f),
            (620f, -110f, 48f),
            (440f, -270f, 26f),
        ];
        // Select is lazy: the widgets are made when the constructor spreads the sequence into the
        // table, and a second pass would make a second set. The index sets the delay, from 0 for
        // the first to 5 × 0.37 = 1.85 seconds for the last.
        return places.Select(
            (place, index) =>
            {
                var sparkle = Icon(PrizeCards.Sparkle, place.Size)
                    .Tinted(Palette.Accent)
                    .At(Anchor.Centre, place.X, place.Y);
                return sparkle.With(
                    new StoredTween
                    {
                        Kind = TweenChannels.Alpha,
                        Begin = () => sparkle.TweenAlpha(0.1f, 0.8f).Delayed(index * 0.37f).PingPong(),
                    }
                );
            }
        );
    }

    /// <summary>
    /// Starts inactive because a face holds one of these for cash and one for diamonds in the same
    /// spot, and a prize is only one of them.
    /// </summary>
    static Widget Prize(Sprite icon, string unit) =>
        Layer(
                unit,
                Icon(icon, 118f).At(Anchor.Centre, 0f, 46f),
                Caption(unit).FontSize(22f).Tinted(Palette.Body).At(Anchor.Bottom, 0f, 30f)
            )
            .Inactive();

    GiftCard Card(int index)
    {
        // The tweened value runs from 0 to 4 but is cut off at 1, so at 2.5 seconds the gleam is
        // resting at its end. Delays are 0.6, 0.9 and 1.2 seconds for the three cards.
        var back = Surface(PrizeCards.Back).Stretched();
        // A gleam crosses each card in the first second of four, one card after another.
        back.With(
            new StoredTween
            {
                Kind = TweenChannels.None,
                Begin = () =>
                    back.TweenValue(0f, 4f, 4f, sweep => back.ShineLocation = MathF.Min(sweep, 1f))
                        .Eased(Ease.Linear)
                        .Delayed(0.6f + index * 0.3f)
                        .Looped(),
            }
        );
        // Both prizes are inactive and the figure is empty, so the winning kind must be switched
        // on and the amount filled in before the face means anything.
        var face = Surface(PrizeCards.Face)
            .Stretched()
            .Holding(
                Eyebrow("YOU WIN").FontSize(22f).At(Anchor.Top, 0f, -30f),
                Prize(Icons.Cash, "CASH").As(out var cash),
                Prize(Icons.Gem, "DIAMONDS").As(out var diamonds),
                Figure("").FontSize(52f).Shadowed().At(Anchor.Centre, 0f, -50f).As(out var amount)
            );
        var button = Pressable(CardLook)
            .Size(PrizeCards.Width, PrizeCards.Height)
            .Named($"Card {index + 1}")
            .Holding(back, face)
            .Grouped(out var group);
        // The button is not positioned here. Place and RestingScale are given to GiftCard instead,
        // with the middle card a tenth larger than its neighbours.
        var card = button.Owner.Add(
            new GiftCard
            {
                Place = new((index - 1) * CardSpacing, CardHeight),
                RestingScale = index == 1 ? 1.1f : 1f,
                Group = group,
                GiftSide = face.Owner,
                giftCashParent = cash.Owner,
                giftDiamondParent = diamonds.Owner,
                Amount = amount,
                Fanfare = button.Owner.Add(new AudioSource { Clip = UiSounds.Prize }),
            }
        );
        // The manager is looked up at each press, and index is this call's own parameter, so the
        // three handlers do not share one value.
        button.Clicked = () => CardButtons[index](shop());
        return card;
    }
}
