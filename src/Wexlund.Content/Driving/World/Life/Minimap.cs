/*
 * Draws the HUD's round map by filming a flat chart with a camera of its own. AddCamera lays the
 * chart far below the world and points an orthographic camera down at it, and the camera's picture
 * becomes the surface of the disc that AddTo places on the stage. MinimapPins receives the camera,
 * the pins and the north sign, while MarkServices places markers in the world for fixed places.
 * The manager's eventsParent must be set before AddTo runs.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Art.World;
using Wexlund.Game.Driving;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The round map in the HUD's top right corner.</summary>
static class Minimap
{
    const float Diameter = 250f;
    const int Pixels = 320;
    /// <summary>
    /// The pins are made once, up front, and MinimapPins is given only these.
    /// </summary>
    const int PinCount = 24;
    /// <summary>
    /// The chart's layer and the camera's mask, 1 &lt;&lt; 14, both come from this number. If they
    /// differed, the map would show nothing but its background.
    /// </summary>
    const int ChartLayer = 14;

    /// <summary>The chart lies far below the world, where no other camera reaches.</summary>
    const float ChartHeight = -5000f;

    static readonly Color ServiceColor = Color.White;

    static readonly VectorSprite Arrow = SvgArt.FromMarkup(
        "minimap arrow",
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40" viewBox="0 0 40 40">
          <path d="M20 3 34 36 20 29 6 36Z" fill="#fff" stroke="#0B1019" stroke-width="3" stroke-linejoin="round"/>
        </svg>
        """
    );

    public static void Prepare() => Chart.Picture.Prepare();

    public static void AddTo(DrivingStage stage)
    {
        var picture = new CameraPicture("minimap", Pixels, Pixels);
        var gps = stage.Manager.gpsCam = AddCamera(stage.Root, picture);
        // Each pin starts inactive and keeps its disc together with the icon inside it, so that
        // both can be reached later.
        MinimapPin[] pins = [.. Enumerable.Range(0, PinCount).Select(_ => Pin())];
        var north = Disc(32f).Tinted(Palette.Ink).Holding(Caption("N").Tinted(Color.White));
        var map = Surface(Shapes.Disc with { Picture = picture })
            .Named(nameof(Minimap))
            .Size(Diameter)
            .At(Anchor.TopRight, -Margin, -DrivingStage.TopMargin)
            .Holding(Ring(Diameter + 6f, 5f, fill: 1f, Palette.Ink), Ring(Diameter + 9f, 1.5f, fill: 1f, Palette.Muted))
            .Holding(pins.Select(pin => pin.Disc))
            .Holding(Icon(Arrow, 38f), north);
        stage.RightTop.Holding(map);
        // The radius is half the disc's diameter, 125, in the HUD's units and not in the picture's
        // 320 pixels.
        map.Owner.Add(
            new MinimapPins
            {
                Gps = gps,
                Radius = Diameter / 2f,
                Pins = pins,
                North = north.Rect,
                Starters = stage.Manager.eventsParent,
                PlainStarter = new(Icons.Named("flag-checkered"), Palette.Accent),
            }
        );
        MarkServices(stage.Root.AddChild("Map markers"));
    }

    static Image Disc(float diameter) =>
        Surface(Shapes.Disc with { Edge = Palette.Ink, EdgeWidth = 2.5f }).Size(diameter);

    static MinimapPin Pin()
    {
        var icon = Icon("circle", 18f).Tinted(Palette.Ink);
        return new(Disc(35f).Named("Pin").Holding(icon).Inactive(), icon);
    }

    static GpsCam AddCamera(SceneObject root, CameraPicture picture)
    {
        // The chart and GpsCam hold the same material, so a change made through GpsCam shows on
        // the chart at once.
        var material = new Material("chart", Shading.Unlit) { Texture = Chart.Picture };
        root.AddChild("Chart").At(0f, ChartHeight, 0f).OnLayer(ChartLayer).Showing(Chart.Sheet, material);
        var rig = root.AddChild(nameof(GpsCam));
        var camera = new Camera
        {
            Target = picture,
            IsOrthographic = true,
            FarClip = 20f,
            LayerMask = 1 << ChartLayer,
            Background = Chart.Water,
            Atmosphere = Atmosphere.Garage,
            ShowsShadows = false,
            SmoothsEdges = false,
        };
        // The camera hangs 10 above the chart, at -4990, and sees 20 deep, so the sheet lies
        // halfway into its view. The rig above it can move or turn freely in the plane, but
        // raising it by more than 10 would lose the chart.
        rig.AddChild("Camera").At(0f, ChartHeight + 10f, 0f).Turned(pitch: 90f).Add(camera);
        return rig.Add(new GpsCam { MiniMapMaterial = material, camera = camera });
    }

    // They are marked apart from their buildings, which come and go with the parts of the map.
    static void MarkServices(SceneObject markers)
    {
        Mark("gas-pump", ServiceColor, [.. Places.GasStations, IslandPlaces.GasStation]);
        Mark("wrench", ServiceColor, Places.Workshop, IslandPlaces.Workshop);
        Mark("warehouse", Palette.Gem, [Places.Garage, .. Places.GarageBays]);
        Mark("house", Palette.Cash, Places.Villa);

        void Mark(string icon, Color color, params Site[] sites)
        {
            foreach (var site in sites)
            {
                // The marker stands at the site's own position, under an object that belongs to
                // the stage's root and not to the building.
                markers.AddChild(icon).At(site.Position).Add(new MapMarker(Icons.Named(icon), color));
            }
        }
    }
}
