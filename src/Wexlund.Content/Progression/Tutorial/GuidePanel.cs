using Wexlund.Art.Kit;
using Wexlund.Art.Portraits;
using Wexlund.Content.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The guide, who slides in from the left with a name plate and a line, and her camera for a first mission.</summary>
static class GuidePanel
{
    public static void AddTo(DrivingStage stage)
    {
        var cover = Layer("Cover", Surface(null).Tinted(Color.Black).Stretched()).Set(layer => layer.Alpha = 0f);
        var guide = Illustration(Portrait.Guide.Holding(Prop.Flag), 480f, 600f)
            .Named("Guide")
            .At(Anchor.BottomLeft, -500f, -200f)
            .Pivoted(Anchor.Bottom);
        var bubble = SpeechBubble
            .Create(
                Eyebrow($"{Portrait.Guide.Name} · your guide"),
                Text("", TypeStyles.Body).As(out var line),
                out var talk
            )
            .Width(640f)
            .At(Anchor.BottomLeft, 470f, 250f)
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
        var rig = stage.Root.AddChild("Guide camera").Inactive();
        var pivot = rig.AddChild("Pivot");
        var camera = pivot
            .AddChild("Camera")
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
