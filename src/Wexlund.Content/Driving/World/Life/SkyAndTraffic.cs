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
        manager.skyDome = AddSky(stage.Root.AddChild("Sky"), manager.eventsParent);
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

    static bool IsOffLimits(Junction end) => end.Name is "Bridge West" or "Harbour Gate" or "Apron";

    static SkyDome AddSky(SceneObject owner, SceneObject starters)
    {
        var sky = owner.Add(
            new SkyDome
            {
                Lighting = owner.Add(new SceneLighting(Atmosphere.Day)),
                dayNight = owner.Add(new DayNight()),
                eventsParent = starters,
            }
        );
        owner.With(new SkyCamera { sky = sky }).With(new ShiftAtRuntime { sky = sky });
        return sky;
    }
}
