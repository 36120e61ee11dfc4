namespace Wexlund.Game.Driving;

/// <summary>One badge that the minimap can put anywhere.</summary>
public sealed record MinimapPin(Image Disc, Image Icon);

/// <summary>Lays the markers and the compass's north over the minimap.</summary>
public sealed class MinimapPins : Component
{
    /// <summary>How far out a pin can stand, as a share of the radius.</summary>
    const float Rim = 0.9f;

    const float FarNorth = 1e5f;

    int pinsUsed;

    public required GpsCam Gps { get; init; }
    public required float Radius { get; init; }
    public required IReadOnlyList<MinimapPin> Pins { get; init; }
    public required RectTransform North { get; init; }

    /// <summary>The parent of the mission starters.</summary>
    public required SceneObject Starters { get; init; }

    /// <summary>For a starter that has no marker of its own.</summary>
    public required MapMarker PlainStarter { get; init; }

    protected override void OnLateFrame()
    {
        pinsUsed = 0;
        foreach (var marker in MapMarker.Running)
        {
            if (marker.Owner.Parent != Starters)
            {
                Pin(marker, marker.Transform.Position);
            }
        }

        for (var index = 0; Starters.IsActiveInScene && index < Starters.Children.Count; index++)
        {
            if (Starters.Children[index] is { Children: [var starter, ..] } root)
            {
                Pin(root.Find<MapMarker>() ?? PlainStarter, starter.Transform.Position);
            }
        }

        for (var index = 0; index < Pins.Count; index++)
        {
            Pins[index].Disc.Owner.SetActive(index < pinsUsed);
        }

        North.AnchoredPosition = Vector2.Normalize(Gps.Locate(Vector3.Forward * FarNorth)) * Radius;
    }

    void Pin(MapMarker marker, Vector3 place)
    {
        var spot = Gps.Locate(place);
        var isBeyondRim = spot.Length() > Rim;
        if (pinsUsed < Pins.Count && (marker.IsPinned || !isBeyondRim))
        {
            var (disc, icon) = Pins[pinsUsed++];
            disc.Rect.AnchoredPosition = (isBeyondRim ? Vector2.Normalize(spot) * Rim : spot) * Radius;
            (disc.Color, icon.Sprite) = (marker.Color, marker.Icon);
        }
    }
}
