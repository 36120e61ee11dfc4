/*
 * Runs once on start: both shapes are rebuilt in world space, subtracted, and shown with the
 * cube's material.
 */
namespace Wexlund.Game.Core;

/// <summary>Tries the mesh subtraction out: it carves the scene's "Sphere" from its "Cube", and shows what is left.</summary>
public sealed class RuntimeCSG : Component
{
    const float Tolerance = 0.00001f;

    protected override void OnStart()
    {
        var (cube, sphere) = (Take("Cube"), Take("Sphere"));
        var carved = new MeshSubtraction(Tolerance).Subtract("Cube minus Sphere", InWorld(cube), InWorld(sphere));
        var result = Run.Scenes.Active.AddChild(carved.Name).Showing(carved, cube.Material);
        Log.Info(result.Name);
    }

    /// <summary>
    /// The subtraction is given meshes without their transforms, so the world matrix has to go into
    /// the points first.
    /// </summary>
    static Mesh InWorld(MeshRenderer source)
    {
        var (shape, placement) = (source.Mesh, source.Transform.WorldMatrix);
        return new(
            shape.Name,
            mesh =>
            {
                using var placed = mesh.Place(placement);
                mesh.Append(shape);
            }
        );
    }

    /// <summary>
    /// The source is switched off so that it does not cover the result.
    /// </summary>
    MeshRenderer Take(string name) => Run.Scenes.Active.FindNamed(name)!.Inactive().Get<MeshRenderer>();
}
