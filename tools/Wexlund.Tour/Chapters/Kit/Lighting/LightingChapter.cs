/*
 * Photographs sample scenes that show daylight, night, effects, pictures drawn by extra cameras,
 * studio light and paint finishes. ShowStreet keeps one game and alters its lighting, objects and
 * camera between pictures, so each picture depends on the steps before it. ShowStudio builds a new
 * scene for each picture. The Build methods fill a scene, and AddCamera places and aims its
 * cameras.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;

namespace Wexlund.Tour.Chapters;

/// <summary>The renderer's light, air and effects, on small sample scenes.</summary>
sealed class LightingChapter : Chapter
{
    const int Coupe = 7;
    /// <summary>
    /// The street camera leaves this layer out and the portrait camera draws nothing else, so the
    /// two masks must stay opposites: ~(1 &lt;&lt; 9) and 1 &lt;&lt; 9.
    /// </summary>
    const int PortraitLayer = 9;

    /// <summary>
    /// A centre at 0.5 with a radius of 0.5 rests the ball on the ground at height 0.
    /// </summary>
    static readonly Mesh Ball = new(
        "sample ball",
        mesh => mesh.Use(Color.White, Surface.Paint).Sphere(Vector3.Up * 0.5f, 0.5f, 48)
    );

    /// <summary>
    /// Two points at the same radius sweep out an open tube 3 high. The alpha is taken from the
    /// vertical texture coordinate, so the glow fades along the height.
    /// </summary>
    static readonly Mesh Beacon = new(
        "sample beacon",
        mesh =>
            mesh.Lathe([new(1.4f, 0f), new(1.4f, 3f)], 24)
                .Rework(vertex => vertex with { Color = Color.White.WithAlpha(vertex.Uv.Y) })
    );

    /// <summary>
    /// Two white bands, at 90 to 104 and 110 to 114, with the rest of the canvas left undrawn.
    /// </summary>
    static readonly Picture Stripes = Painter.Picture(
        "sample vinyl",
        256,
        256,
        canvas =>
        {
            using var ink = Painter.Fill(Color.White);
            canvas.DrawRect(0f, 90f, 256f, 14f, ink);
            canvas.DrawRect(0f, 110f, 256f, 4f, ink);
        }
    );

    public override string Name => "kit";

    public override void Play(Photographer photographer)
    {
        ShowStreet(photographer);
        ShowStudio(photographer);
    }

    static void ShowStreet(Photographer photographer)
    {
        var game = Playtest.OfScene(BuildStreet);
        var lighting = game.Find<SceneLighting>();
        photographer.Take(game, "light-day");
        // Changing the component is enough; the street and camera stay as they were, so the two
        // pictures differ by light alone.
        lighting.Atmosphere = Atmosphere.Midnight;
        photographer.Take(game, "light-night");

        lighting.Atmosphere = Atmosphere.Day;
        // BuildStreet attaches the lighting to the root, so its owner is the root.
        var root = lighting.Owner;
        SampleCars.AddSlide(SampleCars.Add(root, model: 10, 0xF09A0C, new(-2.5f, 0f, 19f), yaw: -25f));
        root.AddChild("Sign")
            .At(1.7f, 4f, 26f)
            .With(new WorldPicture(Lettering.Picture("FINISH", 512, 128, Fonts.Heavy, Color.White), height: 1.4f));
        root.AddChild("Beacon")
            .At(5f, 0f, 20f)
            .Showing(Beacon, new("beacon", Shading.Additive) { Color = Color.Hex(0x20A0FF, 0.6f) });
        AddCameraPictures(root);
        // Gives smoke and sparks time to build up. Smoke lives for 1.6, so the first puffs are
        // still in the air.
        game.Wait(1.5f);
        photographer.Take(game, "light-effects-medium", GraphicsLevel.Medium);

        // AddCameraPictures adds its canvas last, which makes it the last child here. Anything
        // added to the root after that call would be hidden in its place.
        root.Children[^1].SetActive(false);
        // A yaw of 205 looks back along negative z, to the side where the coast lies.
        Camera.Main!.Owner.At(4f, 4f, -32f).Turned(pitch: 7f, yaw: 205f);
        // The sun stands ahead of the camera and about 9 degrees up: 0.16 against a length of
        // roughly 1.03. The with expression leaves Twilight itself unchanged.
        lighting.Atmosphere = Atmosphere.Twilight with { ToSun = Vector3.Normalize(new(-0.2f, 0.16f, -1f)) };
        photographer.Take(game, "light-coast-dusk");
    }

    static void ShowStudio(Photographer photographer)
    {
        var showroom = Playtest.OfScene(root =>
        {
            SampleStudio.Build(root);
            AddCamera(root, new(3.75f, 1.25f, 4.6f), new(0f, 0.72f, 0.38f), new() { FieldOfView = 29.5f });
            var car = SampleCars.Add(root, Coupe, 0xBC121C, Vector3.Zero, yaw: 0f);
            car.Steer(-17f);
            SampleCars.AddUnderGlow(car, 0x10A8FF);
        });
        photographer.Take(showroom, "light-studio");
        photographer.Take(Playtest.OfScene(BuildFinishes), "light-finishes");
    }

    static void BuildStreet(SceneObject root)
    {
        SampleStreet.Build(root.With(new SceneLighting(Atmosphere.Day)));
        AddCamera(
            root,
            new(1.7f, 2.5f, 9f),
            new(1.6f, 2f, 15f),
            new() { FieldOfView = 55f, LayerMask = ~(1 << PortraitLayer) }
        );
        // Cars at positive x head away from the camera and show their brake lights; those at
        // negative x are turned by 180 and show their headlights.
        SampleCars.Add(root, Coupe, 0x1462D0, new(1.8f, 0f, 15.5f), yaw: -2f);
        SampleCars.Add(root, model: 2, 0xE8B420, new(5.1f, 0f, 30f), yaw: 0f);
        SampleCars.Add(root, model: 0, 0xC02020, new(-1.9f, 0f, 32f), yaw: 180f);
        SampleCars.Add(root, model: 6, 0xD8D8D4, new(-5.2f, 0f, 46f), yaw: 180f);
    }

    /// <summary>A row of balls: matte, satin, lacquer with a vinyl, gold and chrome.</summary>
    static void BuildFinishes(SceneObject root)
    {
        SampleStudio.Build(root);
        AddCamera(root, new(0f, 1.3f, -6.5f), Vector3.Up * 0.7f, new() { FieldOfView = 35f });
        (uint Color, float Gloss, float Metallic)[] finishes =
        [
            (0x1462D0, 0f, 0f),
            (0x1462D0, 0.5f, 0f),
            (0xBC121C, 1f, 0f),
            (0xFFC850, 0.8f, 1f),
            (0xF0F0F0, 1f, 1f),
        ];
        foreach (var (index, (color, gloss, metallic)) in finishes.Index())
        {
            var paint = new Material("paint", Shading.Paint)
            {
                Color = Color.Hex(color),
                Gloss = gloss,
                Metallic = metallic,
            };
            // Index 2 is the lacquered ball, the only one with a vinyl. It is also the middle of
            // five, so the positions run from -2.5 to 2.5.
            paint.Texture = index == 2 ? Stripes : null;
            root.AddChild("Ball").At((index - 2) * 1.25f, 0f, 0f).Showing(Ball, paint);
        }
    }

    /// <summary>A map from above and a car's portrait on a clear ground, both shown on the canvas.</summary>
    static void AddCameraPictures(SceneObject root)
    {
        var (map, portrait) = (new CameraPicture("map", 220, 220), new CameraPicture("portrait", 320, 160));
        var overhead = new Camera
        {
            Target = map,
            IsOrthographic = true,
            OrthographicSize = 35f,
            ShowsShadows = false,
        };
        AddCamera(root, new(0f, 100f, 25f), new(0f, 0f, 25f), overhead);

        // The overhead camera has no layer mask, so distance keeps this car off the map: it looks
        // down at x 0 with a size of 35, far short of 500.
        var stand = Vector3.Right * 500f;
        SampleCars.Add(root, model: 12, 0x30C070, stand, yaw: 0f).Root.OnLayer(PortraitLayer);
        // The clear background lets the canvas show around the car. With an infinite redraw time
        // the picture is not renewed, so later changes to the car would not appear in it.
        var portraitist = new Camera
        {
            Target = portrait,
            FieldOfView = 19f,
            LayerMask = 1 << PortraitLayer,
            Background = Color.Clear,
            Atmosphere = Atmosphere.Garage,
            RedrawSeconds = float.PositiveInfinity,
        };
        AddCamera(root, stand + new Vector3(5.5f, 1.8f, 6f), stand + Vector3.Up * 0.5f, portraitist);
        root.AddCanvas(
            "Pictures",
            order: 0,
            Ui.Illustration(map, 330f, 330f).At(Vector2.UnitY, 48f, -48f),
            Ui.Illustration(portrait, 480f, 240f).At(Vector2.UnitX, -48f, 48f)
        );
    }

    /// <summary>
    /// The position is set before LookAt, which works out the direction from it.
    /// </summary>
    static void AddCamera(SceneObject root, Vector3 position, Vector3 subject, Camera camera) =>
        root.AddChild("Camera").At(position).With(camera).Transform.LookAt(subject);
}
