using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>What makes the world live: the hours going by, and the other cars.</summary>
static class SkyAndTraffic
{
    // No traffic crosses the bridge, whose barrier would stop it, or drives out on the apron.
    static readonly Lazy<LaneMap> Lanes = new(() =>
        new(
            from road in WorldMap.Roads.Roads
            where road.Kind.IsPaved && road.Region != Regions.Bridge && !IsOffLimits(road.From) && !IsOffLimits(road.To)
            select road
        )
    );

    public static void PrepareLanes() => _ = Lanes.Value;

    public static void AddTo(DrivingStage stage)
    {
        var manager = stage.Manager;
        manager.skyDome = AddSky(stage.Root.AddChild("Sky"), manager.eventsParent, stage.World.cityParent);
        manager.directinalLightLensFlare = manager.skyDome.Owner.Add(new LensFlare { IsOfSun = true });
        var traffic = stage.Root.AddChild("Traffic");
        var cars = traffic.AddChild("Cars");
        manager.trafficSystem = traffic.Add(
            new TrafficDirector
            {
                Lanes = Lanes.Value,
                CarContainer = cars,
                Fleet = TrafficFleet.Build(cars, manager.skyDome),
            }
        );
    }

    /// <summary>The moon's light is a little colder than the sun's.</summary>
    static readonly Color MoonLight = new(0.86f, 0.92f, 1f);

    /// <summary>The glow of the shop signs stands out more against the dark.</summary>
    const float SignGlowByNight = 1.35f;

    /// <summary>The materials of the city's signs, one for each sheet of them.</summary>
    static Material[] SignsOf(SceneObject city) =>
        [
            .. city.FindAllBelow<MeshRenderer>()
                .Select(renderer => renderer.Material)
                .Where(SceneryRaising.IsSign)
                .Distinct(),
        ];

    static Material SignByNight(Material byDay)
    {
        var byNight = byDay.Clone();
        byNight.Intensity = byDay.Intensity * SignGlowByNight;
        return byNight;
    }

    static bool IsOffLimits(Junction end) => end.Name is "Bridge West" or "Harbour Gate" or "Apron";

    static SkyDome AddSky(SceneObject owner, SceneObject starters, SceneObject city)
    {
        var lighting = owner.Add(new SceneLighting(Atmosphere.Day));
        var signsByDay = SignsOf(city);
        var sky = owner.Add(
            new SkyDome
            {
                Lighting = lighting,
                dayNight = owner.Add(
                    new DayNight
                    {
                        lighting = lighting,
                        directionalLight = owner.Add(new Light(LightKind.Sun)),
                        moonLightColor = MoonLight,
                        cityMaker = city,
                        materialDay = signsByDay,
                        materialNight = [.. signsByDay.Select(SignByNight)],
                        garaLights = [.. city.FindNamed("Garage lights")?.FindAllBelow<Light>() ?? []],
                    }
                ),
                eventsParent = starters,
            }
        );
        owner.With(new SkyCamera { sky = sky }).With(new ShiftAtRuntime { sky = sky });
        return sky;
    }
}
