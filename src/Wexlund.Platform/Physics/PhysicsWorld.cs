using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Wexlund.Platform.Physics;

/// <summary>A run's bodies and colliders, and the simulation that moves them.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    public const float StandardGravity = 9.81f;

    internal const float SubstepSeconds = GameTime.PhysicsStep / Substeps;

    const int Substeps = 4;

    readonly GameTime time;
    readonly List<RigidBody> bodies = [];
    readonly List<Collider> changedColliders = [];
    readonly Dictionary<ulong, Collider> collidersByShape = [];
    readonly ContactTracker contacts;

    /// <param name="time">The run's clock.</param>
    /// <param name="log">Where faults in the calls go.</param>
    /// <param name="placesWhileDrawing">Whether static colliders wait to be placed until something may meet them.</param>
    internal PhysicsWorld(GameTime time, GameLog log, bool placesWhileDrawing = false)
    {
        this.time = time;
        this.placesWhileDrawing = placesWhileDrawing;
        Filter = new(this);
        Triggers = new(Filter, log);
        contacts = new(this, log);
        native = new()
        {
            SubstepCount = Substeps,
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = Filter,
            NarrowPhaseFilter = Filter,
        };
        native.DynamicTree.Filter = CollisionFilter.IsWorthWatching;
        native.PreSubStep += _ => Substep();
        isWanted = IsWanted;
    }

    public Vector3 Gravity { get; set; } = -Vector3.Up * StandardGravity;

    /// <summary>The shapes that each step refreshes and looks for new touches of: those of the bodies in motion.</summary>
    public int MovingShapeCount => Native.DynamicTree.Proxies.ActiveCount;

    internal CollisionFilter Filter { get; }
    internal TriggerTracker Triggers { get; }

    /// <summary>Lets the colliders and triggers of two layers pass through each other, for the rest of the run.</summary>
    public void IgnoreLayers(int first, int second) => Filter.IgnoreLayers(first, second);

    public void Dispose()
    {
        FinishPlacing();
        native.Dispose();
    }

    internal void Add(RigidBody body) => bodies.Add(body);

    internal void Remove(RigidBody body) => bodies.Remove(body);

    internal void NoteChange(Collider collider) => changedColliders.Add(collider);

    internal void AddShapes(NativeBody body, Collider collider)
    {
        foreach (var shape in collider.Shapes)
        {
            collidersByShape[shape.ShapeId] = collider;
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    /// <summary>Forgets the shapes of a body that is about to lose them.</summary>
    internal void ForgetShapes(NativeBody body)
    {
        foreach (var shape in body.Shapes)
        {
            collidersByShape.Remove(shape.ShapeId);
        }
    }

    /// <summary>
    /// Has a static body's shapes rest from the start. Left awake, a new static body stays so for a second, and the
    /// shapes of a body lying down only at the next step are refreshed by that step: for a city's ground, tens of
    /// thousands of triangles in the first step of the road. A resting shape is still met by every moving one.
    /// </summary>
    internal void PutToRest(NativeBody body)
    {
        body.SetActivationState(false);
        foreach (var shape in body.Shapes)
        {
            native.DynamicTree.DeactivateProxy(shape);
        }
    }

    internal Collider ColliderOf(RigidBodyShape shape) => ColliderOf(shape.ShapeId);

    internal Collider ColliderOf(ulong shapeId) => collidersByShape[shapeId];

    /// <summary>Takes the bodies from where they were drawn to where they are, for the step's calls to see.</summary>
    internal void BeginStep() => bodies.ForEach(static body => body.Show(stepFraction: 1f));

    internal void Step()
    {
        ApplyChanges();
        PlaceWaitingNearBodies();
        bodies.ForEach(static body => body.BeforeStep());
        Native.Step(GameTime.PhysicsStep, multiThread: false);
        bodies.ForEach(static body => body.AfterStep());
        bodies.ForEach(static body => body.BackOutOfWall());
        contacts.Gather(bodies);
        Triggers.Gather(bodies);
        contacts.Deliver();
        Triggers.Deliver();
    }

    /// <summary>Puts the bodies between their last two steps, where this frame shows them.</summary>
    internal void Interpolate()
    {
        foreach (var body in bodies)
        {
            body.Show(time.StepFraction);
        }
    }

    internal void EndFrame() => bodies.ForEach(static body => body.EndFrame());

    /// <summary>Catches up with the colliders that were switched, moved or regrouped since the last time.</summary>
    void ApplyChanges()
    {
        changedColliders.ForEach(static collider => collider.ApplyChange());
        changedColliders.Clear();
        bodies.ForEach(static body => body.RebuildIfChanged());
    }

    void Substep() => bodies.ForEach(static body => body.Substep());
}
