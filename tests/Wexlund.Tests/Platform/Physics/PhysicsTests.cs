/*
 * Runs the physics in a PhysicsYard and checks triggers, blows, casts, forces, drawn motion and
 * carts. A test places colliders and bodies, lets game time pass with Wait or Frame, and reads
 * positions, velocities or what a Recorder wrote down. The yard is new for each test case, while
 * tests that need several worlds build their own. Where allocations are counted, the setting up
 * and settling come first, so that only later frames count.
 */
namespace Wexlund.Tests.Platform;

public sealed class PhysicsTests
{
    /// <summary>
    /// Dividing by 3.6 turns km/h into m/s: 320 becomes about 88.9, or 1.78 m in a physics step of
    /// 0.02 s.
    /// </summary>
    static readonly Vector3 FlatOut = Vector3.Forward * 320f / 3.6f;

    readonly PhysicsYard yard = new();

    Playtest Game => yard.Game;

    [Fact]
    public void At_any_distance_a_body_at_speed_fires_a_thin_trigger_once_and_is_stopped_by_a_thin_wall()
    {
        for (var lane = 0; lane < 20; lane++)
        {
            // Each lane starts 0.09 m further back, up to 1.71 m in all, which is nearly one
            // step's travel. The steps thus fall at other places around the gate and the wall,
            // both far thinner than a step.
            var start = new Vector3(lane * 20f, 0f, lane * -0.09f);
            var gate = new Recorder();
            yard.Place(new(start.X, 1f, 15f), new BoxCollider(8f, 4f, 0.5f) { IsTrigger = true }, gate);
            var wall = yard.Place(new(start.X, 1f, 30f), new BoxCollider(8f, 40f, 0.3f));
            var cart = yard.Cart(start);
            cart.Velocity = FlatOut;
            Game.Wait(0.6f);

            var felt = cart.Owner.Get<Recorder>();
            Assert.True(cart.Transform.Position.Z < 30f);
            Assert.Equal(["enter", "exit"], felt.Triggers);
            Assert.Equal(["enter", "exit"], gate.Triggers);
            // Lighter touches may follow the crash, so only blows above 2 m/s count. The normal
            // points back at the cart, against its travel.
            var blow = Assert.Single(felt.Blows, blow => blow.Other.Owner == wall && blow.ClosingSpeed > 2f);
            Assert.InRange(blow.ClosingSpeed, 85f, 90f);
            Assert.Equal(-1f, blow.Normal.Z, tolerance: 0.02f);
        }
    }

    /// <summary>Among a city's worth of triggers a body meets those that it touches, wherever they lie and however long.</summary>
    [Fact]
    public void A_body_among_many_triggers_meets_just_those_that_it_touches_and_one_moved_onto_it()
    {
        for (var column = 0; column < 40; column++)
        {
            for (var row = 0; row < 40; row++)
            {
                yard.Place(
                    new(column * 25f - 500f, 0f, row * 25f - 500f),
                    new BoxCollider(new Vector3(2f)) { IsTrigger = true }
                );
            }
        }

        // The grid's triggers lie 25 m apart, and none reaches x = 64. The second gate begins just
        // at x = 64, and the third is centred 64 m away but 3100 m long.
        Vector3[] places = [new(64f, 1f, 64f), new(65.5f, 1f, 0f), new(0f, 1f, 0f), new(40f, 1f, 40f)];
        var gates = places.Select(_ => new Recorder()).ToList();
        var sizes = new[] { new Vector3(4f), new Vector3(3f, 4f, 4f), new Vector3(3100f, 2f, 2f), new Vector3(2f) };
        foreach (var (place, gate, size) in places.Zip(gates, sizes))
        {
            yard.Place(place, new BoxCollider(size) { IsTrigger = true }, gate);
        }

        var body = yard.Place(new(64f, 1f, 0f), new SphereCollider(0.5f), new RigidBody { UsesGravity = false });
        // Set before any frame has run, so the body is first met at the far gate, and the two
        // gates around z = 0 are entered only on its return.
        body.Transform.Position = new(64f, 1f, 64f);
        Game.Wait(0.1f);
        body.Transform.Position = new(64f, 1f, 0f);
        Game.Wait(0.1f);
        // Here the trigger moves and the body rests, which must count as an enter too.
        gates[3].Transform.Position = new(64f, 1f, 0f);
        Game.Wait(0.1f);

        Assert.Equal(
            [
                ["enter", "exit"],
                ["enter"],
                ["enter"],
                ["enter"],
            ],
            gates.Select(gate => gate.Triggers.ToArray())
        );
    }

