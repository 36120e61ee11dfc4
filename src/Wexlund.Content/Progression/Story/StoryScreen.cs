/*
 * Lays out the talk that opens the story and passes its pieces to `UIGaraCtrl`, which runs it. The
 * curtain exists as soon as the object does, because the scene gives it to `PlayerCtrl` before it
 * calls `Link` with that same player. `Link` then builds the canvas, captures its widgets on the
 * way, and adds the controller to the scene root, where the buttons look it up. Call it once per
 * scene, as each call adds another canvas and controller.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Content.Core;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

sealed class StoryScreen(SceneObject root)
{
    /// <summary>
    /// The array holds words without their speakers. By the wording, the second and third lines
    /// both belong to the newcomer, so the speakers don't strictly alternate.
    /// </summary>
    static readonly string[] Lines =
    [
        "There you are! Look what came off the truck this morning.",
        "Is that a Brisko GT? It even has the paint I wanted.",
        "Tell me it runs as well as it looks.",
        "Better. The tank is full, and the whole of Wexlund is out there: the city, the harbour, the airport.",
        "Then I'll win a few races, and we'll fill this place with cars.",
        "That's the spirit. Here are the keys. Try to bring both doors back!",
    ];

    /// <summary>The black that the story fades in from and out to.</summary>
    public CanvasGroup Curtain { get; } = Layer("Curtain", Cover(Color.Black));

    public void Link(PlayerCtrl player)
    {
        // Looked up at the click, because the buttons are made before the controller, which itself
        // needs the finished widgets.
        UIGaraCtrl Story() => root.Get<UIGaraCtrl>();
        // The moving parts start out of sight: the portraits share one box left of the screen, the
        // car button waits to the right, and the continue box, 120 high at y -200, reaches no
        // higher than -80.
        root.AddCanvas(
            "Story",
            CanvasOrders.Scene,
            Box(
                    432f,
                    540f,
                    Illustration(Portrait.Teo.Holding(Prop.Spanner), 432f, 540f)
                        .As(out var you)
                        .With(new ImageChar { pos = PosChar.fix, img = you }),
                    Illustration(Portrait.Bae.Holding(Prop.Keys), 432f, 540f).As(out var bae)
                )
                .At(Anchor.BottomLeft, -UIGaraCtrl.HiddenX)
                .As(out var portraits),
            SpeechBubble
                .Create(Eyebrow("").As(out var speaker), Body("").As(out var line), out var bubble)
                .Width(860f)
                .At(Anchor.BottomLeft, 520f, 150f),
            Box(
                    300f,
                    120f,
                    MainButton("CONTINUE", () => Story().TapToContinue())
                        .Wide()
                        .Keyed(Key.Enter, Key.Space)
                        .At(Anchor.Top)
                        .As(out var next)
                )
                .At(Anchor.BottomLeft, 1050f, -200f)
                .As(out var continueBox),
            MainButton("GET IN THE CAR", () => Story().EnterCar(), "key")
                .Size(420f, 96f)
                .Keyed(Key.Enter)
                .At(Anchor.BottomRight, UIGaraCtrl.HiddenX, 100f)
                .As(out var getCar),
            Curtain
        );
        root.Add(
            new UIGaraFX { shiningMaterials = [next.Owner.Get<Skin>().Surface, getCar.Owner.Get<Skin>().Surface] }
        );
        root.Add(
            new UIGaraCtrl
            {
                bossRec = portraits.Rect,
                getCarObj = getCar,
                continueObj = continueBox.Rect,
                bg = Curtain,
                playerCtrl = player,
                mainChar = you,
                girlChar = bae,
                characterNameText = speaker,
                talkAnim = bubble,
                talkText = line,
                talk = Lines,
            }
        );
    }
}
