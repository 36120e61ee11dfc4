namespace Wexlund.Game.Driving;

/// <summary>
/// Shows its object on the minimap while the object is on. On a mission starter's root it also shows while the
/// starter is still too far away to be on.
/// </summary>
public sealed class MapMarker(Sprite icon, Color color) : Staged<MapMarker>
{
    public Sprite Icon { get; set; } = icon;
    public Color Color { get; set; } = color;

    /// <summary>Whether it stays on the rim when it lies beyond, as a destination should.</summary>
    public bool IsPinned { get; init; }
}
