/*
 * Checks how day and night reach the scene: sky box, ambient and sun light, sign materials and
 * garage lights. The first test lets the running game pass through nightfall and daybreak, the
 * second calls ChangeMaterial by hand in a small scene with no city, and the last reads colours
 * from the sky boxes alone. DayNight.instance is shared, so it is fetched after the scene is made.
 */
using Wexlund.Content.Driving;
using Wexlund.Game.Driving;
using Wexlund.Platform.Sky;

namespace Wexlund.Tests.Game.Driving;

public class DayNightTests
{
    [Fact]
    public void At_nightfall_the_city_takes_its_night_sky_light_and_signs_and_at_daybreak_all_but_the_garage_lights_go_back()
    {
        // The hour is set shortly before nightfall, so the test can compare both states without a
        // long wait.
        var game = Playtest.Driving(() => TheManager.theGameHour = 19.7f);
        var dayNight = DayNight.instance;
        var lighting = game.Manager.skyDome.Lighting;
        var sign = dayNight
            .cityMaker!.FindAllBelow<MeshRenderer>()
            .First(renderer => renderer.IsRunning && SceneryRaising.IsSign(renderer.Material));
        var signByDay = sign.Material;
        Assert.Equal((false, Daylight.DaySky), (dayNight.isNight, lighting.SkyBox));
        Assert.All(dayNight.garaLights, light => Assert.False(light.IsEnabled));

        game.WaitUntil(() => game.Manager.skyDome.IsNight);
        // One more frame lets DayNight follow the sky dome's change.
        game.Frame();
        Assert.True(dayNight.isNight);
        Assert.Equal(Daylight.NightSky, lighting.SkyBox);
        Assert.Equal(dayNight.moonLightColor, dayNight.directionalLight!.Color);
        Assert.Equal(dayNight.skyColorNight, lighting.Ambient.Sky);
        // Day and night materials are paired by index: the third day material is replaced by the
        // third night one.
        Assert.Equal(dayNight.materialNight[dayNight.materialDay.ToList().IndexOf(signByDay)], sign.Material);
        Assert.NotEmpty(dayNight.garaLights);
        Assert.All(dayNight.garaLights, light => Assert.True(light.IsEnabled));

        // Moving the clock to just before sunrise skips the night but still lets daybreak come by
        // itself.
        game.Manager.skyDome.Hour = Daylight.Sunrise - 0.01f;
        game.WaitUntil(() => game.Manager.skyDome.IsDay);
        game.Frame();
        Assert.Equal((false, Daylight.DaySky), (dayNight.isNight, lighting.SkyBox));
        Assert.Equal(dayNight.sunLightColor, dayNight.directionalLight.Color);
        Assert.Equal(dayNight.skyColorDay, lighting.Ambient.Sky);
        Assert.Same(signByDay, sign.Material);
        Assert.All(dayNight.garaLights, light => Assert.True(light.IsEnabled));
    }

    [Fact]
    public void Without_a_city_the_night_still_changes_the_sky_and_its_light_but_no_material_or_lamp()
    {
        var (byDay, byNight) = (new Material("day"), new Material("night"));
        var game = Playtest.OfScene(root =>
        {
            var lighting = root.Add(new SceneLighting(Atmosphere.Day));
            var lamp = root.AddChild("Lamp").Add(new Light(LightKind.Lamp) { IsEnabled = false });
            root.AddChild("Sign").Add(new MeshRenderer(new Mesh("none", _ => { }), byDay));
            root.Add(
                new DayNight
                {
                    lighting = lighting,
                    materialDay = [byDay],
                    materialNight = [byNight],
                    garaLights = [lamp],
                }
            );
        });
        var dayNight = DayNight.instance;
        // With no game running, the flag is set by hand before the change is applied.
        dayNight.isNight = true;
        dayNight.ChangeMaterial();

        Assert.Equal(Daylight.NightSky, dayNight.lighting.SkyBox);
        Assert.Equal(dayNight.equatorColorNight, dayNight.lighting.Ambient.Equator);
        Assert.Same(byDay, game.Find<MeshRenderer>().Material);
        Assert.False(dayNight.garaLights[0].IsEnabled);
    }

    [Fact]
    public void A_sky_box_paints_an_hour_outside_its_part_of_the_day_as_its_nearer_end()
    {
        // The sun's direction is replaced by that of sunset before comparing, so the rest of the
        // sky is what must equal sunset at 2 o'clock.
        Assert.Equal(
            Daylight.At(Daylight.Sunset),
            Daylight.DaySky.At(2f) with
            {
                ToSun = Daylight.At(Daylight.Sunset).ToSun,
            }
        );
        Assert.Equal(1f, Daylight.NightSky.At(2f).Night);
        // An hour within the night is painted as it is.
        Assert.Equal(Daylight.At(23f), Daylight.NightSky.At(23f));
    }
}
