/*
 * Checks particles, ribbons, projected shadows and mesh building by their state after some frames,
 * with nothing drawn. Most tests put one effect into a playtest scene, let time pass and count
 * what is left. The ribbon needs no scene and is extended by hand.
 */
namespace Wexlund.Tests.Platform;

public class EffectTests
{
    [Fact]
    public void Particles_come_at_their_rate_and_outlive_a_stop()
    {
        var smoke = new ParticleSystem(new() { Rate = 20f, Lifetime = 3f });
        var game = Playtest.OfScene(root => root.Add(smoke));
        game.Wait(1f);
        Assert.InRange(smoke.Particles.Length, 19, 21);

        // A rate below zero must neither add particles nor take away the twenty or so that live.
        smoke.Rate = -5f;
        game.Wait(0.5f);
        smoke.Stop();
        Assert.InRange(smoke.Particles.Length, 19, 21);

        // The youngest particle was born by the first second and lives for 3, so all are gone by
        // 4.5 seconds.
        game.Wait(3f);
        Assert.Equal(0, smoke.Particles.Length);
    }

    [Fact]
    public void A_burst_can_be_played_again_and_never_overflows()
    {
        var confetti = new ParticleSystem(new() { Burst = 30, Capacity = 50 });
        var game = Playtest.OfScene(root => root.Add(confetti));
        game.Frames(2);
        Assert.Equal(30, confetti.Particles.Length);

        // The first 30 still live, so another 30 would make 60; the capacity stops it at 50.
        confetti.Play();
        game.Frames(2);
        Assert.Equal(50, confetti.Particles.Length);
    }

    [Fact]
    public void Sparks_that_first_fly_in_the_middle_of_a_drive_allocate_nothing()
    {
        // One for each try, so that each try plays a system that has never played.
        var sparks = new Queue<ParticleSystem>(
            Enumerable.Range(0, 3).Select(_ => new ParticleSystem(new() { Burst = 40 }) { PlaysOnEnable = false })
        );
        var played = new List<ParticleSystem>();
        var game = Playtest.OfScene(root =>
        {
            foreach (var system in sparks)
            {
                root.Add(system);
            }
        });
        game.Frames(2);

        var bytes = Allocations.Fewest(() =>
        {
            // The queue holds three systems, so a fourth try would throw. The first Add also
            // allocates the list's own array, which leaves a later try to come to zero.
            played.Add(sparks.Dequeue());
            played[^1].Play();
            Allocations.Play(game.Run, frames: 2);
        });

        Assert.All(played, system => Assert.Equal(40, system.Particles.Length));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_ribbon_keeps_its_newest_part_and_does_not_bridge_a_jump()
    {
        var marks = new Ribbon(capacity: 6);
        foreach (var along in (float[])[0f, 1f, 2f, 3f, 4f, 100f, 101f, 102f])
        {
            marks.Extend(Vector3.Forward * along, Vector3.Up, Color.Black);
        }

        var points = Enumerable.Range(0, marks.Count).Select(index => marks[index]).ToList();
        // Eight points went into room for six, so 0 and 1 are dropped. Left.Z equals the distance
        // along, since the ribbon's width lies across its direction.
        Assert.Equal([2f, 3f, 4f, 100f, 101f, 102f], points.Select(point => point.Left.Z));
        // Only the point after the leap from 4 to 100 starts a new stretch.
        Assert.Equal(100f, Assert.Single(points, point => !point.IsJoined).Left.Z);
    }

    [Theory]
    [InlineData(11f, 10f)]
    [InlineData(30f, null)]
    public void A_projected_shadow_stays_on_the_ground_while_it_is_in_reach(float height, float? shadowHeight)
    {
        var shadow = new Projector(new("shadow"));
        var game = Playtest.OfScene(root =>
        {
            // The roof's top is at 9 + 1 = 10, so a car at 11 finds it 1 below, while for one at
            // 30 it is 20 below and out of reach.
            root.AddChild("Roof").At(0f, 9f, 0f).Add(new BoxCollider(20f, 2f, 20f));
            root.AddChild("Car").At(0f, height, 0f).Add(shadow);
        });
        game.Frames(2);

        Assert.Equal(
            shadowHeight,
            shadow.FindGround(Atmosphere.Day) is { } ground ? MathF.Round(ground.Point.Y, 2) : null
        );
    }

    [Fact]
    public void A_run_with_no_window_builds_no_mesh()
    {
        var mesh = new Mesh("unseen", _ => { });
        Playtest.OfScene(root => root.Showing(mesh).Add(new Camera())).Wait(0.5f);
        Assert.False(mesh.IsPrepared);
    }
}
