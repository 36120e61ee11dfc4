/*
 * Sets up the first route twice over: as triggers standing in the world, and as a pin on the HUD
 * that leads the player to them. `AddTo` makes one trigger for each pose in
 * `Places.TutorialRoute`, then gives them to `UITutPos` with the pin, its label and icon, and the
 * villa's transform. That component sits on the pin itself and has the layer's rectangle to place
 * it in.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.Progression;
using Wexlund.Art.Sounds;
using Wexlund.Art.World;
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Progression;

/// <summary>The three points of the first route in the world, and the marker on the screen that leads to them.</summary>
static class RouteMarker
{
    /// <summary>Across the road, so that no car can pass the point by.</summary>
    static readonly Vector3 PointSize = new(2f * RoutePointArt.Radius, 5f, 2f * RoutePointArt.Radius);

    public static void AddTo(DrivingStage stage)
    {
        var points = stage.Root.AddChild("Route points");
        // Spreading into an array builds the points at once and keeps the order of the poses, so
        // entry 0 is the first pose. A bare `Select` would create new points each time it was
        // enumerated.
        SceneObject[] route = [.. Places.TutorialRoute.Select(pose => Point(points, pose))];
        var pin = Pin(out var distance, out var icon);
        var area = Layer("Route marker", pin).Set(layer => layer.BlocksPointer = false);
        stage.Hud.Holding(area);
        // First among its siblings, the marker is drawn beneath the rest of the HUD. This has to
        // follow `Holding`, which puts the layer among them.
        area.Owner.SetSiblingIndex(0);
        // The pin is built with the same chequered flag that is passed as `sprNewPos`, so its icon
        // already suits a route point before it is first changed.
        stage.Menu.uiTutPos = pin.Owner.Add(
            new UITutPos
            {
                menu = stage.Menu,
                rectParent = area.Rect,
                trsNewPos = route,
                trsVilla = stage.World.trsVilla,
                distanceTxt = distance,
                image = icon,
                sprNewPos = Icons.Named("flag-checkered"),
                sprGasStation = Icons.Named("gas-pump"),
                sprGaraWorkShop = Icons.Named("wrench"),
                sprBrain = Icons.Named("house"),
                pointSound = PrizeSounds.RoutePoint,
            }
        );
    }

    /// <summary>
    /// The trigger is the parent of the glow and the badge and carries the map marker, so switching
    /// off the returned object takes away all that shows the point along with its collider.
    /// </summary>
    static SceneObject Point(SceneObject parent, Pose pose)
    {
        var point = parent
            .AddTrigger("TutPoint", pose, PointSize)
            .With(new MapMarker(Icons.Named("flag-checkered"), RoutePointArt.Color));
        point
            .AddChild("Glow")
            .Showing(RoutePointArt.Glow, new("route point glow", Shading.Unlit))
            .Add(new ParticleSystem(RoutePointArt.Sparks));
        // The badge turns to the camera, so it can be read from whichever side the car approaches.
        point
            .AddChild("Badge")
            .At(0f, RoutePointArt.BadgeAltitude, 0f)
            .Add(new WorldPicture(RoutePointArt.Badge, 2.2f) { FacesCamera = true });
        return point;
    }

    /// <summary>A gold pin under its distance. Its foot is its pivot, which stands on the place.</summary>
    static LinearLayout Pin(out Label distance, out Image icon) =>
        Column(
                Row(Strong("").FontSize(24f).As(out distance)).Padded(new(14f, 4f)).On(Shapes.Panel),
                Box(
                    64f,
                    64f,
                    Surface(RewardArt.Glow)
                        .Size(130f)
                        .Tinted(RoutePointArt.Color.WithAlpha(0.55f))
                        .Pulsing(0.7f, 0.85f, 1.1f),
                    Surface(Shapes.Disc with { Color = RoutePointArt.Color, Edge = Palette.Ink, EdgeWidth = 4f })
                        .Size(60f),
                    Icon("caret-down", 34f).Tinted(RoutePointArt.Color).At(Anchor.Bottom, 0f, -22f),
                    Icon("flag-checkered", 28f).Tinted(Palette.Ink).As(out icon)
                )
            )
            .Aligned(Anchor.Centre)
            .Spaced(6f)
            .At(Anchor.BottomLeft)
            .Pivoted(Anchor.Bottom);
}
