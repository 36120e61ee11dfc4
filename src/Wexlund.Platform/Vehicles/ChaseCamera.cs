namespace Wexlund.Platform.Vehicles;

public enum CameraMode
{
    /// <summary>Behind the vehicle, following it.</summary>
    TPS,

    /// <summary>Wherever the game has put it.</summary>
    FPS,
}

/// <summary>The rig of a camera that follows a vehicle: its modes, its jolt in a crash, and its keeping out of walls.</summary>
public abstract class ChaseCamera : Component
{
    const float JoltFadeRate = 5f;
    const float JoltPerSpeed = 0.012f;
    const float GreatestJolt = 0.3f;
    const float JoltRollPerMetre = 14f;

    /// <summary>Only what blocks the view on both sides of the line of sight counts, so that a post does not.</summary>
    const float SightHalfWidth = 0.5f;

    const float WallMargin = 0.4f;
    const float NearestShare = 0.3f;
    const float BackOutRate = 1.5f;

    // Mounted in a car, the camera must see the dashboard.
    const float ChaseNearClip = 0.3f;
    const float MountedNearClip = 0.08f;

    public CameraMode cameraMode;

    Vector3 jolt;
    float freeShare = 1f;
    SceneObject? home;

    public required Camera cam { get; init; }

    /// <summary>The object between the rig and the camera, named "Pivot".</summary>
    public required Transform pivot { get; init; }

    /// <summary>The vehicle that it follows.</summary>
    public Vehicle? Target { get; private set; }

    public void SetPlayerCar(SceneObject car)
    {
        Target = car.Get<Vehicle>();
        ChangeCamera(CameraMode.TPS);
    }

    /// <summary>Takes the rig off whatever it was mounted on, and puts it straight behind the vehicle.</summary>
    public void ChangeCamera(CameraMode mode)
    {
        (cameraMode, cam.NearClip) = (mode, ChaseNearClip);
        (jolt, freeShare) = (Vector3.Zero, 1f);
        ShowJolt();
        if (home is not null && Owner.Parent != home)
        {
            Owner.MoveUnder(home);
        }

        if (Target is not null)
        {
            SnapBehind(Target);
        }
    }

    /// <summary>Fixes the rig to an anchor, looking the same way, until the next <see cref="ChangeCamera"/>.</summary>
    public void MountOn(Transform anchor, Vector3 localPosition)
    {
        (cameraMode, cam.NearClip) = (CameraMode.FPS, MountedNearClip);
        jolt = Vector3.Zero;
        ShowJolt();
        anchor.Owner.AddChild(Owner).At(localPosition).Turned();
    }

    public void Jolt(Collision collision)
    {
        var size = MathF.Min(collision.ClosingSpeed * JoltPerSpeed, GreatestJolt);
        jolt = cameraMode == CameraMode.TPS ? Transform.ToLocalDirection(-collision.Normal) * size : Vector3.Zero;
    }

    protected abstract void SnapBehind(Vehicle vehicle);

    protected override void OnCreate() => home = Owner.Parent;

    protected void FadeJolt()
    {
        jolt *= 1f - float.Clamp01(JoltFadeRate * Time.Delta);
        ShowJolt();
    }

    /// <summary>
    /// The wanted position, or one nearer to the subject if a wall, or what is kept out of sight such as a tree's
    /// crown, would come between them.
    /// </summary>
    protected Vector3 InSightOf(Vector3 subject, Vector3 wanted)
    {
        var aside = Vector3.Cross(Vector3.Up, wanted - subject).Normalized * SightHalfWidth;
        // The freer of two sight lines, one past each side. A first one that is clear is as free as can be.
        var free = FreeShare(subject, wanted + aside);
        if (free < 1f)
        {
            free = MathF.Max(free, FreeShare(subject, wanted - aside));
        }

        freeShare = MathF.Min(MathF.Max(free, NearestShare), freeShare + BackOutRate * Time.Delta);
        return Vector3.Lerp(subject, wanted, freeShare);
    }

    float FreeShare(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var hit = Run.Physics.RayCast(
            from,
            to - from,
            length + WallMargin,
            new() { IsStaticOnly = true, IsForSight = true }
        );
        return hit is { } wall ? (wall.Distance - WallMargin) / length : 1f;
    }

    void ShowJolt() => pivot.Owner.At(jolt).Turned(roll: jolt.X * JoltRollPerMetre);
}
