using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

/// <summary>
/// A shape that bodies collide with or, as a trigger, pass through. A solid one at or below a <see cref="RigidBody"/>
/// is a fixed part of that body; any other follows its transform. All take their object's scale.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>
    /// The layer of a collider that touches nothing and stops only the casts that ask for it: what a camera keeps out
    /// of, such as a tree's crown, under which a car drives.
    /// </summary>
    public const int SightLayer = 30;

    const float SmallestScale = 1e-3f;

    readonly Action noteChange;
    NativeBody? staticBody;
    Vector3 builtScale;
    bool isPlaced;
    bool isChangeNoted;

    /// <summary>How many times it has been placed, which tells the shapes of an earlier placing that still wait.</summary>
    int placings;

    protected Collider() => noteChange = NoteChange;

    /// <summary>The shape's middle, in the object's own space.</summary>
    public Vector3 Center { get; init; }

    public bool IsTrigger { get; init; }
    public PhysicsMaterial Material { get; init; } = PhysicsMaterial.Default;

    /// <summary>The body that it moves with, from the first step or cast after it was switched on.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The tag of its object.</summary>
    public string Tag => Owner.Tag;

    internal List<RigidBodyShape> Shapes { get; } = [];
    internal Pose WorldPose => new(Transform.ToWorldPoint(Center), Transform.Rotation);

    /// <summary>The box that holds the shape before it is scaled, relative to <see cref="Center"/>.</summary>
    private protected abstract (Vector3 Low, Vector3 High) Bounds { get; }

    Vector3 WorldScale => Vector3.Max(Transform.WorldScale, new(SmallestScale));

    /// <summary>Has the shape built anew: call it after moving or scaling a collider within its body.</summary>
    public void Refresh()
    {
        if (IsRunning)
        {
            Withdraw();
            NoteChange();
        }
    }

    /// <summary>Widens a box, in the space of a pose, to hold the corners of this collider's.</summary>
    internal void Enclose(Pose frame, ref Vector3 low, ref Vector3 high)
    {
        var (boundsLow, boundsHigh) = Bounds;
        for (var index = 0; index < 8; index++)
        {
            var share = new Vector3(index & 1, index >> 1 & 1, index >> 2);
            var corner = frame.ToLocal(Transform.ToWorldPoint(Center + (boundsLow + (boundsHigh - boundsLow) * share)));
            (low, high) = (Vector3.Min(low, corner), Vector3.Max(high, corner));
        }
    }

    /// <summary>Makes its shapes, laid out relative to a pose in the world.</summary>
    internal void BuildShapes(Pose frame)
    {
        Shapes.Clear();
        builtScale = WorldScale;
        Shapes.AddRange(CreateShapes(frame.ToLocal(WorldPose), builtScale));
    }

    /// <summary>The static body of a placing, if that is still the collider's latest.</summary>
    internal NativeBody? StaticBodyOf(int placing) => placing == placings ? staticBody : null;

    internal void ApplyChange()
    {
        isChangeNoted = false;
        if (!IsRunning)
        {
            return;
        }

        if (isPlaced && Vector3.Distance(builtScale, WorldScale) < SmallestScale * builtScale.Length())
        {
            FollowTransform();
        }
        else
        {
            Withdraw();
            Place();
        }
    }

    private protected abstract IEnumerable<RigidBodyShape> CreateShapes(Pose offset, Vector3 scale);

    private protected static bool IsNegligible(Pose offset) =>
        offset.Position.LengthSquared() < 1e-8f && MathF.Abs(offset.Rotation.W) > 1f - 1e-7f;

    private protected static RigidBodyShape Shifted(RigidBodyShape shape, Pose offset) =>
        IsNegligible(offset)
            ? shape
            : new TransformedShape(shape, offset.Position, JMatrix.CreateFromQuaternion(offset.Rotation));

    protected override void OnEnable() => NoteChange();

    protected override void OnDisable() => Withdraw();

    void NoteChange()
    {
        if (!isChangeNoted)
        {
            isChangeNoted = true;
            Run.Physics.NoteChange(this);
        }
    }

    void Place()
    {
        isPlaced = true;
        Body = Owner.FindAbove<RigidBody>() is { IsRunning: true } body ? body : null;
        if (Body is not null && !IsTrigger)
        {
            Body.Attach(this);
            return;
        }

        Transform.Moved += noteChange;
        BuildShapes(WorldPose);
        if (IsTrigger)
        {
            Run.Physics.Triggers.Add(this);
            FollowTransform();
            return;
        }

        staticBody = Run.Physics.CreateStaticBody(this, WorldPose, ++placings);
    }

    void FollowTransform()
    {
        var pose = WorldPose;
        if (IsTrigger)
        {
            Run.Physics.Triggers.Move(this, pose);
        }
        else if (staticBody is not null)
        {
            (staticBody.Position, staticBody.Orientation) = (pose.Position, pose.Rotation);
        }
    }

    void Withdraw()
    {
        if (!isPlaced)
        {
            return;
        }

        isPlaced = false;
        Transform.Moved -= noteChange;
        if (IsTrigger)
        {
            Run.Physics.Triggers.Remove(this);
        }
        else if (staticBody is not null)
        {
            Run.Physics.ForgetShapes(staticBody);
            Run.Physics.Native.Remove(staticBody);
            staticBody = null;
        }
        else
        {
            Body?.Detach(this);
        }
    }
}
