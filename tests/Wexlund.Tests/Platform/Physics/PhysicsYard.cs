/*
 * Sets up a small physics world for tests: a playtest whose scene holds a floor, with methods that
 * add objects to its active scene. Cart puts a recorder on its root object, which lists the
 * triggers and collisions reported to it. A test runs frames through Game and then reads those
 * lists.
 */
namespace Wexlund.Tests.Platform;

/// <summary>A floor, and things to put on it.</summary>
sealed class PhysicsYard
{
    /// <summary>
    /// The box is 2 high and centred at -1, so its top lies at height 0.
    /// </summary>
    public Playtest Game { get; } =
        Playtest.OfScene(root => root.AddChild("Floor").At(0f, -1f, 0f).With(new BoxCollider(4000f, 2f, 4000f)));

    public SceneObject Place(SceneObject subject) => Game.Run.Scenes.Active.AddChild(subject);

    public SceneObject Place(Vector3 position, params Component[] components) =>
        Place(components.Aggregate(new SceneObject("Thing").At(position), (thing, next) => thing.With(next)));

    /// <summary>A four-wheeled body of two colliders, with its wheels on the ground at the position.</summary>
    public RigidBody Cart(Vector3 position = default)
    {
        var cart = new SceneObject("Cart").At(position).With(new Recorder());
        // Spans heights 0.25 to 0.8, where the cabin's box begins.
        cart.Add(new BoxCollider(1.8f, 0.55f, 4.2f) { Center = new(0f, 0.525f, 0f) });
        cart.AddChild("Cabin").At(0f, 1.05f, -0.2f).Add(new BoxCollider(1.5f, 0.5f, 2f));
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
        {
            cart.AddChild("Wheel").At(x, 0.44f, z).Add(new WheelCollider());
        }

        var body = cart.Add(new RigidBody { Mass = 1400f, CenterOfMass = new(0f, 0.45f, 0.1f) });
        // Added to the scene only once whole, so colliders, wheels and body enter it together.
        Place(cart);
        return body;
    }
}

sealed class Recorder : Component, ITriggerListener, ICollisionListener
{
    public List<string> Triggers { get; } = [];
    public List<Collision> Blows { get; } = [];

    public void OnTriggerEnter(Collider other) => Triggers.Add("enter");

    public void OnTriggerExit(Collider other) => Triggers.Add("exit");

    public void OnCollisionEnter(Collision collision) => Blows.Add(collision);
}
