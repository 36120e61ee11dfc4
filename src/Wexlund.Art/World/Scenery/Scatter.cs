using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

public static class Scatter
{
    /// <summary>Points all over a plan that look strewn by chance, and yet never crowd.</summary>
    public static List<Vector2> Over(ConvexPlan plan, float spacing, RandomSource dice)
    {
        var (low, high) = (plan.Corners.Aggregate(Vector2.Min), plan.Corners.Aggregate(Vector2.Max));
        List<Vector2> points = [];
        for (var z = low.Y; z < high.Y; z += spacing)
        {
            for (var x = low.X; x < high.X; x += spacing)
            {
                points.Add(new(x + dice.Range(0.1f, 0.9f) * spacing, z + dice.Range(0.1f, 0.9f) * spacing));
            }
        }

        return points.FindAll(point => plan.DepthOf(point) > 0f);
    }
}
