namespace Wexlund.Art.World;

/// <summary>The city and the outskirts, in the pieces that the rules switch. It is described once for all runs.</summary>
public sealed class WorldScenery
{
    static readonly Lazy<WorldScenery> Described = new(() => new());

    // The city and the country are described side by side. Neither reads what the other adds, and each scenery is
    // given its parts in the same order as one after the other would give them.
    WorldScenery() => Parallel.Invoke(DescribeCity, DescribeCountry);

    public static WorldScenery Shared => Described.Value;

    /// <summary>The land and all that stands on it outside the city. It is always there.</summary>
    public Scenery Outskirts { get; } = new("Outskirts");

    /// <summary>The city's ground and bare buildings. They too are always there, since the ring highway sees them.</summary>
    public Scenery CityShell { get; } = new("City shell");

    /// <summary>Shopfronts, signs, window trim and front gardens.</summary>
    public Scenery City { get; } = new("City");

    /// <summary>Lamps, traffic lights, benches and parked cars.</summary>
    public Scenery CityDetails { get; } = new("City details");

    // These appear a few seconds after the scene starts.
    public Scenery Fair { get; } = new("Fairground");
    public Scenery Border { get; } = new("Border");
    public Scenery Marina { get; } = new("Marina");
    public Scenery Bandstand { get; } = new("Bandstand");

    /// <summary>Small things that are there only while the car is within their bounds.</summary>
    public IEnumerable<(Bounds Bounds, Scenery Scenery)> DetailAreas =>
        [(Coast.Beach, BeachDetails), (Farmland.Yard, FarmDetails)];

    public IEnumerable<Scenery> All =>
        [Outskirts, CityShell, City, CityDetails, Fair, Border, Marina, Bandstand, BeachDetails, FarmDetails];

    Scenery BeachDetails { get; } = new("Beach");
    Scenery FarmDetails { get; } = new("Farm");

    void DescribeCity()
    {
        CityGround.Describe(CityShell);
        GarageBuilding.Describe(CityShell, Places.Garage.Pose);
        WorkshopBuilding.Describe(CityShell, Places.Workshop.Pose);
        VillaGrounds.Describe(CityShell, Places.Villa.Pose);
        DescribeServices(isInCity: true);
        new Districts(this).Describe();
        new StreetFurniture(this).Describe();
        new OpenSpaces(this).Describe();
        Landmarks.RaiseColumn(CityShell, CityDetails);
        Landmarks.RaiseDome(CityShell);
        Fairground.Describe(Fair);
        CityBorder.Describe(Border);
        Coast.GuardQuay(CityShell);
        Coast.DescribeMarina(Marina);
    }

    void DescribeCountry()
    {
        Landscape.Describe(Outskirts);
        LayCountryRoads();
        DescribeServices(isInCity: false);
        new Woods(Outskirts).Describe();
        new Roadside(Outskirts).Describe();
        new Verges(Outskirts).Describe();
        GuardRails.Describe(Outskirts);
        Uplands.Describe(Outskirts);
        Farmland.Describe(Outskirts, FarmDetails);
        Coast.Describe(Outskirts, BeachDetails);
        foreach (var foot in Stunts.Ramps)
        {
            StuntProps.Ramp(Outskirts, foot);
        }
    }

    /// <summary>The gas stations, the lights at the sites' mouths and the garage bays' pylons, of one side.</summary>
    void DescribeServices(bool isInCity)
    {
        foreach (var site in Places.GasStations.Where(site => site.IsInCity == isInCity))
        {
            GasStationBuilding.Describe(isInCity ? CityShell : Outskirts, site.Pose);
        }

        foreach (var site in Places.Sites.Where(site => site != Places.Villa && site.IsInCity == isInCity))
        {
            ServiceParts.LightMouth(isInCity ? CityDetails : Outskirts, site);
        }

        foreach (var site in Places.GarageBays.Where(site => site.IsInCity == isInCity))
        {
            ServiceParts.Pylon(isInCity ? City : Outskirts, site.Pose.Shifted(11f, 0f, 0f), BayMarker.Garage);
        }
    }

    void LayCountryRoads()
    {
        foreach (var road in WorldMap.RoadsOf(Regions.Outskirts))
        {
            Roadway.Pave(Outskirts, road);
            if (road.Kind.IsPaved)
            {
                Markings.Paint(Outskirts, road, hasCrossings: false);
            }
        }

        foreach (var junction in WorldMap.Roads.Junctions.Where(IsInOpenCountry))
        {
            Roadway.Pave(Outskirts, junction);
        }

        foreach (var site in Places.Sites.Where(site => !site.IsInCity))
        {
            Roadway.Pave(Outskirts, site);
            if (!Places.GasStations.Contains(site))
            {
                Markings.Paint(Outskirts, site);
            }
        }

        static bool IsInOpenCountry(Junction junction) => junction.Roads.All(road => road.Region == Regions.Outskirts);
    }
}
