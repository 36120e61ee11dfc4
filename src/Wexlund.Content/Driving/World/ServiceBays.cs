/*
 * Lays out the places where the car is served: gas stations, the workshop, the garage and the
 * villa. Most methods hang a group at the site's pose and place its parts by layout poses local to
 * that group, so moving a site moves all of its parts. The larger services then add a controller
 * to their trigger object and hand it the marks, marker and welcome particles it works with.
 * AddMarker and AddWelcome supply those last two.
 */
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The triggers, markers and placement points of the services. Their buildings are scenery.</summary>
public static class ServiceBays
{
    extension(SceneObject parent)
    {
        public GasPumpCtrl AddGasStation(Pose site)
        {
            var station = parent.AddChild("Gas station").At(site);
            // The trigger and the car mark share one layout pose. The marks are children of the
            // station because their poses are in its space, while the marker and the welcome hang
            // on the bay and so appear where the car stops.
            var bay = station.AddTrigger("gas_station", GasStationLayout.Car, GasStationLayout.BaySize);
            return bay.Add(
                new GasPumpCtrl
                {
                    carTrs = station.AddCarMark("Car", GasStationLayout.Car),
                    humanTrs = station.AddMark("Attendant", GasStationLayout.Attendant),
                    objPark = bay.AddMarker(BayMarker.Gas),
                    startCarRescue = station.AddMark("Tow start", GasStationLayout.TowStart),
                    endCarRescue = station.AddMark("Tow end", GasStationLayout.TowEnd),
                    trsCarRescue = station.AddMark("Tow parking", GasStationLayout.TowParking),
                    par = bay.AddWelcome(BayMarker.Gas),
                }
            );
        }

        public GaraPlanCtrl AddWorkshop(Pose site)
        {
            var workshop = parent.AddChild("Workshop").At(site);
            // A plain object at the car's pose, for the marker and the welcome. On the trigger
            // they would appear at the mechanic.
            var car = workshop.AddChild("Bay").At(WorkshopLayout.Car);
            // The order matters, and at least four stops are needed: the first four become rescue
            // steps 1 to 4.
            Transform[] stops = [.. WorkshopLayout.TowStops.Select(stop => workshop.AddMark("Tow stop", stop))];

            // The trigger's own pose is the mechanic's, so its box is moved over the bay.
            var mechanic = WorkshopLayout.Mechanic;
            // Built by hand, since AddTrigger would centre a box over the trigger's own foot.
            var bay = workshop.AddChild("gara_workshop").At(mechanic).Tagged("gara_workshop");
            // One unit above the car's place, turned into the mechanic's space, which is where the
            // collider reads its centre.
            var middle = mechanic.ToLocal(WorkshopLayout.Car.Position + Vector3.Up);
            // The radius is half the bay's length: a BaySize.Z of 6 gives 3.
            bay.Add(new SphereCollider(WorkshopLayout.BaySize.Z / 2f) { Center = middle, IsTrigger = true });
            return bay.Add(
                new GaraPlanCtrl
                {
                    carTrs = workshop.AddCarMark("Car", WorkshopLayout.Car),
                    carRescueStep_1 = stops[0],
                    carRescueStep_2 = stops[1],
                    carRescueStep_3 = stops[2],
                    carRescueStep_4 = stops[3],
                    objPark = car.AddMarker(BayMarker.Workshop),
                    par = car.AddWelcome(BayMarker.Workshop),
                }
            );
        }

        public AskGara AddGarageDoor(Pose site)
        {
            var garage = parent.AddChild("Garage").At(site);
            // The door object is raised by ClosedHeight and its leaf lowered by as much, so the
            // leaf starts exactly at the layout's pose. With a ClosedHeight of 2 the offsets are
            // +2 and -2. Changing only one would leave the closed door off its frame.
            var door = garage.AddChild("Door").At(GarageLayout.Door.Shifted(0f, AskGara.ClosedHeight, 0f));
            door.AddChild("Leaf").At(0f, -AskGara.ClosedHeight, 0f).Showing(GarageBuilding.Door);
            AddGarageLights(garage.AddChild("Garage lights"));
            var bay = garage.AddTrigger("Gara_Ask", GarageLayout.Bay, GarageLayout.BaySize);
            bay.AddMarker(BayMarker.Garage);
            return bay.Add(new AskGara { trsDoor = door.Transform });
        }

        /// <summary>Two lamps over the door, off until the first night switches them on.</summary>
        static void AddGarageLights(SceneObject lights)
        {
            // Mirrors one lamp about the middle of the door: a DoorWidth of 4 puts them at x =
            // -2.8 and 2.8.
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                lights
                    .AddChild("Lamp")
                    .At(side * (GarageLayout.DoorWidth / 2f + 0.8f), GarageLayout.DoorHeight + 0.5f, 1.2f)
                    .Add(
                        new Light(LightKind.Lamp)
                        {
                            Color = Color.Hex(0xFFD9A0),
                            Range = 9f,
                            IsEnabled = false,
                        }
                    );
            }
        }

        /// <summary>A bay that asks whether to go back to the garage.</summary>
        public void AddGarageBay(Pose site) =>
            parent.AddTrigger("Gara", site.Shifted(0f, 0f, -2f), BayMarker.Garage.Size).AddMarker(BayMarker.Garage);

        public Transform AddVillaGate(Pose site)
        {
            var bay = parent.AddChild("Villa").At(site).AddTrigger("Villa", VillaLayout.Bay, VillaLayout.BaySize);
            bay.AddMarker(BayMarker.Villa);
            return bay.Transform;
        }

        public SceneObject AddMarker(BayMarker marker)
        {
            var shown = parent.AddChild("Marker");
            // The marker is added at its parent's pose, so call this on the object that stands
            // where the car should stop.
            shown.Add(new MeshRenderer(marker.Mesh, new("bay marker", Shading.Unlit)) { DrawDistance = 260f });
            shown.AddChild("Badge").At(0f, 2.9f, 0f).Add(new WorldPicture(marker.Badge, 1.7f) { FacesCamera = true });
            return shown;
        }

        // Nothing plays when the object is enabled. The caller must keep the returned system to
        // start it, as the controllers do through par.
        public ParticleSystem AddWelcome(BayMarker marker) =>
            parent.AddChild("Welcome").Add(new ParticleSystem(marker.Welcome) { PlaysOnEnable = false });
    }
}
