/*
 * Checks moving scenery by running a scene for a stretch of game time and then reading transforms,
 * colliders or bodies back. Most tests build a small scene of their own through Playtest.OfScene,
 * while the rotor and blast tests use the full driving scene. Each follows the same path: set up,
 * let time pass with Wait, then assert. The result therefore depends on the waits as much as on
 * the values given to the components.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public class PropTests
{
    [Fact]
    public void Platforms_and_hammers_go_there_and_back_and_rotators_go_round()
    {
        var game = Playtest.OfScene(root =>
        {
            root.AddChild("Platform")
                .At(1f, 0f, 0f)
                .Add(new PlatformMover { moveDistance = Vector3.Up * 4f, movingTime = 2f });
            root.AddChild("Hammer").Turned(roll: -50f).Add(new HammerMover { rotateZ = 50f });
            var arm = root.AddChild("Arm").With(new BoxCollider(Vector3.One)).Add(new RigidBody { IsKinematic = true });
            arm.Owner.Add(new RigidbodyRotator { rb = arm, velocity = Vector3.Up * 20f });
        });

        game.Wait(3f);
        // The first reading is taken at the far end of the trip and the second, three seconds
        // later, back at the start, so a mover that stops after one way fails.
        Assert.Equal(4f, game.Find<PlatformMover>().Transform.Position.Y, tolerance: 0.01f);
        Assert.Equal(50f, game.Find<HammerMover>().Transform.EulerAngles.Z, tolerance: 0.1f);
        game.Wait(3f);
        Assert.Equal(0f, game.Find<PlatformMover>().Transform.Position.Y, tolerance: 0.01f);
        // The hammer starts at a roll of -50 degrees, which reads back as 360 - 50 = 310.
        Assert.Equal(310f, game.Find<HammerMover>().Transform.EulerAngles.Z, tolerance: 0.1f);
        Assert.Equal(84f, game.Find<RigidbodyRotator>().Transform.EulerAngles.Y, tolerance: 1f);
    }

    /// <summary>The wind turbines' rotors and the big wheel, each at its own pace, and each about its own hub.</summary>
    [Fact]
    public void Rotors_turn_about_their_hubs_at_their_pace()
    {
        const float seconds = 1f;
        var game = Playtest.Driving();
        game.Wait(3f);
        var rotors = game.FindAll<BasicTurner>().Select(turner => new Rotor(turner)).ToList();
        // Tip is worked out anew at each read, so the list has to be filled before the wait. A
        // lazy query would read both tips afterwards and find no turn at all.
        var tipsBefore = rotors.Select(rotor => rotor.Tip).ToList();
        game.Wait(seconds);

        // The rotors must include these two names; others may be there too.
        Assert.Superset(
            new HashSet<string> { "turbine", "big wheel" },
            rotors.Select(rotor => rotor.Turner.Owner.Parent!.Name).ToHashSet()
        );
        Assert.All(
            rotors.Zip(tipsBefore),
            pair =>
            {
                var (rotor, before) = pair;
                var (from, to) = (before - rotor.Hub, rotor.Tip - rotor.Hub);
                // The arc cosine gives 0 to 180 degrees, so the pace can only be told while a
                // rotor turns less than half a circle in the measured time.
                var degrees = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(from.Normalized, to.Normalized)));
                var axis = Vector3.Cross(from, to).Normalized;
                // The speed is in degrees per physics step, so dividing by the step's length gives
                // degrees per second.
                Assert.Equal(rotor.Turner.speed / GameTime.PhysicsStep * seconds, degrees, tolerance: 0.5f);
                // The cross product carries the sense of the turn, so a rotor that spins backwards
                // gives about -1 and fails. The limit of 0.999 leaves about 2.6 degrees of tilt.
                Assert.True(
                    Vector3.Dot(axis, rotor.Axis) > 0.999f,
                    $"It turns about {axis}, its hub lies along {rotor.Axis}."
                );
            }
        );
    }

    /// <summary>A turner with the mesh that it turns, and the hub of the prop that holds it.</summary>
    sealed record Rotor(BasicTurner Turner)
    {
        public Vector3 Hub => Turner.Transform.Position;
        public Vector3 Axis => Turner.Owner.Parent!.Transform.Rotation * Vector3.Forward;
        public Vector3 Tip => Turner.Owner.Children[0].Transform.ToWorldPoint(Vector3.Up * 10f);
    }

    [Fact]
    public void The_endless_road_never_shows_a_gap()
    {
        const float length = 33.3f;
        var game = Playtest.OfScene(root =>
        {
            // Five tiles, centred at -66.6, -33.3, 0, 33.3 and 66.6.
            SceneObject[] tiles =
            [
                .. Enumerable.Range(-2, 5).Select(place => root.AddChild("Tile").At(0f, 0f, place * length)),
            ];
            root.Add(
                new LoopRoadManager
                {
                    poolTiles = tiles,
                    duration = 0.5f,
                    length = length,
                }
            );
        });
        // Steps of 0.3 s against a duration of 0.5 s look at different moments of the cycle: 0.3,
        // 0.1, 0.4, 0.2 and 0 s into it, then again.
        for (var step = 0; step < 40; step++)
        {
            game.Wait(0.3f);
            var shown = game.Find<LoopRoadManager>().poolTiles.Where(tile => tile.IsActive);
            float[] places = [.. shown.Select(tile => tile.Transform.Position.Z).Order()];

            // One of the five tiles is hidden at each look, and the four shown make three
            // neighbouring pairs, each exactly one length apart.
            Assert.Equal(4, places.Length);
            Assert.All(
                places.Zip(places[1..]),
                pair => Assert.Equal(length, pair.Second - pair.First, tolerance: 0.05f)
            );
        }
    }

    [Fact]
    public void Only_a_prop_is_knocked_loose_and_only_once()
    {
        var game = Playtest.OfScene(root =>
        {
            root.AddChild("Floor").At(0f, -1f, 0f).Add(new BoxCollider(50f, 1f, 50f));
            root.AddChild("Prop").Tagged("prop").Add(new BoxCollider(Vector3.One));
            root.AddChild("Ball")
                .At(0f, 2f, 0f)
                .With(new SphereCollider(0.5f))
                .With(new RigidBody())
                .Add(new PropCollision());
        });
        game.Wait(3f);

        // The prop starts without a body, so its name here shows that the hit gave it one. The
        // untagged floor must get none, and a second body on the prop would lengthen the list.
        Assert.Equal(["Prop", "Ball"], game.FindAll<RigidBody>().Select(body => body.Owner.Name));
    }
}

public class ExplosionTests
{
    [Fact]
    public void A_blast_flashes_a_swelling_ball_for_half_a_second_while_its_smoke_stays()
    {
        var game = Playtest.Driving();
        var blast = DataGameManager.Instance.Effects.TntEffect.Spawn(game.Car.Transform.Position, Quaternion.Identity);
        // The ball is looked up while it exists, and the reference is kept to ask later whether it
        // is still alive.
        var ball = blast.FindNamed("Blast ball")!;
        Assert.NotNull(ball.Find<BomSphere>());

        game.Wait(0.3f);
        Assert.True(ball.IsAlive);
        Assert.InRange(ball.Transform.LocalScale.X, 1.5f, 2.6f);
        game.Wait(0.3f);
        Assert.False(ball.IsAlive);
        Assert.True(blast.IsAlive);
    }
}
