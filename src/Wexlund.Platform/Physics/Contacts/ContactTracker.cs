/*
 * Compares the touches of this step with those of the step before to tell listeners what began,
 * goes on or ended. Gather comes first and reduces the engine's contact points to the hardest one
 * for each pair; Deliver then works out each pair's phase and tells both sides. The two lists
 * carry the state between steps, so each Gather needs one Deliver after it. A pair is made of
 * whole bodies, or of a collider where there is no body.
 */
using Jitter2.Dynamics;

namespace Wexlund.Platform.Physics;

/// <summary>Turns the simulation's many contact points into one touch for each pair of things, and tells of them.</summary>
sealed class ContactTracker(PhysicsWorld world, GameLog log)
{
    const float FreshBlowSpeed = 3f;

    /// <summary>One crash takes a few steps to play out, and must not count twice.</summary>
    const int StepsBetweenBlows = 12;

    List<Touch> touches = [];
    List<Touch> earlierTouches = [];

    /// <summary>
    /// Swaps the lists before clearing, so that the last touches become the earlier ones and the
    /// older list's room is used again.
    /// </summary>
    public void Gather(List<RigidBody> bodies)
    {
        (touches, earlierTouches) = (earlierTouches, touches);
        touches.Clear();
        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
            {
                foreach (var arbiter in body.Native!.Contacts)
                {
                    Note(arbiter, body);
                }
            }
        }
    }

    public void Deliver()
    {
        foreach (var earlier in earlierTouches)
        {
            if (IndexOf(earlier.Collision, touches) < 0)
            {
                TellBoth(earlier.Collision, TouchPhase.Exit);
            }
        }

        for (var index = 0; index < touches.Count; index++)
        {
            var collision = touches[index].Collision;
            var before = IndexOf(collision, earlierTouches);
            // A new pair starts at 0 and is told as Enter. After that the age grows by one a step,
            // and from 13 on a closing speed above FreshBlowSpeed sets it back to 0, which tells
            // Enter again without an Exit. Parting for even one step also starts the count anew.
            var age = before < 0 ? 0 : earlierTouches[before].StepsSinceBlow + 1;
            age = age > StepsBetweenBlows && collision.ClosingSpeed > FreshBlowSpeed ? 0 : age;
            touches[index] = new(collision, age);
            TellBoth(collision, age == 0 ? TouchPhase.Enter : TouchPhase.Stay);
        }
    }

    static Component Whole(Collider collider) => (Component?)collider.Body ?? collider;

    /// <summary>
    /// Own and other must match in that order, which works because Note picks the same side of a
    /// pair each step.
    /// </summary>
    static int IndexOf(Collision collision, List<Touch> list)
    {
        var (own, other) = (Whole(collision.Own), Whole(collision.Other));
        for (var index = 0; index < list.Count; index++)
        {
            if (Whole(list[index].Collision.Own) == own && Whole(list[index].Collision.Other) == other)
            {
                return index;
            }
        }

        return -1;
    }

    void Note(Arbiter arbiter, RigidBody body)
    {
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (world.ColliderOf(data.Key.Key1), world.ColliderOf(data.Key.Key2));
        var (own, other) = first.Body == body ? (first, second) : (second, first);
        // Gather meets a contact between two moving bodies from both sides, so only the body that
        // is earlier in build order notes it. Against a kinematic body or a bare collider, the
        // moving body does.
        var isOthersTurn = other.Body is { IsKinematic: false } rival && Component.ByBuildOrder(rival, body) < 0;
        if (isOthersTurn)
        {
            return;
        }

        // The low bits mark the points that touch now, and the high bits those that the step used.
        var used = data.UsageMask | data.UsageMask >> 4;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var index = 0; index < points.Length; index++)
        {
            // With a mask of binary 0010 0001, used ends in 0011, so points 0 and 1 count.
            if ((used >> index & 1) != 0)
            {
                Vector3 point = arbiter.Body1.Position + points[index].RelativePosition1;
                Vector3 normal = arbiter.Body2 == body.Native ? points[index].Normal : -points[index].Normal;
                var relative = (other.Body?.EarlierVelocityAt(point) ?? Vector3.Zero) - body.EarlierVelocityAt(point);
                KeepHardest(new(own, other, point, normal, relative));
            }
        }
    }

    /// <summary>
    /// The age of 0 stored here only holds the place until Deliver works out the real one.
    /// </summary>
    void KeepHardest(Collision collision)
    {
        var index = IndexOf(collision, touches);
        if (index < 0)
        {
            touches.Add(new(collision, 0));
        }
        else if (collision.ClosingSpeed > touches[index].Collision.ClosingSpeed)
        {
            touches[index] = new(collision, 0);
        }
    }

    void TellBoth(Collision collision, TouchPhase phase)
    {
        Tell(collision, phase);
        Tell(collision.Reversed, phase);
    }

    void Tell(Collision collision, TouchPhase phase) =>
        Listeners.Tell<ICollisionListener, Collision>(
            Whole(collision.Own).Owner,
            log,
            collision,
            phase switch
            {
                TouchPhase.Enter => static call => call.Listener.OnCollisionEnter(call.News),
                TouchPhase.Stay => static call => call.Listener.OnCollisionStay(call.News),
                _ => static call => call.Listener.OnCollisionExit(call.News.Other),
            }
        );

    readonly record struct Touch(Collision Collision, int StepsSinceBlow);
}
