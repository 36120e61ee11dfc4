/*
 * Builds the shop that trades diamonds for cash and a prize card: the sheet with the offer, the
 * dialogs around it and the table of cards. The constructor creates the widgets first and adds the
 * ShopManager last, with references to all of them. Handlers reach the manager through the Shop
 * property when they are pressed. Open refreshes the wallet figures and shows the sheet, and
 * AddResources registers the icon templates.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Prizes;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The exchange shop, as a layer for the garage's canvas.</summary>
sealed class ExchangeScreen
{
    // With the card's prize, a diamond comes to about 750 cash: what it is worth in the car shop.
    const int DiamondPrice = 60;
    /// <summary>
    /// The cash alone gives 15,000 / 60 = 250 for a diamond, so the prize card has to bring the
    /// rest of the value named above. Changing either number shifts that balance.
    /// </summary>
    const int CashBought = 15_000;
    const int PackPower = 1;

    readonly Popup sheet;

    /// <summary>
    /// Shop can't be read until the end of this constructor, since it needs both Widget and the
    /// component added to it. That is why the handlers are lambdas and not direct references to its
    /// methods.
    /// </summary>
    public ExchangeScreen()
    {
        // Comes before the sheet, whose info button needs its OnClick. The note itself is placed
        // in the layer further down, outside the sheet.
        var info = new ShopMapInfoButton { infoParent = InfoNote() };
        // The amounts shown come from the same constants that the manager receives, so the offer
        // on the sheet and the trade can't drift apart.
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
        // Takes a function instead of the shop itself, because at this point Widget is still null
        // and reading Shop would throw.
        var table = new PrizeTable(() => Shop);
        // The dialogs are siblings of the sheet, not children, so they don't depend on it being
        // open. The last one has no close action: CONTINUE is the way on to the prize card.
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
            table.Popup
        );
        // allButtons is collected from the sheet only, so the buttons in the dialogs and on the
        // prize table are not among them. The search runs after the sheet is complete and
        // therefore includes its info and exchange buttons.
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
                giftParent = table.Popup,
                giftTitleParent = table.Header.Owner,
                giftHeadings = table.Headings,
                scaleParentStartCard = table.Deck.Owner,
                Cards = table.Cards,
                selectedCardGlow = table.Glow.Rect,
                continueGiftButton = table.Finish.Owner,
            }
        );
    }

    public Widget Widget { get; }
    /// <summary>
    /// Looks the component up on each read, and works only after the constructor has added it.
    /// </summary>
    public ShopManager Shop => Widget.Owner.Get<ShopManager>();

    /// <summary>
    /// The names after the slash are the three that the constructor passes to Goods as icon names.
    /// Each template is a function that builds a new icon. The method is static, so templates can
    /// be registered before any shop exists.
    /// </summary>
    public static void AddResources(ResourceLibrary resources)
    {
        resources.AddTemplate("Misc/Cash", () => Icon(Icons.Cash, 110f).Owner);
        resources.AddTemplate("Misc/Diamond", () => Icon(Icons.Gem, 110f).Owner);
        resources.AddTemplate("Misc/Gift", () => Icon(Icons.Gift, 110f).Owner);
    }

    /// <summary>
    /// The wallet figures are written first, because the labels are built without values and would
    /// otherwise appear empty or out of date.
    /// </summary>
    public void Open()
    {
        Shop.SetWalletValues();
        sheet.Open();
    }

    /// <summary>
    /// The icon is not drawn here. The box reserves 110 by 120 for it and carries a ShopIconSpawner
    /// with the name.
    /// </summary>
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

    /// <summary>
    /// The close handler needs the popup that is still being created, so it captures the variable.
    /// The value is there once the method has returned, before the note can be closed.
    /// </summary>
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
        // A lambda can't capture an out parameter, so the local burst holds the same image for the
        // tweens below.
        var burst = rays = PrizeTable.Spinning(Illustration(PrizeCards.Burst, 220f, 220f), secondsPerTurn: 8f);
        // Begin sets the alpha to zero before each fade, so the effect can be played again from
        // the start.
        burst.With(
            new StoredTween
            {
                Kind = TweenChannels.Alpha,
                Begin = () => burst.Set(_ => burst.Alpha = 0f).TweenAlpha(1f, 0.4f),
            }
        );
        // Grows from nothing in 0.5 seconds, ending 0.1 after the fade. OutBack carries it a
        // little beyond full size before it settles at 1.
        burst.With(
            new StoredTween
            {
                Kind = TweenChannels.Scale,
                Begin = () => burst.Scaled(0f).Rect.TweenScale(1f, 0.5f).Eased(Ease.OutBack),
            }
        );
        // The burst measures 220 and the box 140, so the rays reach out of the box while the text
        // beside it is spaced from the smaller size.
        return Box(140f, 140f, burst, Icon(Icons.Cash, 84f));
    }

    void Close() => sheet.Close();
}
