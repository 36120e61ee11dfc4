using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The exchange shop, as a layer for the garage's canvas.</summary>
sealed class ExchangeScreen
{
    // With the card's prize, a diamond comes to about 750 cash: what it is worth in the car shop.
    const int DiamondPrice = 60;
    const int CashBought = 15_000;
    const int PackPower = 1;

    const float CardSpacing = 260f;
    const float CardHeight = -61f;

    readonly Popup sheet;

    public ExchangeScreen()
    {
        var info = new ShopMapInfoButton { infoParent = InfoNote() };
        sheet = Sheet(
            "EXCHANGE",
            900f,
            Close,
            Row(
                WalletChip(Icons.Cash).Having(out Label cash),
                WalletChip(Icons.Gem).Having(out Label diamonds),
                Spacer(),
                IconButton("circle-info", info.OnClick).With(info)
            ),
            Row(
                Goods("Diamond", DiamondPrice, "DIAMONDS"),
                Icon("arrow-right", 48f).Tinted(Palette.Accent),
                Goods("Cash", CashBought, "CASH"),
                Icon("plus", 36f),
                Goods("Gift", 1, "PRIZE CARD")
            ),
            MainButton("EXCHANGE NOW", () => Shop.AskConfirmation(), "right-left")
        );
        GiftCard[] cards = [Card(0), Card(1), Card(2)];
        Widget = Layer(
            "Exchange",
            sheet,
            info.infoParent,
            Modal(
                    "NOT ENOUGH DIAMONDS",
                    () => Shop.CloseNotEnoughDiamonds(),
                    Body("Find them around the map, or earn them from the daily quests."),
                    MainButton("OK", () => Shop.CloseNotEnoughDiamonds())
                )
                .As(out var notEnough),
            Modal(
                    "EXCHANGE?",
                    () => Shop.CloseConfirmation(),
                    Body("").As(out var question),
                    Row(SecondaryButton("NO", () => Shop.CloseConfirmation()), MainButton("YES", () => Shop.Confirm()))
                )
                .As(out var confirmation),
            Modal(
                    "EXCHANGE DENIED",
                    () => Shop.ContinueTransactionDenied(),
                    Body("You no longer have the diamonds for it."),
                    MainButton("OK", () => Shop.ContinueTransactionDenied())
                )
                .As(out var denied),
            Modal(
                    "EXCHANGE COMPLETE",
                    null,
                    Row(Vortex(out var vortex), Body("The cash is in your wallet. Now for your prize card.").Wide())
                        .Spaced(28f),
                    MainButton("CONTINUE", () => Shop.ContinueButton())
                )
                .As(out var completed),
            GiftScreen(cards, out var finish).As(out var gift)
        );
        Widget.Owner.Add(
            new ShopManager
            {
                requiredDiamond = DiamondPrice,
                cashToBuy = CashBought,
                packPower = PackPower,
                cashLabel = cash,
                diamondLabel = diamonds,
                allButtons = [.. sheet.Owner.FindAllBelow<Button>()],
                notEnoughDiamondParent = notEnough,
                confirmationParent = confirmation,
                confirmationLabel = question,
                transactionCompletedParent = completed,
                transactionVortex = vortex.Owner,
                transactionDeniedParent = denied,
                giftParent = gift,
                Cards = cards,
                continueGiftButton = finish.Owner,
            }
        );
    }

    public Widget Widget { get; }
    public ShopManager Shop => Widget.Owner.Get<ShopManager>();

    public static void AddResources(ResourceLibrary resources)
    {
        resources.AddTemplate("Misc/Cash", () => Icon(Icons.Cash, 110f).Owner);
        resources.AddTemplate("Misc/Diamond", () => Icon(Icons.Gem, 110f).Owner);
        resources.AddTemplate("Misc/Gift", () => Icon(Icons.Gift, 110f).Owner);
    }

    public void Open()
    {
        Shop.SetWalletValues();
        sheet.Open();
    }

