namespace Wexlund.Game.Driving;

/// <summary>Where the templates of missions are found.</summary>
public static class MissionPaths
{
    /// <summary>What all parking garages share. It stands under the same parent as they do.</summary>
    public const string Basement = "Events/Basement";

    public const string NavArrow = "Events/NavArrow";
    public const string TimeTrialMarker = "Events/CheckpointCollider";
    public const string ParkourMarker = "Events/CheckpointColliderParkour";

    public static string Starter(string kind, int number, int level) => $"Events/EventStarters/{level}/{kind}/{number}";

    public static string Icon(string name) => $"Events/Icons/{name}";

    public static string TimeTrial(int number, int level) => $"Events/{level}/TimeTrials/{number}_TimeTrial";

    public static string Parkour(int number, int level = 0) => $"Events/{level}/Parkours/{number}_Parkour";

    public static string Parking(int number) => $"Events/0/Parking/ParkingGarage_{number}";

    /// <summary>How many parkour courses the resources hold: their templates are numbered from 0, with no gap.</summary>
    public static int ParkourCourses(ResourceLibrary resources) => CountOf(resources, number => Parkour(number));

    public static int ParkingGarages(ResourceLibrary resources) => CountOf(resources, Parking);

    static int CountOf(ResourceLibrary resources, Func<int, string> pathOf)
    {
        var paths = resources.Paths.ToHashSet();
        var count = 0;
        while (paths.Contains(pathOf(count)))
        {
            count++;
        }

        return count;
    }
}
