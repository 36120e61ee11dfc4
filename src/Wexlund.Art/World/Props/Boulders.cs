using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

public static class Boulders
{
    public static void Drop(Scenery scenery, Vector3 foot, float radius, RandomSource dice)
    {
        var (seed, radii) = (
            dice.Range(0, 10_000),
            new Vector3(1f, dice.Range(0.6f, 0.9f), dice.Range(0.8f, 1f)) * radius
        );
        scenery.Draw(
            Sight.Far,
            Pose.At(foot),
            mesh => Trees.Clump(mesh, Vector3.Up * radius * 0.2f, radii, Color.Hex(Tints.Rock), new(seed))
        );
        scenery.Solid(ConvexPlan.Regular(foot.OnMap, radius * 0.75f, 6).Corners, foot.Y - 1f, foot.Y + radii.Y * 0.8f);
    }
}
