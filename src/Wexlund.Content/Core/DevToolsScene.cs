/*
 * Builds a small test scene with a floor, a cube and a sphere, plus a column of buttons that
 * exercise separate tools. Build creates the shared objects first and passes them to the helpers:
 * the cube is the target of two cameras, its paint is what the colour test changes, and the copies
 * layer receives the cloning sample. Each helper adds its components to the scene root and returns
 * only the widget for the column, so the canvas is put together last.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;
using Wexlund.Content.Garage;
using Wexlund.Content.Services;
using Wexlund.Game.Driving;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Core;

/// <summary>A bench for the developers' tools: the mesh subtraction, the free cameras, and three tests of widgets.</summary>
static class DevToolsScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.DevTools, Build);

    const float PanelWidth = 440f;

    static readonly Mesh Floor = new("floor", mesh => mesh.Use(0x9C9A94, Pattern.Paving).Floor(default, new(800f)));
    static readonly Mesh Cube = new("cube", mesh => mesh.Use(Color.White, Pattern.Paint).Box(default, new(3f)));
    static readonly Mesh Sphere = new("sphere", mesh => mesh.Use(0xFFC81E).Sphere(default, 1.9f, sides: 20));

    static void Build(SceneObject root)
    {
        // Made per build rather than kept static like the meshes, so a colour set during one visit
        // does not carry over to the next.
        var paint = new Material("cube paint", Shading.Paint) { Color = Color.Hex(0x2C69D6) };
        root.AddChild("Floor").Showing(Floor);
        var cube = root.AddChild("Cube").At(0f, 1.5f, 0f).Showing(Cube, paint);
        root.AddChild("Sphere").At(0f, 1.5f, 0f).Showing(Sphere);
        root.Add(new RuntimeCSG());

        // Created ahead of the canvas because the test component needs the panel as well.
        var native = NativeAdPanel.Create().At(Anchor.BottomRight, -Margin, Margin).Scaled(NativeAdPanel.CornerScale);
        var back = root.Add(new SceneOpenerButton { sceneName = SceneNames.Garage });
        // Last in the canvas below, so that copied widgets lie in front of the tools.
        var copies = Layer("Copies");
        root.AddCanvas(
            "Developer tools",
            CanvasOrders.Scene,
            ScreenTitle("DEV TOOLS"),
            Column(
                    CameraButton(root, cube.Transform),
                    GlassButton("NATIVE AD", root.Add(new Test { native = native }).TestNative, "rectangle-ad"),
                    ColorTest(root, paint),
                    CopyTest(root, copies)
                )
                .Spaced(28f)
                .Width(PanelWidth)
                .At(Anchor.TopLeft, Margin, -150f),
            BackButton(back.OnClick).At(Anchor.BottomLeft, Margin, Margin),
            native,
            copies
        );
    }

    static Button CameraButton(SceneObject root, Transform subject)
    {
        // Each mover gets a camera object of its own, so adding one here also adds a stop to the
        // button's cycle.
        Component[] movers =
        [
            new ArielCam
            {
                Target = subject,
                Offset = new(0f, 3f, -8f),
                InitialAngle = 30f,
                OrbitSpeed = 15f,
            },
            new CFMMouseOrbit { target = subject, yMinLimit = 0 },
            new Camera_Flyby
            {
                cameraSensitivity = 60f,
                normalMoveSpeed = 8f,
                climbSpeed = 6f,
            },
        ];
        // The list is made at once because the query creates scene objects: enumerating it again
        // would add more cameras. All start inactive, and the first is then switched on.
        var cameras = movers
            .Select(mover => root.AddChild("Camera").At(0f, 2f, -10f).Inactive().With(new Camera()).With(mover))
            .ToList();
        cameras[0].SetActive(true);
        return GlassButton("NEXT CAMERA", Next, "video").Keyed(Key.C);

        void Next()
        {
            // Relies on one of the cameras being active, since FindIndex gives -1 for none and the
            // next line would throw. The remainder wraps the cycle: with three cameras, index 2
            // leads to (2 + 1) % 3 = 0.
            var current = cameras.FindIndex(camera => camera.IsActive);
            cameras[current].SetActive(false);
            cameras[(current + 1) % cameras.Count].SetActive(true);
        }
    }

    static Widget ColorTest(SceneObject root, Material paint)
    {
        var picker = ColorPickerPanel.Create(160f);
        // Starts the picker at the cube's present colour, so pressing the button before choosing
        // anything asks for the colour already shown.
        picker.Color = HsbColor.From(paint.Color);
        var setter = root.Add(new testcolorsetter { mat = paint, colorPicker = picker });
        return Column(picker, GlassButton("SET COLOUR", setter.SetColor, "palette")).Wide();
    }

    static Widget CopyTest(SceneObject root, Widget copies)
    {
        // The sample stays inactive inside the copies layer and serves as the source for the
        // copier.
        var sample = Layer(
                "UI Root",
                Layer("Sample", Icon("star").Named("Star"), Caption("A SAMPLE").At(Anchor.Centre, 90f))
            )
            .Inactive();
        copies.Holding(sample);
        // Skip(1) drops the sample itself from the list, leaving its descendants. The list is
        // taken once, so objects added to the sample later are not in it.
        var copier = root.Add(
            new Testtttt
            {
                UIRoot = sample.Owner,
                CanvasObj = copies.Owner,
                UIRootChild = [.. sample.Owner.SelfAndDescendants().Skip(1)],
            }
        );
        return Row(GlassButton("COPY UI", copier.LetGo, "clone"), GlassButton("CHECK", copier.CheckImage, "image"));
    }
}
