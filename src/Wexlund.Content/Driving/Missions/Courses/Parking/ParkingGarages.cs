/*
 * Registers one template per garage plan, under the plan's number. Building a template raises the
 * plan's scenery, adjusts its lamps and lighting, and passes the start and the bays to
 * AsParkingGarage. A FloorFollower on the garage then keeps the lighting's ground level at the
 * floor under the car.
 */
using Wexlund.Art.Courses;
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Turns the plans of the parking garages into templates.</summary>
static class ParkingGarages
{
    /// <summary>
    /// In the order of the plans, so that a plan's number finds its scenery. Each is described at
    /// the first build and reused by later ones.
    /// </summary>
    static readonly Lazy<Scenery>[] Sceneries =
    [
        .. GaragePlans.All.Select((plan, number) => new Lazy<Scenery>(() => GarageScenery.Describe(plan, number))),
    ];

    public static void AddTo(ResourceLibrary resources)
    {
        foreach (var (number, plan) in GaragePlans.All.Index())
        {
            resources.AddTemplate(MissionPaths.Parking(number), () => Build(plan, Sceneries[number].Value));
        }
    }

    static SceneObject Build(GaragePlan plan, Scenery scenery)
    {
        var garage = SceneryRaising.Build(scenery);
        foreach (var lamp in garage.FindAllBelow<Light>())
        {
            lamp.OnlyAtNight = false;
        }

        // The follower gets this very component, so the ground level it writes reaches the
        // garage's own lighting.
        var lighting = garage.Add(new SceneLighting(GarageScenery.Lighting) { Priority = 1 });
        return garage.With(new FloorFollower { Lighting = lighting }).AsParkingGarage(plan.Start, plan.Bays);
    }

    /// <summary>Indoors, shadows and reflections know only one floor: it is the one that the car is on.</summary>
    sealed class FloorFollower : Component
    {
        public required SceneLighting Lighting { get; init; }

        protected override void OnLateFrame()
        {
            // The ray starts 1 above the car's position and is 3 long, so from a height of 4 it
            // finds floors down to 2. With no hit, as in a long jump, the last level stays.
            var above = TheManager.vehicle_controller.Transform.Position + Vector3.Up;
            if (Run.Physics.RayCast(above, -Vector3.Up, 3f, new() { IsStaticOnly = true }) is { } floor)
            {
                Lighting.Atmosphere = Lighting.Atmosphere with { GroundLevel = floor.Point.Y };
            }
        }
    }
}
