/*
 * Checks the conditions under which mission triggers respond to the car. The tests start among the
 * starters or on a mission, put the car near a trigger facing it, and let it drive or coast in. A
 * starter can be inactive, so they wait until it is active before they rely on it.
 */
using Wexlund.Art.World;
using Wexlund.Content;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

/// <summary>The triggers of missions, driven into on the road.</summary>
public sealed class MissionTriggerTests
{
    /// <summary>
    /// Gas and energy must both be above 7: 7.1 is enough and exactly 7 is not. Each failing case
    /// breaks a single condition, so it shows which one refused the offer.
    /// </summary>
    [Theory]
    [InlineData(7.1f, 7.1f, 1f, true)]
    [InlineData(7f, 100f, 1f, false)]
    [InlineData(100f, 7f, 1f, false)]
    [InlineData(100f, 100f, 0.5f, false)]
    public void A_starter_offers_its_mission_only_at_full_speed_of_time_with_fuel_and_energy_to_spare(
        float gas,
        float brain,
        float timeScale,
        bool isOffered
    )
    {
        var game = Playtest.AmongStarters();
        var starter = game.Starter(MissionKind.Parking, 0);
        // Twelve units in front of the starter, and turned round to face it.
        game.PlaceCar(Pose.Of(starter.Transform).Shifted(0f, 0.2f, 12f).Turned(180f));
        game.WaitUntil(() => starter.Owner.IsActiveInScene);
        (game.Manager.gas, game.Manager.brain, game.Run.Time.Scale) = (gas, brain, timeScale);

        game.HoldFor(3f, Key.W);

        Assert.Equal(isOffered, game.Menu.IsOffering || game.Menu.isEvent);
        Assert.Equal(isOffered, game.Car.carCollision.isOpenEvent);
    }

    [Fact]
    public void A_starter_sparkles_while_the_camera_is_near_enough_to_see_the_sparks_and_only_glows_beyond()
    {
        var game = Playtest.AmongStarters();
        var starter = game.Starter(MissionKind.Parking, 0);
        // The var pattern matches anything, so it only gives the component a name for the two
        // reads; the default branch is not reached.
        var (sparks, sight) = starter.Owner.Get<DistanceDisableObject>() is var switcher
            ? (switcher.objectToDisable, switcher.distance)
            : default;
        Assert.NotNull(sparks.Find<ParticleSystem>());

        // The order near, far, near shows that the sparks come back after they were switched off.
        foreach (var (gap, isSparkling) in (ReadOnlySpan<(float, bool)>)[(30f, true), (190f, false), (60f, true)])
        {
            game.PlaceCar(Pose.Of(starter.Transform).Shifted(0f, 0.2f, gap).Turned(180f));
            game.WaitUntil(() => starter.Owner.IsActiveInScene);
            game.Wait(0.5f);
            Assert.Equal(isSparkling, sparks.IsActive);
            // Ties the fixed gaps to the rule itself. The distance runs from the camera, not from
            // the car, so it differs from the gap.
            Assert.Equal(
                isSparkling,
                Vector3.Distance(TheManager.mainGamePlayCam.Transform.Position, starter.Transform.Position) < sight
            );
        }
    }

    [Fact]
    public void A_speed_camera_takes_a_car_that_coasts_through_on_an_empty_tank()
    {
        var game = Playtest.AmongStarters();
        var camera = game.Starter(MissionKind.SpeedCamera, 0);
        // First placed further back at rest, so that the speed camera is active before the fast
        // pass begins from 12 units away.
        game.PlaceCar(MissionPlaces.SpeedCameras[0].Pose.Shifted(0f, 0.3f, -30f));
        game.WaitUntil(() => camera.Owner.IsActiveInScene);
        game.PlaceCar(MissionPlaces.SpeedCameras[0].Pose.Shifted(0f, 0.3f, -12f), speed: 150f);
        // With an empty tank a starter would make no offer, yet the flash must still go off. The
        // speed given by PlaceCar carries the car through.
        game.Manager.gas = 0f;

        game.WaitUntil(() => game.Menu.SpeedCameras.flash.Owner.IsActive, withinSeconds: 3f);
    }

    [Fact]
    public void Every_checkpoint_that_is_passed_is_counted()
    {
        var game = Playtest.OnMission(MissionKind.TimeTrial, course: 0);
        // Stops after two checkpoints while the mission is still running, which shows that the
        // count is saved on passing and not at the end.
        game.DriveTimeTrial(until: () => Saved.CountCheckAllMap.Value == 2);
        Assert.True(game.Menu.IsMissionUnderWay);
    }
}
