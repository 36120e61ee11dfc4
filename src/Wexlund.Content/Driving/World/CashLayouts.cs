using Wexlund.Art.World;

namespace Wexlund.Content.Driving;

/// <summary>Five ways to strew cash along the roads of the mainland. Each visit gets one of them.</summary>
public static class CashLayouts
{
    public const int Count = 5;

    const float TrailSpacing = 420f;
    const float ShortestRoad = 70f;
    const float BundleSpacing = 8f;
    const int BundlesATrail = 3;

    public static void AddTo(ResourceLibrary resources)
    {
        foreach (var layout in Enumerable.Range(0, Count))
        {
            resources.AddTemplate($"CashParents/{layout}", () => Build(layout));
        }
    }

    /// <summary>Short trails in a lane of every fifth road, so that no two layouts share one.</summary>
    public static IEnumerable<Pose> PosesOf(int layout) =>
        from road in WorldMap
            .RoadsOf(Regions.City, Regions.Outskirts)
            .Where(road => road.Line.Length > ShortestRoad)
            .Where((_, index) => index % Count == layout)
        from start in road.Line.Stations(TrailSpacing)
        from bundle in Enumerable.Range(1, BundlesATrail)
        select WorldMap.Roads.OnSurface(
            road.Line.PoseAt(start + bundle * BundleSpacing).Shifted(road.Kind.LaneOffset(0), 0f, 0f)
        );

    static SceneObject Build(int layout)
    {
        var group = new SceneObject($"Cash {layout}");
        foreach (var pose in PosesOf(layout))
        {
            group.AddCash(pose);
        }

        return group;
    }
}
