namespace Wexlund.Art.Kit;

/// <summary>
/// Shows a control's state on an image. Text and plain icons on it take the state's ink, unless they have been given a
/// colour of their own.
/// </summary>
public sealed class Skin : Widget
{
    readonly List<Graphic> inked = [];
    Face? shown;

    public required Control Control { get; init; }
    public required Image Surface { get; init; }
    public required Look Look { get; set; }

    /// <summary>For a toggle that is on.</summary>
    public Look? LookWhenOn { get; init; }

    protected override void OnCreate() => FindInked(Surface.Owner);

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var face = (Control is Toggle { IsOn: true } ? LookWhenOn ?? Look : Look)[Control.State];
        if (ReferenceEquals(face, shown))
        {
            return;
        }

        foreach (var graphic in inked)
        {
            graphic.Color = graphic.Color == (shown?.Ink ?? Color.White) ? face.Ink : graphic.Color;
        }

        (shown, Surface.Sprite) = (face, face.Shape);
    }

    // What stands on a surface of its own, like a badge or a key cap, keeps its colours.
    void FindInked(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            var graphic = child.Find<Graphic>();
            if (graphic is null)
            {
                FindInked(child);
            }
            else if (
                graphic is Label or Image { Sprite: VectorSprite { IsMonochrome: true } }
                && graphic.Color == Color.White
            )
            {
                inked.Add(graphic);
            }
        }
    }
}
