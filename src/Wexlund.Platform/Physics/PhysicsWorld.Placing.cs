using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

/// <summary>
/// Where the run allows it, a new scene's static shapes, such as a whole city's, go into the physics engine's tree as
/// they are met: those near a body before each step, those that a cast may reach before the cast, and all of the rest
/// on another thread while the frame is drawn, which touches no physics. The engine files each shape one at a time,
/// and for a city's tens of thousands that takes as long as the first frame's drawing.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Metres round a body within which every shape is placed before a step: far more than it moves in one.</summary>
    const float NearReach = 40f;

    /// <summary>Metres. The waiting shapes are filed by the square of the ground under their middle.</summary>
    const float SquareSize = 32f;

    /// <summary>Metres from its middle. A shape that reaches farther waits on a list of its own, which every look reads.</summary>
    const float WidestFiled = 4f * SquareSize;

    readonly Dictionary<(int X, int Z), List<WaitingShape>> waitingBySquare = [];
    readonly List<WaitingShape> waitingWide = [];
    readonly World native;
    readonly bool placesWhileDrawing;
    int waitingCount;

    /// <summary>How far a filed shape reaches from its middle across the ground, at most.</summary>
    float widestReach;

    Task? placing;
    int placingThread;

    /// <summary>A shape of a static body that is not yet in the engine's tree, with its box in the world.</summary>
    /// <param name="Generation">Which placing of its collider it belongs to; an earlier one's shapes are dropped.</param>
    readonly record struct WaitingShape(Collider Collider, int Generation, RigidBodyShape Shape, JBoundingBox Box);

    /// <summary>The engine's world. The game's thread waits here for the shapes placed beside a drawing.</summary>
    internal World Native
    {
        get
        {
            if (placing is { } task && Environment.CurrentManagedThreadId != placingThread)
            {
                FinishPlacing(task);
            }

            return native;
        }
    }

    /// <summary>Begins placing the shapes that nothing has met yet: beside the frame's drawing, or at once if it has none.</summary>
    internal void BeginPlacingWaiting(bool isDrawing)
    {
        if (waitingCount == 0)
        {
            return;
        }

        if (!isDrawing)
        {
            PlaceAllWaiting();
            return;
        }

        placing = Task.Run(() =>
        {
            placingThread = Environment.CurrentManagedThreadId;
            PlaceAllWaiting();
        });
    }

    /// <summary>Waits for the shapes begun beside the drawing, and throws what their placing threw.</summary>
    internal void FinishPlacing()
    {
        if (placing is { } task)
        {
            FinishPlacing(task);
        }
    }

    /// <summary>Gives a collider with no body a static one of its own, whose shapes go in now or once they may be met.</summary>
    internal NativeBody CreateStaticBody(Collider collider, Pose pose, int generation)
    {
        var body = Native.CreateRigidBody();
        body.MotionType = MotionType.Static;
        collider.Material.ApplyTo(body);
        (body.Position, body.Orientation) = (pose.Position, pose.Rotation);
        if (!placesWhileDrawing)
        {
            AddShapes(body, collider);
            PutToRest(body);
            return body;
        }

        body.SetActivationState(false);
        foreach (var shape in collider.Shapes)
        {
            shape.CalculateBoundingBox(pose.Rotation, pose.Position, out var box);
            Wait(new(collider, generation, shape, box));
        }

        return body;
    }

    void Wait(WaitingShape shape)
    {
        waitingCount++;
        var middle = (Vector3)shape.Box.Center;
        var reach = (Vector3)shape.Box.Max - middle;
        if (MathF.Max(reach.X, reach.Z) > WidestFiled)
        {
            waitingWide.Add(shape);
            return;
        }

        var square = SquareOf(middle);
        if (!waitingBySquare.TryGetValue(square, out var shapes))
        {
            waitingBySquare[square] = shapes = [];
        }

        shapes.Add(shape);
        widestReach = MathF.Max(widestReach, MathF.Max(reach.X, reach.Z));
    }

    void PlaceWaitingNearBodies()
    {
        if (waitingCount == 0)
        {
            return;
        }

        foreach (var body in bodies)
        {
            var position = body.Transform.Position;
            PlaceWaitingWithin(position - new Vector3(NearReach), position + new Vector3(NearReach));
        }
    }

    /// <summary>Places the waiting shapes that a cast from one point to another may meet.</summary>
    void PlaceWaitingBetween(Vector3 from, Vector3 to, float reach)
    {
        if (waitingCount > 0)
        {
            PlaceWaitingWithin(Vector3.Min(from, to) - new Vector3(reach), Vector3.Max(from, to) + new Vector3(reach));
        }
    }

    void PlaceWaitingWithin(Vector3 low, Vector3 high)
    {
        var wanted = new JBoundingBox(low, high);
        PlaceWaitingOf(waitingWide, wanted);
        var (first, last) = (SquareOf(low - new Vector3(widestReach)), SquareOf(high + new Vector3(widestReach)));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                if (waitingBySquare.TryGetValue((x, z), out var shapes))
                {
                    PlaceWaitingOf(shapes, wanted);
                }
            }
        }
    }

    void PlaceWaitingOf(List<WaitingShape> shapes, in JBoundingBox wanted)
    {
        for (var index = shapes.Count - 1; index >= 0; index--)
        {
            if (!JBoundingBox.Disjoint(shapes[index].Box, wanted))
            {
                Place(shapes[index]);
                shapes[index] = shapes[^1];
                shapes.RemoveAt(shapes.Count - 1);
            }
        }
    }

    void PlaceAllWaiting()
    {
        waitingWide.ForEach(Place);
        foreach (var shapes in waitingBySquare.Values)
        {
            shapes.ForEach(Place);
        }

        waitingWide.Clear();
        waitingBySquare.Clear();
        waitingCount = 0;
        widestReach = 0f;
    }

    void Place(WaitingShape waiting)
    {
        waitingCount--;
        if (waiting.Collider.StaticBodyOf(waiting.Generation) is { } body)
        {
            collidersByShape[waiting.Shape.ShapeId] = waiting.Collider;
            body.AddShape(waiting.Shape, MassInertiaUpdateMode.Preserve);
            native.DynamicTree.DeactivateProxy(waiting.Shape);
        }
    }

    static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Z / SquareSize));

    void FinishPlacing(Task task)
    {
        placing = null;
        task.GetAwaiter().GetResult();
    }
}
