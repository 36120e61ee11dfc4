/*
 * Checks the clock of the day, the light that follows from it, and the objects that are switched
 * on by their distance from the sky dome. The clock tests set or read the hour and let time or key
 * presses change it. The distance tests place or pick objects on both sides of a limit, destroy
 * one of them, and run more frames to see that the others are still handled rightly.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.World;
using Wexlund.Game.Driving;
using Wexlund.Platform.Sky;

namespace Wexlund.Tests.Game.Driving;

public class SkyTests
{
    [Fact]
    public void A_day_takes_twenty_minutes_and_its_light_never_jumps_or_goes_out()
    {
        var game = Playtest.OfScene(root =>
            root.Add(new TimeOfDay { Lighting = root.Add(new SceneLighting(Atmosphere.Day)) })
        );
        var sky = game.Find<TimeOfDay>();
        // One frame runs before the first reading, so that the comparison starts from light that
        // this scene has set.
        game.Frame();
        var (before, secondsOfNight) = (SceneLighting.Current, 0);
        for (var second = 0; second < 20 * 60; second++)
        {
            game.Wait(1f);
            var air = SceneLighting.Current;
            // The direction is weighted by the strength of the light, so it may swing freely while
            // the light is out, but not while it shines.
            Assert.InRange(Vector3.Distance(air.ToSun * air.Sunlight.X, before.ToSun * before.Sunlight.X), 0f, 0.06f);
            Assert.InRange(air.SkyAmbient.Z, 0.15f, 1f);
            Assert.True(air.ToSun.Y >= 0f);
            (before, secondsOfNight) = (air, secondsOfNight + (sky.IsNight ? 1 : 0));
        }

        // Twenty minutes for 24 hours is 0.02 hours a second, so 1200 seconds lead back to noon.
        Assert.Equal(12f, sky.Hour, tolerance: 0.05f);
        Assert.InRange(secondsOfNight, 4 * 60, 7 * 60);
    }

    [Fact]
    public void The_hour_stands_still_in_a_pause_and_is_carried_to_the_next_drive()
    {
        var game = Playtest.Driving(() => TheManager.theGameHour = 17f);
        game.Wait(6f);
        game.Press(Key.Escape);
        game.Wait(30f);
        game.StartDriving();

        // Six seconds of driving add 0.12 hours, giving 17.12. Had the 30 seconds of pause
        // counted, it would be about 17.72.
        Assert.InRange(game.Manager.skyDome.Hour, 17.1f, 17.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_N_key_brings_the_night_only_for_a_developer(bool isDeveloper)
    {
        var game = Playtest.Driving(options: new() { IsDeveloperMode = isDeveloper });
        game.Press(Key.N);
        game.Frames(2);

        Assert.Equal(isDeveloper, DayNight.instance.isNight);
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(19f)]
    [InlineData(23f)]
    [InlineData(3f)]
    public void The_N_key_flips_day_and_night_and_a_second_press_brings_the_hour_back(float hour)
    {
        var game = Playtest.Driving(options: new() { IsDeveloperMode = true });
        var sky = game.Manager.skyDome;
        sky.Hour = hour;
        // The night flag follows the hour only once frames have run, so it is read after them.
        game.Frames(2);
        var wasNight = DayNight.instance.isNight;

        game.Press(Key.N);
        game.Frames(2);
        Assert.Equal(!wasNight, DayNight.instance.isNight);
        game.Press(Key.N);
        game.Frames(2);
        Assert.Equal(hour, sky.Hour, tolerance: 0.05f);
    }

    [Fact]
    public void A_starter_is_on_only_within_150_metres_but_shows_on_the_minimap_and_a_destroyed_one_is_skipped()
    {
        var game = Playtest.Driving();
        // The near and far starters lie on either side of the 150 metre limit, measured from the
        // sky dome.
        var (doomed, near, far) = (Starter(20f), Starter(140f), Starter(152f));
        far.Add(new MapMarker(Icons.Named("star"), Color.Hex(0x123456)));
        game.Frames(41);
        doomed.Children[0].Destroy();
        game.Frames(41);

        Assert.Equal((true, false), (near.IsActive, far.IsActive));
        // The unusual colour picks out the far starter's pin among all the others, and shows that
        // it stays on the map while its starter is off.
        var pin = Assert.Single(
            game.Find<MinimapPins>().Pins,
            pin => pin.Disc.IsRunning && pin.Disc.Color == Color.Hex(0x123456)
        );
        Assert.InRange(pin.Disc.Rect.AnchoredY, 100f, 115f);

        SceneObject Starter(float ahead)
        {
            // The root starts inactive, so the near one is on only if the game has switched it on.
            var root = game.Manager.eventsParent.AddChild("Starter").Inactive();
            root.AddChild("Trigger").At(game.Manager.skyDome.Transform.Position + game.Car.Transform.Forward * ahead);
            return root;
        }
    }

    [Fact]
    public void A_harbour_light_is_on_only_within_90_metres_and_a_destroyed_one_is_skipped()
    {
        var game = Playtest.Driving();
        game.GoToIsland(IslandPlaces.At(1400f, -135f));
        var lights = CurSceneContent.instance!.Owner.Get<MapContainer>().lights;
        var sky = game.Manager.skyDome.Transform;
        lights.MinBy(light => Vector3.Distance(light.Transform.Position, sky.Position))!.Destroy();
        game.Frames(41);

        // The list still holds the destroyed light, so it is filtered out before positions are
        // read.
        var standing = lights.Where(light => light.IsAlive).ToList();
        Assert.All(
            standing,
            light => Assert.Equal(Vector3.Distance(light.Transform.Position, sky.Position) <= 90f, light.IsActive)
        );
        // Without a light on each side of the limit, the check above could pass while proving
        // nothing.
        Assert.Contains(standing, light => light.IsActive);
        Assert.Contains(standing, light => !light.IsActive);
    }
}