    /// <summary>
    /// Eight bodies drive at once into two triggers each, more visits in a step than there have been. Each try drives a
    /// new yard, since a list that grows does so only the first time that it fills.
    /// </summary>
    [Fact]
    public void Bodies_that_come_into_more_triggers_at_once_than_ever_before_allocate_nothing()
    {
        var bodies = new List<RigidBody>();

        Assert.Equal(0, Allocations.FewestSetAnew(() => DriveIntoTriggers(new PhysicsYard(), bodies)));
        // Shows that the counted frames really held the visits: two enters for each body and no
        // exit yet.
        Assert.All(bodies, body => Assert.Equal(["enter", "enter"], body.Owner.Get<Recorder>().Triggers));
    }

    /// <summary>Sets eight bodies under way towards their triggers, to enter them in the frames that it hands back.</summary>
    static Action DriveIntoTriggers(PhysicsYard yard, List<RigidBody> bodies)
    {
        var drivers = new List<RigidBody>();
        for (var index = 0; index < 8; index++)
        {
            // The triggers' near faces are at z = 48 and 48.5. A body's front starts at 40.5 and,
            // at 10 m/s, gets there after 0.75 and 0.8 s, well after the 0.1 s that is played
            // before counting.
            var gate = new Vector3(index * 10f, 1f, 50f);
            yard.Place(gate, new BoxCollider(new Vector3(4f)) { IsTrigger = true });
            yard.Place(gate, new BoxCollider(new Vector3(3f)) { IsTrigger = true });
            var body = new RigidBody { UsesGravity = false };
            var start = new Vector3(gate.X, gate.Y, 40f);
            // Room for four entries keeps the recorder's own list from growing while allocations
            // are counted.
            yard.Place(start, new SphereCollider(0.5f), body, new Recorder { Triggers = { Capacity = 4 } });
            drivers.Add(body);
        }

        // One that sits in a trigger from the start has the telling of enters and stays under way.
        yard.Place(new(-20f, 1f, 0f), new BoxCollider(new Vector3(4f)) { IsTrigger = true });
        yard.Place(new(-20f, 1f, 0f), new SphereCollider(0.5f), new RigidBody { UsesGravity = false }, new Recorder());
        yard.Game.Frame();
        drivers.ForEach(body => body.Velocity = Vector3.Forward * 10f);
        yard.Game.Wait(0.1f);
        bodies.AddRange(drivers);
        return () => Allocations.Play(yard.Game.Run, frames: 60);
    }

    [Fact]
    public void A_trigger_smaller_than_a_step_is_swept_but_a_teleport_sweeps_nothing()
    {
        var gate = new Recorder();
        yard.Place(new(0f, 50f, 10.7f), new SphereCollider(0.1f) { IsTrigger = true }, gate);
        var shot = yard.Place(new(0f, 50f, 0f), new SphereCollider(0.1f), new RigidBody { UsesGravity = false });
        shot.Get<RigidBody>().Velocity = FlatOut;
        Game.Wait(0.3f);
        shot.Get<RigidBody>().Stop();
        // The way back leads across the gate again, but a set position is a jump, so no second
        // enter may follow. Stop comes first, so that the shot stays where it is put.
        shot.Transform.Position = new(0f, 50f, 0f);
        Game.Wait(0.3f);

        Assert.Equal(["enter", "exit"], gate.Triggers);
        Assert.Equal(new(0f, 50f, 0f), shot.Transform.Position);
    }

