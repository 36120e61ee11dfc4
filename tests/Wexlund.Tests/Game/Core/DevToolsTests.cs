/*
 * Checks the developer tools: subtracting one mesh from another, the bench scene with its buttons,
 * the screenshot key, the copier of widgets and the flying camera. The subtraction is judged by
 * volume alone, and the rest by playing a scene with clicks and keys and reading the log, the
 * scene objects or the capture request.
 */
using Wexlund.Art.Geometry;
using Wexlund.Content;

namespace Wexlund.Tests.Game;

public class DevToolsTests
{
    [Theory]
    [InlineData(0f, 0.8f, 1f)]
    [InlineData(1f, 0.8f, 0.5f)]
    [InlineData(3f, 0.8f, 0f)]
    public void A_subtraction_takes_away_just_the_part_of_the_sphere_that_is_in_the_cube(
        float offset,
        float radius,
        float shareInside
    )
    {
        // The cube spans -1 to 1 on each axis and has a volume of 8. At offset 1 the sphere's
        // centre lies on a face, so half of it is inside. At offset 3 it begins at 2.2 and misses
        // the cube.
        var cube = new Mesh("cube", mesh => mesh.Box(default, new(2f)));
        var sphere = new Mesh("sphere", mesh => mesh.Sphere(Vector3.Right * offset, radius, sides: 16));

        var carved = new MeshSubtraction(0.00001f).Subtract("carved", cube, sphere);

        // The sphere's volume is measured from its mesh, because flat faces enclose less than a
        // true sphere of that radius.
        Assert.Equal(8f - shareInside * Volume(sphere), Volume(carved), tolerance: 0.005f);
    }

    [Fact]
    public void The_bench_is_only_for_developers_and_its_tools_work()
    {
        // The scene must not be offered as a destination outside developer mode.
        Assert.DoesNotContain(SceneNames.DevTools, WexlundGame.Destinations(isDeveloperMode: false));
        var game = Playtest.InScene(SceneNames.DevTools, options: new() { IsDeveloperMode = true });

        game.Click("COPY UI");
        game.Click("CHECK");
        game.Press(Key.F9);

        Assert.Equal(["Sample", "Star"], game.Find<Testtttt>().CanvasObjChild.Take(2).Select(copy => copy.Name));
        Assert.Contains("Star", game.Log.Lines);
        Assert.Contains("Cube minus Sphere", game.Log.Lines);
        Assert.Equal("screenshot1.png", game.Run.Screen.TakeCaptureRequest());
    }

    [Theory]
    [InlineData(SceneNames.Garage, true, "screenshot1.png")]
    [InlineData(SceneNames.Race, true, "screenshot1.png")]
    [InlineData(SceneNames.Garage, false, null)]
    public void F9_saves_the_screen_in_any_scene_but_only_for_developers(string scene, bool isDeveloper, string? file)
    {
        var game = Playtest.InScene(scene, options: new() { IsDeveloperMode = isDeveloper });

        game.Press(Key.F9);

        Assert.Equal(file, game.Run.Screen.TakeCaptureRequest());
    }

    [Fact]
    public void A_widget_listed_before_its_parent_is_copied_onto_the_canvas()
    {
        // The label comes before the panel that holds it, so no copy of its parent exists when its
        // turn comes. Both copies must still end up directly under the canvas.
        var game = Playtest.OfScene(root =>
        {
            var old = root.AddChild("UI Root");
            var panel = old.AddChild("Panel");
            var label = panel.AddChild("Label");
            root.Add(
                new Testtttt
                {
                    UIRoot = old,
                    CanvasObj = root.AddChild("Canvas"),
                    UIRootChild = [label, panel],
                }
            );
        });
        var copier = game.Find<Testtttt>();

        copier.LetGo();

        Assert.All(copier.CanvasObjChild, copy => Assert.Equal("Canvas", copy.Parent!.Name));
    }

    [Theory]
    [InlineData(new Key[0], 100f)]
    [InlineData(new[] { Key.Control }, 25f)]
    [InlineData(new[] { Key.Control, Key.Shift }, 400f)]
    public void The_flying_camera_hurries_with_shift_and_creeps_with_control(Key[] held, float metresInSecond)
    {
        var game = Playtest.OfScene(root => root.AddChild("Camera").Add(new Camera_Flyby()));
        var camera = game.Find<Camera_Flyby>().Transform;
        game.Hold([Key.W, .. held]);
        // The first second is left out of the measurement, so that getting up to speed does not
        // count. With both keys held, shift wins over control: 400 m rather than 25.
        game.Wait(1f);
        var before = camera.Position;

        game.Wait(1f);

        Assert.Equal(metresInSecond, camera.Position.Z - before.Z, tolerance: 0.1f);
    }

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the origin and each triangle, each a
    /// sixth of the triple product. This holds only for closed meshes with consistent winding. The
    /// walls of a hollow face the other way and so count as negative, which lets a carved cube come
    /// out smaller.
    /// </summary>
    static float Volume(Mesh mesh)
    {
        var corners = mesh.Positions();
        return mesh.Indices.ToArray()
                .Chunk(3)
                .Sum(face => Vector3.Dot(corners[face[0]], Vector3.Cross(corners[face[1]], corners[face[2]]))) / 6f;
    }
}
