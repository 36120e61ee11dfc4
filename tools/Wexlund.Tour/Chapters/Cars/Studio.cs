/*
 * Each shot builds a scene of its own with lighting, a floor, a camera and whatever the callback
 * adds, then hands it to the photographer. Only the floor mesh is shared between shots. Callers
 * give the camera's place and target, which must differ, since their difference is the viewing
 * direction.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Tour.Chapters;

/// <summary>A bare floor to photograph things on, under the garage's light unless another is given.</summary>
static class Studio
{
    static readonly Mesh Floor = new("studio floor", mesh => mesh.Use(0x5A5E68).Floor(Vector3.Zero, new(120f)));

    public static void Shoot(
        Photographer photographer,
        string name,
        Vector3 from,
        Vector3 at,
        float fieldOfView,
        Action<SceneObject> build,
        Atmosphere? light = null
    )
    {
        var game = Playtest.OfScene(root =>
        {
            root.With(new SceneLighting(light ?? Atmosphere.Garage));
            // The mirror floor goes with the default garage light only; with a light passed in, no
            // material is given.
            root.AddChild("Floor").Showing(Floor, light is null ? new("floor", Shading.MirrorFloor) : null);
            var camera = root.AddChild("Camera").With(new Camera { FieldOfView = fieldOfView, NearClip = 0.1f });
            camera.Transform.SetPose(from, Quaternion.LookRotation(at - from));
            build(root);
        });
        photographer.Take(game, name);
    }
}
