namespace Wexlund.Platform.Physics;

/// <summary>
/// A component that hears of bodies in triggers. On a body's object, <c>other</c> is the trigger; on a trigger's
/// object, it is a collider of the body. Either hears once for the whole body, however many colliders that has.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>On each later step that the body is still inside.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Not called when the trigger or the body is switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears of collisions, on the object of a body or of a static collider.</summary>
public interface ICollisionListener
{
    /// <summary>When a touch begins, and again for each fresh blow against something that is still being touched.</summary>
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collider other) { }
}

/// <summary>A touch, as one of its two sides feels it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">What it touched.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">The direction in which the listener is pushed.</param>
/// <param name="RelativeVelocity">How the other side moved against the listener just before, in metres a second.</param>
public readonly record struct Collision(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
)
{
    /// <summary>How fast the two were coming together, with any sliding left out.</summary>
    public float ClosingSpeed => Vector3.Dot(RelativeVelocity, Normal);

    internal Collision Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

static class Listeners
{
    /// <summary>Calls the running listeners of an object, each safe from a fault in another.</summary>
    public static void Tell<TListener, TNews>(
        SceneObject subject,
        GameLog log,
        TNews news,
        Action<(TListener Listener, TNews News)> call
    )
    {
        for (var index = 0; index < subject.Components.Count; index++)
        {
            if (subject.Components[index] is { IsRunning: true } and TListener listener)
            {
                log.Guard((listener, news), call);
            }
        }
    }
}
