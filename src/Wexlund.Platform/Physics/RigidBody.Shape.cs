/*
 * Turns the attached colliders into the simulation body's shapes, centre of mass, inertia and
 * material. Attach, Detach and Reshape only mark the shape stale, and RebuildIfChanged later does
 * the work once, however many changes came before. Measure goes first there, because the steps
 * after it use the centre and inertia it finds.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

// The simulation knows a body only by its centre of mass, so the shapes are laid out around that point.
public sealed partial class RigidBody
{
    const float SmallestSide = 0.1f;

    readonly List<Collider> colliders = [];
    Vector3 center;
    Vector3 inertia = Vector3.One;
    bool isShapeStale = true;

    internal List<Collider> Colliders => colliders;

    /// <summary>How far its colliders reach from its centre of mass.</summary>
    internal float Reach { get; private set; }

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        isShapeStale = true;
    }

    internal void Detach(Collider collider)
    {
        colliders.Remove(collider);
        isShapeStale = true;
    }

    internal void RebuildIfChanged()
    {
        // Without a native body the mark stays set, so changes made meanwhile wait until there is
        // one.
        if (!isShapeStale || Native is null)
        {
            return;
        }

        isShapeStale = false;
        Measure();
        Run.Physics.ForgetShapes(Native);
        Native.ClearShapes(MassInertiaUpdateMode.Preserve);
        // The native position is the centre of mass, which Measure may just have moved; writing it
        // again keeps the object itself in place.
        Place(current);
        var frame = Pose.Of(Transform).Shifted(center);
        foreach (var collider in colliders)
        {
            collider.BuildShapes(frame);
            Run.Physics.AddShapes(Native, collider);
        }

        var tensor = JSymmetricMatrix.Identity;
        (tensor.M11, tensor.M22, tensor.M33) = (inertia.X, inertia.Y, inertia.Z);
        Native.SetMassInertia(tensor, Mass);
        GrippiestMaterial().ApplyTo(Native);
    }

    /// <summary>The material of the collider with the most friction, the first of those that tie.</summary>
    PhysicsMaterial GrippiestMaterial()
    {
        PhysicsMaterial? grippiest = null;
        foreach (var collider in colliders)
        {
            if (grippiest is null || collider.Material.Friction > grippiest.Friction)
            {
                grippiest = collider.Material;
            }
        }

        return grippiest ?? PhysicsMaterial.Default;
    }

    void Measure()
    {
        var frame = Pose.Of(Transform);
        // The bounds start inverted so that the first collider replaces both; with no colliders,
        // zeros put the centre at the object's origin.
        var (low, high) = colliders.Count > 0 ? (new Vector3(float.MaxValue), new Vector3(float.MinValue)) : default;
        foreach (var collider in colliders)
        {
            collider.Enclose(frame, ref low, ref high);
        }

        var sides = Vector3.Max(high - low, new(SmallestSide));
        var squares = sides * sides;
        center = CenterOfMass ?? (low + high) / 2f;
        // That of a solid box: sides of 2, 1 and 4 at 12 kg have squares of 4, 1 and 16, summing
        // to 21, which gives 17, 20 and 5.
        inertia = Inertia ?? (new Vector3(Vector3.Sum(squares)) - squares) * Mass / 12f;
        Reach = Vector3.Max(high - center, center - low).Length();
    }

    void Reshape<T>(ref T property, T value)
    {
        // An equal value must not clear a change that is still waiting, hence the |=.
        isShapeStale |= !EqualityComparer<T>.Default.Equals(property, value);
        property = value;
    }
}
