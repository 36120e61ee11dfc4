/*
 * Builds the overlay and the second camera with which the guide presents a mission, then leaves
 * them to `BossCtrl`, published as `stage.Menu.bossCtrl`. The overlay stacks a black cover, the
 * guide on her stand, a speech bubble and a plate for the mission's name. It all starts switched
 * off, transparent or beyond the screen's edge, with the line and the name blank for the
 * controller to fill.
 */
using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The guide, who slides in from the left with a name plate and a line, and her camera for a first mission.</summary>
static class GuidePanel
{
    const float StageWidth = 440f;
    const float StageHeight = 700f;

    /// <summary>Where the fly-by's camera stands from its pivot, which starts in the car's middle.</summary>
    static readonly Vector3 BehindTheCar = new(0f, 2.6f, -7.5f);

    public static void AddTo(DrivingStage stage)
    {
        // Alpha 0 keeps the black from showing when the panel is switched on, until the cover is
        // faded in.
        var cover = Layer("Cover", Surface(null).Tinted(Color.Black).Stretched()).Set(layer => layer.Alpha = 0f);
        // With its pivot at the left, the 440 wide stand at x -500 ends at -60, so even its 40
        // wide glow stops at -20, off the screen. The backing is 700 - 150 = 550 high, as is the
        // portrait at 440 * 1.25; change one and the other has to follow.
        var guide = Box(
                StageWidth,
                StageHeight,
                Surface(Shapes.Stage with { Radius = 12f, Glow = Color.Black.WithAlpha(0.35f), GlowWidth = 40f })
                    .Size(StageWidth, StageHeight - 150f)
                    .At(Anchor.Bottom),
                Surface(Shapes.Gold with { Radius = 0f }).Size(10f, StageHeight - 150f).At(Anchor.BottomRight, -10f),
                Illustration(Portrait.Guide.Holding(Prop.Flag), StageWidth, StageWidth * 1.25f)
                    .At(Anchor.Bottom, -10f, 0f)
            )
            .Named("Guide")
            .At(Anchor.BottomLeft, -500f, -200f)
            .Pivoted(Anchor.BottomLeft);
        // The x of 200 + 440 + 40 = 680 leaves room for a guide standing at x 200, with a gap of
        // 40.
        var bubble = SpeechBubble
            .Create(
                Eyebrow($"{Portrait.Guide.Name} · your guide"),
                Text("", TypeStyles.Body).As(out var line),
                out var talk
            )
            .Width(680f)
            .At(Anchor.BottomLeft, 200f + StageWidth + 40f, 190f)
            .Pivoted(Anchor.BottomLeft);
        var plate = Row(
                Icon("flag-checkered", 44f).Tinted(Palette.Ink),
                Title("").FontSize(60f).Tinted(Palette.Ink).As(out var name)
            )
            .Spaced(20f)
            .Padded(new(40f, 14f, 56f, 14f))
            .On(Shapes.Gold with { Radius = 6f, Glow = Palette.Accent.WithAlpha(0.35f), GlowWidth = 40f })
            .At(Anchor.Left, 3000f, 160f)
            .Pivoted(Anchor.Left);
        var panel = Layer("Guide panel", cover, guide, bubble, plate)
            .Set(layer => layer.BlocksPointer = false)
            .Inactive();
        stage.Panels.Holding(panel);
        // While the rig is inactive, neither its camera nor its audio listener takes part in the
        // scene.
        var rig = stage.Root.AddChild("Guide camera").Inactive();
        // Turning the pivot swings the camera round it at a fixed distance, about 7.9 from the
        // offset of 2.6 up and 7.5 back.
        var pivot = rig.AddChild("Pivot");
        var camera = pivot
            .AddChild("Camera")
            .At(BehindTheCar)
            .Turned(pitch: 12f)
            .With(new AudioListener())
            .Add(new Camera { FieldOfView = 60f, Depth = 1 });
        stage.Menu.bossCtrl = panel.Owner.Add(
            new BossCtrl
            {
                menu = stage.Menu,
                rect = guide.Rect,
                talkObj = bubble.Owner,
                textTalk = line,
                animTalk = talk,
                cameraMission = rig,
                camPivot = pivot.Transform,
                bgCanvas = cover,
                nameMissionRect = plate.Rect,
                nameMissionTxt = name,
                cam = camera,
            }
        );
    }
}
