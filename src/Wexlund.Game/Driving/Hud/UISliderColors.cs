namespace Wexlund.Game.Driving;

/// <summary>Tints a graphic by how full a bar is.</summary>
public sealed class UISliderColors : Component
{
    public required Graphic sprite { get; init; }

    /// <summary>At least one, from empty to full.</summary>
    public required IReadOnlyList<Color> colors { get; init; }

    /// <summary>The bar whose fill is read.</summary>
    public required Image mSprite { get; init; }

    protected override void OnFrame()
    {
        var place = mSprite.Fill * (colors.Count - 1);
        var below = (int)place;
        sprite.Color = Color.Lerp(colors[below], colors[Math.Min(below + 1, colors.Count - 1)], place - below);
    }
}
