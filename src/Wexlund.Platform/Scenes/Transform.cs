namespace Wexlund.Platform.Scenes;

/// <summary>Where an object stands: relative to its parent (the local values) and in the world.</summary>
public class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int version;
    bool isStale = true;

    /// <summary>Raised when it first moves in the world after its pose was last read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform? Parent => Owner.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>The lengths of its own axes in the world.</summary>
    public Vector3 WorldScale => new(WorldMatrix.X.Length(), WorldMatrix.Y.Length(), WorldMatrix.Z.Length());

    /// <summary>Takes local points to the world.</summary>
    public Matrix4x4 WorldMatrix => Refreshed().worldMatrix;

    /// <summary>Differs from its last reading whenever this object or one above it has moved since.</summary>
    public int Version => Refreshed().version;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(float pitch, float yaw, float roll) => LocalRotation *= Quaternion.Euler(pitch, yaw, roll);

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Conjugate(Rotation) * worldDirection;

    /// <summary>Has the world pose of this object and all below it worked out again when it is next read.</summary>
    protected internal void Invalidate()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        Moved?.Invoke();
        NotePlaced();
        var children = Owner.Children;
        for (var index = 0; index < children.Count; index++)
        {
            children[index].Transform.Invalidate();
        }
    }

    /// <summary>Told when it moves, when it is hung under a parent, and when it is switched on or off.</summary>
    internal virtual void NotePlaced() { }

    /// <summary>Sets a field that the pose depends on.</summary>
    protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    Transform Refreshed()
    {
        if (isStale)
        {
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = LocalPosition;
            var parent = Parent;
            worldMatrix = parent is null ? local : local * parent.WorldMatrix;
            worldRotation = parent is null ? localRotation : parent.Rotation * localRotation;
            version++;
            isStale = false;
        }

        return this;
    }
}