    static Widget Goods(string icon, int amount, string caption) =>
        Column(
                Box(110f, 120f).With(new ShopIconSpawner { iconNameToSpawn = icon }),
                Figure("").Set(label => label.SetNumber(amount)),
                Caption(caption)
            )
            .Aligned(Anchor.Centre)
            .Padded(new(0f, 24f))
            .On(Shapes.Card with { Slant = 0f })
            .Wide();

    static Popup InfoNote()
    {
        Popup? note = null;
        return note = Modal(
            "HOW IT WORKS",
            () => note!.Close(),
            Body("Every exchange ends with three cards. Pick one to win more cash, or some of your diamonds back.")
        );
    }

    static Widget Vortex(out Image rays)
    {
        var sun = rays = Icon("certificate", 140f).Tinted(Palette.Accent);
        sun.With(
            new StoredTween
            {
                Kind = TweenChannels.Alpha,
                Begin = () => sun.Set(_ => sun.Alpha = 0f).TweenAlpha(1f, 0.4f),
            }
        );
        sun.With(
            new StoredTween
            {
                Kind = TweenChannels.Scale,
                Begin = () => sun.Scaled(0f).Rect.TweenScale(1f, 0.5f).Eased(Ease.OutBack),
            }
        );
        sun.With(
            new StoredTween
            {
                Kind = TweenChannels.Rotation,
                Begin = () => sun.TweenValue(0f, -360f, 8f, angle => sun.Turned(angle)).Eased(Ease.Linear).Looped(),
            }
        );
        return Box(140f, 140f, sun, Icon(Icons.Cash, 84f));
    }

    void Close() => sheet.Close();

    Popup GiftScreen(GiftCard[] cards, out Button finish)
    {
        finish = MainButton("COLLECT", () => Shop.ContinueEndButton())
            .Width(340f)
            .Keyed(Key.Enter)
            .At(Anchor.Centre, 0f, -390f)
            .Grouped(out var fade);
        finish.With(
            new StoredTween
            {
                Kind = TweenChannels.Alpha,
                Begin = () => fade.Set(_ => fade.Alpha = 0f).TweenAlpha(1f, 0.3f).Delayed(0.5f),
            }
        );
        return PopupOf(
            "Cards",
            Layer("Table", [Title("PICK A CARD").At(Anchor.Centre, 0f, 290f), .. cards, finish]),
            Ground()
        );
    }

    GiftCard Card(int index)
    {
        var outline = Shapes.ChosenCard with { Slant = 0f, Radius = 16f, EdgeWidth = 4f };
        var face = Column(
                Icon(Icons.Cash, 120f).As(out var cash),
                Icon(Icons.Gem, 120f).As(out var diamonds),
                Figure("").As(out var amount)
            )
            .Aligned(Anchor.Centre)
            .On(
                outline with
                {
                    Color = Palette.Steel,
                    FadesTo = Palette.Night,
                    Glow = Palette.Accent.WithAlpha(0.6f),
                    GlowWidth = 60f,
                }
            )
            .Stretched();
        var back = Pressable(Look.ChosenCard.Reshaped(shape => shape with { Slant = 0f, Radius = 16f }))
            .Size(220f, 320f)
            .Named($"Card {index + 1}")
            .Holding(Stripes(110f), face)
            .Grouped(out var group);
        var card = back.Owner.Add(
            new GiftCard
            {
                Place = new((index - 1) * CardSpacing, CardHeight),
                RestingScale = index == 1 ? 1.1f : 1f,
                Group = group,
                GiftSide = face.Owner,
                giftCashParent = cash.Owner,
                giftDiamondParent = diamonds.Owner,
                Amount = amount,
                Fanfare = back.Owner.Add(new AudioSource { Clip = UiSounds.Prize }),
            }
        );
        back.Clicked = () => Shop.PickCard(card);
        return card;
    }
}
