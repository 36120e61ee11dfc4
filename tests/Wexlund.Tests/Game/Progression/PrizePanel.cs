namespace Wexlund.Tests.Game;

/// <summary>Tells what a prize stands on.</summary>
static class PrizePanel
{
    /// <summary>The nearest of a control's ancestors that is drawn on an opaque surface, or none.</summary>
    public static SceneObject? Under(SceneObject member) =>
        member.Parent switch
        {
            null => null,
            { } parent when parent.Find<Image>() is { Sprite: Shape { Color.A: > 0.8f } } => parent,
            { } parent => Under(parent),
        };
}
