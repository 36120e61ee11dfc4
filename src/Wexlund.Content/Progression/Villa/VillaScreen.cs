/*
 * Lays out the villa's canvas and hooks it up to a UIHomeManager. Build first makes the guest
 * markers, then the canvas with its wallet, energy bar, buttons, rest notice and guide, and last
 * the manager, which takes those widgets into its fields. From then on the clicks travel the other
 * way: each button calls the manager through Home, and each invitation goes to its own ItemGirl.
 * No game state is kept here.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Art.Villa;
using Wexlund.Content.Core;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

static class VillaScreen
{
    /// <summary>
    /// Read anew at each click, since the buttons are built before Build adds the manager to the
    /// root. Reading it once while building would come too early for the manager that this screen
    /// adds.
    /// </summary>
    static UIHomeManager Home => UIHomeManager.Instance;

    public static void Build(SceneObject root, Camera camera, CameraSwing swing)
    {
        // One marker for each guest spot, with its index taken from the order of
        // VillaHouse.GuestSpots. The same array goes to the canvas and to the manager's itemGirls,
        // so both work on the same objects. The spread runs the query once; a lazy sequence could
        // create a second set when it is read again.
        ItemGirl[] markers = [.. VillaHouse.GuestSpots.Select((_, index) => Marker(index))];
        root.AddCanvas(
            "Villa",
            CanvasOrders.Scene,
            Layer("Markers", markers),
            ScreenTitle("VILLA").Having(out Label title).Set(_ => title.Shadowed()),
            Row(WalletChip(Icons.Cash).Having(out Label cash), WalletChip(Icons.Gem).Having(out Label diamonds))
                .At(Anchor.TopRight, -Margin, -40f),
            Panel(
                    Row(Icon("bolt").Tinted(Palette.Accent), Strong("ENERGY"), Spacer(), Caption("RESTING FILLS IT UP"))
                        .Wide(),
                    Bar(0f, Color.White).Height(20f).Wide().As(out var bar)
                )
                .Width(560f)
                .At(Anchor.BottomLeft, Margin + 12f, Margin),
            Row(
                    GlassButton("GARAGE", () => Home.GoGarage(), "warehouse")
                        .Keyed(Key.Escape)
                        .Inactive()
                        .As(out var garage),
                    MainButton("DRIVE", () => Home.GotoCity(), "car")
                        .Width(300f)
                        .Keyed(Key.Enter)
                        .Inactive()
                        .As(out var drive)
                )
                .At(Anchor.BottomRight, -Margin, Margin + 12f),
            Modal(
                    "FULLY RESTED",
                    () => Home.DeactiveDone(),
                    Body("Your energy is back at 100 %. The road is waiting."),
                    MainButton("GREAT", () => Home.DeactiveDone())
                )
                .As(out var done),
            Guide(out var bubble, out var notReally, out var letsGo).As(out var guide)
        );
        // This has to follow AddCanvas, because the bar, labels, buttons and popups come out of
        // that call's arguments. Buttons are handed over as their Owner, the scene object that can
        // be switched on and off: DRIVE and GARAGE start inactive, and nothing in this class
        // switches them on.
        root.Add(
            new UIHomeManager
            {
                cam = camera,
                Swing = swing,
                imageSliderBrain = bar,
                sprBrain = (Shapes.Bar with { Color = Palette.Danger }, Shapes.Bar with { Color = Palette.Accent }),
                txtCash = cash,
                txtDiamond = diamonds,
                objDone = done,
                objDrive = drive.Owner,
                objGara = garage.Owner,
                objBoss = guide,
                animMessBoss = bubble,
                objBtnNotReally = notReally.Owner,
                objBtnDrive = letsGo.Owner,
                itemGirls = markers,
            }
        );
    }

    static ItemGirl Marker(int index)
    {
        // The marker is made before its button, because the button's click is bound to this very
        // instance. With then puts the marker on the button, and the marker is what the caller
        // gets back.
        var marker = new ItemGirl { index = index };
        VideoButton(marker.ClickMe, "INVITE")
            .Named($"Invite {index}")
            .Scaled(0.8f)
            .At(Anchor.BottomLeft)
            .Pivoted(Anchor.Bottom)
            .With(marker);
        return marker;
    }

    /// <summary>
    /// The bubble and both buttons come out separately so that Build can give them to the manager
    /// along with the popup. Escape and Enter are also the keys of GARAGE and DRIVE on the screen
    /// below.
    /// </summary>
    static Popup Guide(out Animator bubble, out Button notReally, out Button drive) =>
        Dimmed(
            "Guide",
            Box(
                    1300f,
                    620f,
                    Illustration(Portrait.Guide.Holding(Prop.Flag), 496f, 620f).At(Anchor.BottomLeft),
                    SpeechBubble
                        .Create(
                            Eyebrow(Portrait.Guide.Name),
                            Body("Nice place, isn't it? But those cars won't drive themselves. Shall we?"),
                            out bubble
                        )
                        .Width(760f)
                        .At(Anchor.Right, 0f, 90f),
                    Row(
                            SecondaryButton("NOT REALLY", () => Home.NotReally()).Keyed(Key.Escape).As(out notReally),
                            MainButton("LET'S DRIVE", () => Home.Drive()).Keyed(Key.Enter).As(out drive)
                        )
                        .At(Anchor.Right, -40f, -90f)
                )
                .At(Anchor.Bottom)
        );
}
