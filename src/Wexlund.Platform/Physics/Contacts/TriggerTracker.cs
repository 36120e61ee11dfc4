/*
 * Each step, Gather lists the pairs of body and trigger that meet, and Deliver compares that list
 * with the one from the step before to tell of exits, enters and stays. Triggers sit in a packed
 * list of boxes and poses, and the grid, the dictionary and the moved list all refer to them by
 * their place in it. A grid search and a box test narrow down the pairs before the engine tests
 * real shapes. A trigger that was added needs a Move before the next Gather, since until then its
 * entry holds no collider.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

/// <summary>
/// Finds the bodies that are in triggers, or went right through one within a step, and tells of them. Kinematic bodies
/// count only if they listen themselves.
/// </summary>
sealed class TriggerTracker(CollisionFilter filter, GameLog log)
{
    /// <summary>A car is seldom in more triggers at once than a zone and a pickup or a starter.</summary>
    const int MostTriggersOfABody = 2;

    readonly List<Volume> volumes = [];
    readonly Dictionary<Collider, int> places = [];
    readonly BoxGrid grid = new();
    readonly List<int> nearby = new(capacity: 256);
    readonly List<(Vector3 Low, Vector3 High)> boxes = [];

    // The places of the triggers that moved since they were filed, such as those that ride on a car: every look
    // meets them, so that a trigger that moves at each step does not have the grid filed anew at each step.
    readonly List<int> moved = [];
    /// <summary>
    /// Set when places are added or reassigned. A Move alone leaves it unset and goes through the
    /// moved list instead.
    /// </summary>
    bool isGridStale;
    List<Visit> visits = [];
    List<Visit> earlierVisits = [];

    public void Add(Collider trigger)
    {
        places[trigger] = volumes.Count;
        volumes.Add(default);
        isGridStale = true;
    }

    public void Move(Collider trigger, Pose pose)
    {
        trigger.Shapes[0].CalculateBoundingBox(pose.Rotation, pose.Position, out var bounds);
        var place = places[trigger];
        volumes[place] = new(bounds.Min, bounds.Max, trigger, pose);
        // A place is listed once however often its trigger moves, and stays listed until the grid
        // is next filed.
        if (!moved.Contains(place))
        {
            moved.Add(place);
        }
    }

    public void Remove(Collider trigger)
    {
        places.Remove(trigger, out var place);
        // The last volume fills the gap, so the list stays packed. Of five volumes, removing place
        // 1 brings place 4 there; removing place 4 itself moves nothing.
        var last = volumes[^1];
        volumes.RemoveAt(volumes.Count - 1);
        if (place < volumes.Count)
        {
            volumes[place] = last;
            places[last.Trigger] = place;
        }

        // The grid and the moved list may still hold places that are now gone or taken by another
        // trigger, so both must be redone before the next look.
        isGridStale = true;
    }

    public void Gather(List<RigidBody> bodies)
    {
        (visits, earlierVisits) = (earlierVisits, visits);
        visits.Clear();
        MakeRoomForVisits(MostTriggersOfABody * bodies.Count);
        if (isGridStale)
        {
            Refile();
        }

        foreach (var body in bodies)
        {
            if (!body.IsKinematic || body.Owner.Find<ITriggerListener>() is not null)
            {
                Gather(body);
            }
        }
    }

    /// <summary>
    /// Exits go out before enters, so a body that passes from one trigger to another in a step
    /// leaves the first before it enters the second.
    /// </summary>
    public void Deliver()
    {
        foreach (var earlier in earlierVisits)
        {
            if (!Contains(visits, earlier.Body, earlier.Trigger))
            {
                TellBoth(earlier, TouchPhase.Exit);
            }
        }

        foreach (var visit in visits)
        {
            TellBoth(visit, Contains(earlierVisits, visit.Body, visit.Trigger) ? TouchPhase.Stay : TouchPhase.Enter);
        }
    }

    /// <summary>
    /// Gives both lists of visits room for as many as the bodies may make, so that a drive does not grow them; where
    /// more come, the two still grow alike, as they take turns.
    /// </summary>
    void MakeRoomForVisits(int room)
    {
        // Taking the larger capacity of the two keeps both lists alike after the swap.
        room = Math.Max(room, Math.Max(visits.Capacity, earlierVisits.Capacity));
        visits.EnsureCapacity(room);
        earlierVisits.EnsureCapacity(room);
    }

    /// <summary>
    /// The visiting collider is not compared: a body stays inside even when a different collider of
    /// it now does the touching.
    /// </summary>
    static bool Contains(List<Visit> list, RigidBody body, Collider trigger)
    {
        foreach (var visit in list)
        {
            if (visit.Body == body && visit.Trigger == trigger)
            {
                return true;
            }
        }

        return false;
    }

    static bool Meets(RigidBodyShape shape, in Volume volume, Vector3 movement)
    {
        var (body, trigger) = (shape.RigidBody, volume.Trigger.Shapes[0]);
        var (position, rotation) = ((JVector)volume.Pose.Position, (JQuaternion)volume.Pose.Rotation);
        if (NarrowPhase.Overlap(shape, trigger, body.Orientation, rotation, body.Position, position))
        {
            return true;
        }

        // With no overlap now, the shape is swept back along its last movement, if that was over 1
        // cm (0.01 squared is 1e-4). A fraction below 1 means that it met the trigger on the way.
        return movement.LengthSquared() > 1e-4f
            && NarrowPhase.Sweep(
                shape,
                trigger,
                body.Orientation,
                rotation,
                body.Position,
                position,
                -movement,
                JVector.Zero,
                out _,
                out _,
                out _,
                out var fraction
            )
            && fraction < 1f;
    }

    void Refile()
    {
        isGridStale = false;
        moved.Clear();
        boxes.Clear();
        foreach (var volume in volumes)
        {
            boxes.Add((volume.Low, volume.High));
        }

        grid.Refile(CollectionsMarshal.AsSpan(boxes));
    }

    void Gather(RigidBody body)
    {
        // The box covers the way back too: a reach of 3 m and a movement of 0.5 m give 3.5 m to
        // each side.
        var reach = new Vector3(body.Reach + body.LastMovement.Length());
        var (low, high) = ((Vector3)body.Native!.Position - reach, (Vector3)body.Native.Position + reach);
        var all = CollectionsMarshal.AsSpan(volumes);
        if (grid.TryFind(low, high, CollectionsMarshal.AsSpan(moved), nearby))
        {
            foreach (var index in nearby)
            {
                TestIfNear(body, all[index], low, high);
            }
        }
        else
        {
            // Without an answer from the grid, every volume is tested.
            foreach (ref var volume in all)
            {
                TestIfNear(body, volume, low, high);
            }
        }
    }

    void TestIfNear(RigidBody body, in Volume volume, Vector3 low, Vector3 high)
    {
        if (Vector3.LessThanAll(volume.Low, high) && Vector3.LessThanAll(low, volume.High))
        {
            Test(body, volume);
        }
    }

    void Test(RigidBody body, in Volume volume)
    {
        // A body that was inside in the last step counts only while it overlaps. Swept back, it
        // would meet the trigger that it has just left, and its exit would come late. One that
        // shoots right through thus enters in one step and exits in the next.
        var movement = Contains(earlierVisits, body, volume.Trigger) ? Vector3.Zero : body.LastMovement;
        foreach (var collider in body.Colliders)
        {
            if (filter.MayTouch(collider, volume.Trigger) && Meets(collider.Shapes[0], volume, movement))
            {
                visits.Add(new(body, collider, volume.Trigger));
                // The first collider that meets the trigger stands for the body, which keeps it to
                // one visit per trigger.
                return;
            }
        }
    }

    void TellBoth(Visit visit, TouchPhase phase)
    {
        // Checked for each visit as it is told, since a listener called earlier in the same
        // delivery may have stopped either side.
        if (visit.Trigger.IsRunning && visit.Body.IsRunning)
        {
            Tell(visit.Body.Owner, visit.Trigger, phase);
            Tell(visit.Trigger.Owner, visit.Visitor, phase);
        }
    }

    /// <summary>
    /// The lambdas capture nothing, as listener and news come in as their argument, so telling
    /// creates no new delegate each time.
    /// </summary>
    void Tell(SceneObject subject, Collider other, TouchPhase phase) =>
        Listeners.Tell<ITriggerListener, Collider>(
            subject,
            log,
            other,
            phase switch
            {
                TouchPhase.Enter => static call => call.Listener.OnTriggerEnter(call.News),
                TouchPhase.Stay => static call => call.Listener.OnTriggerStay(call.News),
                _ => static call => call.Listener.OnTriggerExit(call.News),
            }
        );

    readonly record struct Volume(Vector3 Low, Vector3 High, Collider Trigger, Pose Pose);

    readonly record struct Visit(RigidBody Body, Collider Visitor, Collider Trigger);
}