    [Fact]
    public void Static_colliders_follow_their_switch_their_transform_and_their_scale()
    {
        // No frame runs between a change and the ray after it, so queries must see the change at
        // once. The top is the centre plus half the height: 1 + 1 = 2, then 3 + 1, 5 + 1 and, at
        // double scale, 5 + 2 = 7. Switched off, the block leaves the floor at 0.
        var block = yard.Place(new(0f, 1f, 0f), new BoxCollider(2f, 2f, 2f));
        Assert.Equal(2f, HeightAtOrigin(), tolerance: 1e-3f);
        block.SetActive(false);
        Assert.Equal(0f, HeightAtOrigin(), tolerance: 1e-3f);
        block.At(0f, 3f, 0f).SetActive(true);
        Assert.Equal(4f, HeightAtOrigin(), tolerance: 1e-3f);
        block.At(0f, 5f, 0f);
        Assert.Equal(6f, HeightAtOrigin(), tolerance: 1e-3f);
        block.Scaled(2f);
        Assert.Equal(7f, HeightAtOrigin(), tolerance: 1e-3f);

        // The sphere's centre stops 1 m above the top at 7, so it travels from 20 to 8.
        var hit = Game.Run.Physics.SphereCast(new(0f, 20f, 0f), 1f, -Vector3.Up, 50f)!.Value;
        Assert.Equal(12f, hit.Distance, tolerance: 0.01f);
        Assert.Equal(1f, hit.Normal.Y, tolerance: 0.01f);

        float HeightAtOrigin() => Game.Run.Physics.RayCast(new(0f, 20f, 0f), -Vector3.Up, 50f)!.Value.Point.Y;
    }

