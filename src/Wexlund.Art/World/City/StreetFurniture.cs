/*
 * Walks the two-way city roads once in each direction and furnishes the pavement on the right of
 * travel, so both sides get done by the same code. Describe trims a road and hands it to
 * LinePavement, which steps along the kerb and passes each clear place to Furnish; that picks a
 * lamp, a tree or a small prop by its index. A crossroads light and perhaps a traffic signal are
 * added besides. One dice serves the whole run, so the order of calls decides what stands where.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>Lines both pavements of every street with lamps, trees and seats, and signals the crossroads.</summary>
sealed class StreetFurniture(WorldScenery world)
{
    const float Spacing = 8.5f;
    const float CornerRoom = 9f;

    /// <summary>
    /// The fixed seed repeats the same street scene; an extra roll anywhere shifts the later picks.
    /// </summary>
    readonly RandomSource dice = new(7);

    public void Describe()
    {
        foreach (var road in RoadsOf(Regions.City).Where(road => !road.Kind.IsOneWay))
        {
            var line = new Polyline(road.Line.Between(road.ClearFrom + CornerRoom, road.ClearTo - CornerRoom));
            LinePavement(line, road.Kind, road.To);
            // Reversing the line brings the other pavement to its right and makes it end at
            // road.From, so each junction is judged by the line that runs up to it.
            LinePavement(line.Reversed(), road.Kind, road.From);
        }

        // No lamp stands near enough to the middle of a crossing to light it.
        foreach (
            var junction in Roads.Junctions.Where(junction => junction.Roads.Any(road => road.Region == Regions.City))
        )
        {
            world.CityDetails.Light(new(junction.Position + Vector3.Up * 7f, Glow.Warm, Range: 30f, Intensity: 0.45f));
        }
    }

    /// <summary>
    /// Depth is negative outside a kerb, so a point up to 4 outside a block still counts as its
    /// own. The first match wins, and the result is null away from the blocks.
    /// </summary>
    static District? DistrictAt(Vector3 point) =>
        CityBlock.All.FirstOrDefault(block => block.Kerb.DepthOf(point.OnMap) > -4f)?.District;

    static bool IsClear(Vector3 point) => Places.Sites.All(site => site.GapTo(point) > 4f);

    /// <summary>Furnishes the pavement on the right of a line that ends at a junction.</summary>
    void LinePavement(Polyline line, RoadKind kind, Junction ahead)
    {
        // Sampled once, halfway along, so one district styles the whole pavement.
        var district = DistrictAt(KerbAt(line.Length / 2f).Position);
        foreach (var (index, along) in line.Stations(Spacing).Index())
        {
            // The quarter turn to the left faces the road: from here a negative z moves a prop
            // away from the traffic, and x runs along the kerb.
            var kerb = KerbAt(along).Turned(-90f);
            if (IsClear(kerb.Position))
            {
                Furnish(kerb, index, district, isAvenue: kind == RoadKinds.Avenue);
            }
        }

        // Needs four roads or more, so a T-junction gets no signal. A null district passes the
        // suburb test.
        var isSignalled =
            ahead.Roads.Count > 3 && district is not District.Suburb && IsClear(KerbAt(line.Length).Position);
        if (isSignalled)
        {
            world.CityDetails.Put(StreetProps.TrafficLight, KerbAt(line.Length).Shifted(0f, 0f, 1f));
        }

        Pose KerbAt(float along) => line.PoseAt(along).Shifted(kind.HalfWidth + 0.9f, KerbHeight, 0f);
    }

    /// <summary>A lamp at every third place; between two lamps, a tree and something small.</summary>
    void Furnish(Pose kerb, int index, District? district, bool isAvenue)
    {
        switch (index % 3)
        {
            case 0:
                world.CityDetails.Put(LampOf(district, isAvenue), kerb);
                break;
            case 1:
                PlantStreetTree(kerb.Shifted(0f, 0f, -0.7f), district);
                break;
            default:
                PutSomethingSmall(kerb, district);
                break;
        }
    }

    /// <summary>
    /// The district is tested first, so an avenue through a park still gets lanterns.
    /// </summary>
    Prop LampOf(District? district, bool isAvenue) =>
        district is District.Park or District.Square or District.Suburb ? StreetProps.Lantern
        : isAvenue || district == District.OldTown ? dice.Pick(StreetProps.BannerLamps)
        : StreetProps.Lamp;

    void PlantStreetTree(Pose foot, District? district)
    {
        var kind = district switch
        {
            District.Waterfront => Trees.Palms,
            null when foot.Position.Z < -270f => Trees.Palms,
            null => Trees.Poplars,
            District.Suburb or District.Park => dice.Pick([Trees.Blossoming, Trees.Leafy, Trees.Autumn]),
            _ => Trees.Leafy,
        };
        world.CityShell.Plant(kind, foot.Position, dice);
        world.City.Draw(
            Sight.Near,
            foot,
            mesh => mesh.Use(0x4A3C2E, Pattern.Dirt).Floor(Vector3.Up * 0.012f, new(1.5f))
        );
    }

    void PutSomethingSmall(Pose kerb, District? district)
    {
        // A single roll picks the band. Suburbs skip the bench, so their hydrant band widens from
        // 0.45–0.6 to 0–0.6. From 0.68 up, places outside the old town and the waterfront stay
        // empty.
        var luck = dice.Range(0f, 1f);
        if (luck < 0.45f && district != District.Suburb)
        {
            world.CityDetails.Put(StreetProps.Bench, kerb.Shifted(0f, 0f, -0.8f));
            world.CityDetails.Put(StreetProps.Bin, kerb.Shifted(1.7f, 0f, -0.6f));
        }
        else if (luck < 0.6f)
        {
            world.CityDetails.Put(StreetProps.Hydrant, kerb);
        }
        else if (luck < 0.68f)
        {
            world.CityDetails.Put(StreetProps.BusShelter, kerb.Shifted(0f, 0f, -1f));
        }
        else if (luck < 0.85f && district is District.OldTown or District.Waterfront)
        {
            world.CityDetails.Put(dice.Pick(StreetProps.Tables), kerb.Shifted(0f, 0f, -0.9f));
        }
    }
}
