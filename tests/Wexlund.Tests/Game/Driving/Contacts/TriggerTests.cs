/*
 * Checks what each kind of trigger does to the car or its surroundings on entry, while inside and
 * on leaving. Each test adds one or more triggers to an empty test ground and sends the car in
 * with DriveInto, which returns while the car is still at the trigger. Effects of entry are
 * therefore checked at once, and those of leaving after more driving or after PlaceCar has moved
 * the car away.
 */
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;

namespace Wexlund.Tests.Game.Driving;

public sealed class TriggerTests
{
    static readonly Pose Ahead = Pose.At(Vector3.Forward * 40f);
    static readonly Vector3 GateSize = new(10f, 4f, 6f);
    /// <summary>
    /// The same box as GateSize placed at Ahead: 10 wide, 4 high and 6 deep, from 37 to 43 along
    /// the road.
    /// </summary>
    static readonly Bounds Gate = new(new(-5f, 0f, 37f), new(5f, 4f, 43f));

    readonly Playtest game = Playtest.Driving();
    readonly SceneObject ground;

    /// <summary>
    /// The game is started by its field initialiser, which runs before this body, so the ground can
    /// be added to it here.
    /// </summary>
    public TriggerTests() => ground = game.GoToTestGround();

    [Fact]
    public void A_boost_pad_pushes_and_widens_the_view_only_while_the_car_is_on_it()
    {
        var pad = ground.AddBoostPad(Ahead);
        game.DriveInto(pad, speed: 60f);
        Assert.Equal(VehicleCamera.defMinFOV + 7f, TheManager.vehicle_camera.TPSMinimumFOV);
        game.Wait(1f);
        Assert.InRange(game.Car.speed, 90f, 160f);
        Assert.Equal(VehicleCamera.defMinFOV, TheManager.vehicle_camera.TPSMinimumFOV);

        game.DriveInto(pad);
        // Taking the car off the pad without driving out must end the push as well, or the speed
        // would not stay near zero.
        game.PlaceCar(Pose.At(Playtest.TestGroundCentre));
        game.Wait(1f);
        Assert.InRange(game.Car.speed, 0f, 1f);
    }

    [Theory]
    [InlineData(false, 10f, 20f)]
    [InlineData(true, 35f, 55f)]
    public void An_explosive_throws_the_car_once(bool isBig, float leastKick, float greatestKick)
    {
        var barrel = ground.AddExplosive(Ahead, isBig);
        game.DriveInto(barrel, speed: 40f);
        // Read at contact, so the difference over the next three frames is the kick alone and not
        // the 40 of the approach.
        var before = game.Car.rigid.Velocity;
        game.Frames(3);
        Assert.InRange(Vector3.Distance(before, game.Car.rigid.Velocity), leastKick, greatestKick);
        Assert.False(barrel.IsAlive);
    }

    [Fact]
    public void Boxes_add_up_while_they_are_smashed_in_a_run()
    {
        // A running total: 300, then 300 - 300 = 0, then 0 - 300 = -300. It may go below zero.
        foreach (var (tag, shown) in new[] { ("pointbox", "+300"), ("antibox", "0"), ("antibox", "-300") })
        {
            var box = ground.AddTrigger(tag, Ahead, Vector3.One);
            game.DriveInto(box, speed: 50f);
            game.Frame();
            Assert.True(game.Sees("Smash:  " + shown));
            Assert.False(box.IsAlive);
        }

        game.Wait(2.1f);
        Assert.False(game.Sees("Smash"));
        // Only the text goes away after two seconds; the points keep their value.
        Assert.Equal(-300, game.Menu.Smashes.smashPoints);
    }

    /// <summary>
    /// The name decides: a prop called "Traffic_Light 3" takes its parent with it, while "Lamp"
    /// leaves the parent in place.
    /// </summary>
    [Theory]
    [InlineData("Lamp", true)]
    [InlineData("Traffic_Light 3", false)]
    public void A_prop_is_replaced_by_its_remains_and_a_traffic_light_takes_its_parent_along(
        string name,
        bool parentStays
    )
    {
        var parent = ground.AddChild("Corner");
        // The scale of 2 must pass to the remains, which are made at run time and would otherwise
        // have their own.
        var prop = parent.AddTrigger("destructibleProp", Ahead, Vector3.One).Scaled(2f);
        prop.With(new DestructibleProp { objectToInstantiate = new(() => new("Remains")) }).Name = name;
        game.DriveInto(prop);
        Assert.Equal((false, parentStays), (prop.IsAlive, parent.IsAlive));
        Assert.Equal(new(2f), game.Run.Scenes.Active.FindNamed("Remains")!.Transform.LocalScale);
    }

    [Theory]
    [InlineData(ActiveMap.city, true, false, true)]
    [InlineData(ActiveMap.city, true, true, false)]
    [InlineData(ActiveMap.city, false, false, false)]
    [InlineData(ActiveMap.city, false, true, true)]
    [InlineData(ActiveMap.airPort, true, false, true)]
    [InlineData(ActiveMap.airPort, false, false, true)]
    public void A_zone_switches_its_part_of_the_map_except_in_a_mission(
        ActiveMap map,
        bool switchesOn,
        bool isInMission,
        bool isOnAfterwards
    )
    {
        var part = map == ActiveMap.city ? game.Manager.Map.cityParent : game.Manager.Map.airPortParent;
        // Starts in the opposite state, so that any switching is visible.
        part.SetActive(!switchesOn);
        game.Menu.isEvent = isInMission;
        game.DriveInto(ground.AddMapSwitch(Gate, map, switchesOn));
        // On entry only switching on takes effect, and not in a mission. A zone that switches off
        // still shows its part here; the city's goes off during the drive that follows, the
        // airport's stays on.
        Assert.Equal(!switchesOn || !isInMission, part.IsActive);
        game.HoldFor(2f, Key.W);
        Assert.Equal(isOnAfterwards, part.IsActive);
    }

    [Fact]
    public void The_car_is_weightless_inside_a_gravity_zone_however_it_leaves()
    {
        var zone = ground.AddMapSwitch(Gate, ActiveMap.gravity, switchesOn: false);
        // A mission blocks the city zones above but must not block gravity.
        game.Menu.isEvent = true;
        game.DriveInto(zone, speed: 50f);
        Assert.False(game.Car.rigid.UsesGravity);
        game.Wait(2f);
        Assert.True(game.Car.rigid.UsesGravity);
        Assert.False(game.Menu.Zones.gravitySoundObject.IsActive || game.Menu.Zones.gravityEffect.Owner.IsActive);

        game.DriveInto(zone);
        // Leaves by being moved and not by driving out, so gravity has to return on this path too.
        game.PlaceCar(Pose.At(Playtest.TestGroundCentre));
        Assert.True(game.Car.rigid.UsesGravity);
    }

    [Fact]
    public void A_detail_area_shows_while_the_car_is_inside()
    {
        var area = ground.AddTrigger("detailArea", Ahead, GateSize);
        var details = area.AddChild("Details").Inactive();
        game.DriveInto(area);
        Assert.True(details.IsActive);
        game.HoldFor(2f, Key.W);
        Assert.False(details.IsActive);
    }
}
