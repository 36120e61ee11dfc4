namespace Wexlund.Game.Driving;

/// <summary>Keeps an object on only while the driving camera is near.</summary>
public sealed class DistanceDisableObject : Component
{
    public required float distance { get; init; }
    public required SceneObject objectToDisable { get; init; }

    protected override void OnFrame() =>
        objectToDisable.SetActive(
            Vector3.Distance(TheManager.vehicle_camera.cam.Transform.Position, Transform.Position) < distance
        );
}

/// <summary>The ball of an explosion, which lasts half a second.</summary>
public sealed class BomSphere : Component
{
    public const float Seconds = 0.5f;

    protected override void OnStart() => After(Seconds, Owner.Destroy);
}

/// <summary>Knocks loose whatever its body hits that is tagged "prop".</summary>
public sealed class PropCollision : Component, ICollisionListener
{
    public void OnCollisionEnter(Collision collision)
    {
        // Not within the step, while the simulation is still telling of its contacts.
        if (collision.Other is { Tag: "prop", Body: null, Owner: var prop })
        {
            After(0f, () => _ = prop.Find<RigidBody>() ?? prop.Add(new RigidBody()));
        }
    }
}
