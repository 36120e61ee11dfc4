using Wexlund.Desktop.Rendering;

namespace Wexlund.Tests.Desktop;

/// <summary>
/// Over a real scene, with cars that race round it, the renderers that a look of <see cref="MeshRenderer.InSight"/> finds
/// are those that a walk over them all would have had each view draw, and cast shadows with, and in the same order.
/// </summary>
/// <remarks>
/// The race's circuit, since the city's art is shared by all runs and a run with no window must build none of it.
/// </remarks>
public sealed class SceneSightTests
{
    static readonly Vector3 ToLowSun = Vector3.Normalize(new(0.8f, 0.3f, -0.5f));

    [Fact]
    public void On_the_race_circuit_a_look_finds_what_a_walk_over_every_renderer_finds()
    {
        var game = Playtest.InScene(SceneNames.Race);
        var camera = Camera.Main!;
        for (var moment = 0; moment < 4; moment++)
        {
            Look(game, camera, frames: 40);
            Compare(camera, $"after {moment * 45 + 40} frames");

            // The cars move on, and the views are compared again before the next look.
            game.Frames(5);
            Compare(camera, $"after {moment * 45 + 45} frames");
        }
    }

    /// <summary>Plays frames with one look each through the camera, as the window would.</summary>
    static void Look(Playtest game, Camera camera, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Frame();
            foreach (var _ in MeshRenderer.InSight(new(camera.View * camera.Projection), camera.Transform.Position, 1f))
            { }
        }
    }

    static void Compare(Camera camera, string where)
    {
        var eye = camera.Transform.Position;
        foreach (var isSoftware in (bool[])[true, false])
        {
            foreach (var level in Enum.GetValues<GraphicsLevel>())
            {
                var quality = Quality.Of(level, isSoftware);
                foreach (var turn in (float[])[0f, 90f, 200f])
                {
                    var forward = Vector3.Transform(
                        camera.Transform.Forward,
                        Quaternion.CreateFromAxisAngle(Vector3.Up, float.DegreesToRadians(turn))
                    );
                    var view = new View(
                        camera,
                        default,
                        quality,
                        eye,
                        Matrix4x4.CreateLookToLeftHanded(eye, forward, Vector3.Up) * camera.Projection
                    );
                    AssertAsWalked(view, new(view.ViewProjection), IsDrawn, $"{where}, turned {turn}, {quality}");
                }

                var sun = new View(camera, default, quality, eye, SunView(eye, quality.ShadowWidth + 1f));
                AssertAsWalked(sun, new(sun.ViewProjection), IsCaster, $"{where}, in the sun, {quality}");
            }
        }
    }

    /// <summary>What <see cref="DrawList"/> draws.</summary>
    static bool IsDrawn(MeshRenderer renderer, in View view, in Frustum frustum)
    {
        var beyond = new Frustum(DrawList.BackdropViewProjection(view.Camera));
        return view.MeshOf(renderer, out _) is not null
            && (renderer.Material.Shading == Shading.Backdrop ? beyond : frustum).Touches(renderer.WorldBounds);
    }

    /// <summary>What <see cref="ShadowMap"/> casts.</summary>
    static bool IsCaster(MeshRenderer renderer, in View view, in Frustum frustum) =>
        renderer
            is {
                CastsShadows: true,
                Material: { Shading: Shading.Lit, Texture: null } or { Shading: Shading.Paint or Shading.Glass }
            }
        && view.MeshOf(renderer, out _) is not null
        && frustum.Touches(renderer.WorldBounds);

    static Matrix4x4 SunView(Vector3 eye, float width) =>
        Matrix4x4.CreateLookToLeftHanded(eye, -ToLowSun, Vector3.Up)
        * Matrix4x4.CreateOrthographicLeftHanded(width, width, -250f, 250f);

    delegate bool Wants(MeshRenderer renderer, in View view, in Frustum frustum);

    static void AssertAsWalked(View view, Frustum frustum, Wants wants, string where)
    {
        var walked = MeshRenderer.Running.ToArray().Where(renderer => wants(renderer, view, frustum)).ToArray();
        var found = new List<MeshRenderer>();
        var candidates = 0;
        foreach (var renderer in MeshRenderer.InSight(frustum, view.Eye, view.Quality.DetailDistance))
        {
            candidates++;
            if (wants(renderer, view, frustum))
            {
                found.Add(renderer);
            }
        }

        Assert.True(walked.SequenceEqual(found), $"{where}: {walked.Length} walked, {found.Count} found");

        // It finds them without visiting most of the others.
        Assert.True(candidates < MeshRenderer.Running.Length / 2, $"{where}: {candidates} visited");
    }
}