    [Fact]
    public void The_step_after_a_static_world_is_placed_refreshes_only_the_moving_shapes_which_still_meet_it()
    {
        for (var block = 0; block < 50; block++)
        {
            yard.Place(new(block * 3f, 1f, 40f), new BoxCollider(2f, 2f, 2f));
        }

        var cart = yard.Cart();
        cart.Velocity = Vector3.Forward * 20f;
        // Makes one frame exactly one step, so the count below is that of a single step, without
        // the 50 blocks.
        Game.FrameLength = GameTime.PhysicsStep;
        Game.Frame();
        Assert.Equal(2, Game.Run.Physics.MovingShapeCount);

        Game.Wait(3f);
        // The blocks' near faces are at z = 39. Unhindered, 20 m/s for 3 s would take the cart to
        // 60.
        Assert.InRange(cart.Transform.Position.Z, 30f, 39f);
        Assert.Equal(0f, cart.Transform.Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public void A_prop_falls_once_it_is_given_a_body_and_lands_on_a_mesh_unless_their_layers_ignore_each_other()
    {
        Vector3[] corners = [new(-9f, 0f, -9f), new(-9f, 0f, 9f), new(9f, 0f, -9f), new(9f, 0f, 9f)];
        // The last triangle uses corner 0 twice and has no area; the mesh must bear it. The
        // panel's hull below is just as flat, since its corners share one plane.
        yard.Place(new(0f, 2f, 0f), new MeshCollider(new(corners, [0, 1, 2, 2, 1, 3, 0, 0, 1]))).OnLayer(3);
        var panel = yard.Place(new(0f, 4f, 0f), new ConvexCollider(corners)).Scaled(0.1f);
        var ghost = yard.Place(new(4f, 4f, 0f), new CapsuleCollider(0.5f, 1f), new RigidBody()).OnLayer(4);
        Game.Run.Physics.IgnoreLayers(3, 4);
        Game.Wait(0.5f);
        // Without a body the panel hangs exactly where it was placed. The ghost has one from the
        // start and falls through the mesh to the yard's floor.
        Assert.Equal(4f, panel.Transform.Position.Y);

        panel.Add(new RigidBody());
        Game.Wait(2f);
        Assert.Equal(2f, panel.Transform.Position.Y, tolerance: 0.05f);
        Assert.Equal(0.5f, ghost.Transform.Position.Y, tolerance: 0.05f);
    }

    /// <summary>
    /// With 100 along X, a mass of 10 and a step of 0.02 s: Force gives 100 / 10 * 0.02 = 0.2,
    /// Acceleration 100 * 0.02 = 2, Impulse 100 / 10 = 10, and VelocityChange the full 100. The
    /// wait lasts ten steps, so a force that stayed on would reach 2 instead of 0.2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.2f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.Impulse, 10f)]
    [InlineData(ForceMode.VelocityChange, 100f)]
    public void A_force_acts_once_by_its_mode_and_not_along_a_frozen_axis(ForceMode mode, float speed)
    {
        var body = new RigidBody { Mass = 10f, Constraints = BodyConstraints.FreezePositionY };
        yard.Place(new(0f, 9f, 0f), new SphereCollider(1f), body);
        body.AddForce(new(100f, 100f, 0f), mode);
        Game.Wait(0.2f);

        Assert.Equal(speed, body.Velocity.X, tolerance: 1e-3f);
        Assert.Equal(9f, body.Transform.Position.Y);
    }

    [Fact]
    public void A_body_is_drawn_the_same_distance_further_in_every_frame()
    {
        // At 6 m/s a frame of 1/60 s is worth 0.1 m, but a step of 0.02 s moves 0.12 m. Showing
        // bare step positions would give 0.12 m in some frames and nothing in others.
        var body = new RigidBody { UsesGravity = false, Velocity = Vector3.Forward * 6f };
        yard.Place(new(0f, 9f, 0f), body);
        Game.Frames(3);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.Z;
            Game.Frame();
            Assert.Equal(0.1f, body.Transform.Position.Z - before, tolerance: 1e-3f);
        }
    }

    [Fact]
    public void A_tweened_platform_carries_a_braked_cart_without_shaking_it()
    {
        var platform = yard.Place(new(0f, 4.5f, 0f), new BoxCollider(8f, 1f, 8f), new RigidBody { IsKinematic = true });
        var cart = yard.Cart(new(0f, 5f, 0f));
        cart.Owner.FindAllBelow<WheelCollider>().ToList().ForEach(wheel => wheel.BrakeTorque = 3000f);
        platform.Transform.TweenPosition(new(12f, 7.5f, 12f), 6f).Eased(Ease.InOutQuad);
        // 420 frames are 7 s, one more than the tween takes. Its 17.2 m over 6 s need at most 4 *
        // 17.2 / 36 = 1.9 m/s², about 0.04 m/s in a step, so a jump of 0.12 means shaking.
        for (var frame = 0; frame < 420; frame++)
        {
            var before = cart.Velocity;
            Game.Frame();
            Assert.True(Vector3.Distance(before, cart.Velocity) < 0.12f);
        }

        Assert.True(Vector3.Distance(cart.Transform.Position, new(12f, 8f, 12f)) < 0.15f);
    }

    [Fact]
    public void A_cart_that_was_switched_off_stands_and_drives_again()
    {
        var cart = yard.Cart();
        Game.Wait(0.5f);
        cart.Owner.SetActive(false);
        Game.Wait(0.1f);
        // Moved while off and 1 m up, so the cart must come back at the new place, drop and stand
        // on its wheels.
        cart.Owner.At(50f, 1f, 0f).SetActive(true);
        Game.Wait(3f);
        Assert.True(Vector3.Distance(cart.Transform.Position, new(50f, 0f, 0f)) < 0.05f);

        cart.Owner.FindAllBelow<WheelCollider>().ToList().ForEach(wheel => wheel.MotorTorque = 400f);
        Game.Wait(2f);
        Assert.InRange(cart.Velocity.Z, 6f, 7f);
    }

    [Fact]
    public void The_same_crash_ends_the_same_way_in_every_run_and_a_steady_step_allocates_nothing()
    {
        // The four crashes may run on several threads at once, and their end positions must match
        // exactly, with no tolerance.
        var endings = Enumerable.Range(0, 4).AsParallel().Select(_ => CrashIntoCrates()).ToList();
        Assert.All(endings, ending => Assert.Equal(endings[0], ending));

        // Other runs have been made since this test's own, so it becomes the current one again
        // before more is placed in it.
        Game.Run.MakeCurrent();
        yard.Place(Vector3.Zero, new BoxCollider(9f, 9f, 900f) { IsTrigger = true });
        yard.Place(new(20f, 0.5f, 0f), new BoxCollider(Vector3.One), new RigidBody());
        yard.Cart().Velocity = Vector3.Forward * 10f;
        // Lets the cart and crate settle and the cart enter the long trigger, so that only steady
        // steps are counted.
        Game.Wait(1f);
        Assert.Equal(0, Allocations.Fewest(() => Allocations.Play(Game.Run, frames: 60)));
    }

    static Vector3[] CrashIntoCrates()
    {
        var yard = new PhysicsYard();
        for (var crate = 0; crate < 12; crate++)
        {
            // Four columns 1.05 m apart and, by whole division, three layers: crate 5 is in column
            // 1 of layer 1, at x = -0.35 and y = 1.5.
            var position = new Vector3(crate % 4 * 1.05f - 1.4f, crate / 4 + 0.5f, 12f);
            yard.Place(position, new BoxCollider(Vector3.One), new RigidBody { Mass = 30f });
        }

        yard.Cart().Velocity = Vector3.Forward * 25f;
        yard.Game.Wait(3f);
        return [.. yard.Game.FindAll<RigidBody>().Select(body => body.Transform.Position)];
    }
}
