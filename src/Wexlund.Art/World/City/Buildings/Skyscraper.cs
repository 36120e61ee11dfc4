/*
 * Raises one tower from a plan picked by dice. The field initialisers make all the rolls, top to
 * bottom, so moving a field changes the tower that the same dice give. Build hands Draw to the
 * shell as a callback and makes the full foot solid up to the roof; Draw stacks the stages and
 * passes the last, narrowest plan to DrawCrown.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>A tower of three narrowing stages, with a lit crown and a mast.</summary>
sealed class Skyscraper(Vector2 middle, float width, RandomSource dice)
{
    const float Storey = 3.7f;
    const float Bay = 3.2f;
    const float MastHeight = 16f;
    const float Setback = 0.09f;

    static readonly uint[] Glasses = [0x3C6C9C, 0x3C8488, 0x2C4468, 0x6C90B0, 0xA08C68, 0xC4C8CC];
    static readonly uint[] CrownLights = [0x4CD4FF, 0xFFC81E, 0xFF5AA0, 0x7CFFB0];
    static readonly float[] StageTops = [0.58f, 0.85f, 1f];

    readonly uint glass = dice.Pick(Glasses);
    readonly uint crownLight = dice.Pick(CrownLights);
    readonly int storeys = dice.Range(20, 39);
    readonly byte seed = (byte)dice.Range(0, 256);
    readonly bool isPointed = dice.Chance(0.4f);

    readonly ConvexPlan foot = dice.Range(0, 3) switch
    {
        0 => ConvexPlan.Regular(middle, width * 0.56f, 12),
        1 => ConvexPlan.Rectangle(middle, width, width).Rounded(width * 0.2f, steps: 1),
        _ => ConvexPlan.Rectangle(middle, width, width * 0.8f),
    };

    public void Build(Scenery shell)
    {
        shell.DrawLandmark(Pose.At(middle.AtHeight(0f)), Draw);
        shell.Solid(foot.Corners, 0f, storeys * Storey);
    }

    void Draw(MeshBuilder mesh)
    {
        // The landmark's pose already stands at the middle, so this takes it off again and lets
        // the plans below keep their world coordinates.
        using var inWorld = mesh.Place(-middle.AtHeight(0f));
        var (plan, floor) = (foot, 0);
        foreach (var (stage, share) in StageTops.Index())
        {
            // With 30 storeys the stages end at 17, 25 and 30. The last share has to be 1, or the
            // crown, which is set at the full height, would float.
            var top = (int)(storeys * share);
            // Stage 0 keeps the foot, and the next two draw in by 9% and 18% of the width.
            plan = foot.Grown(-width * Setback * stage);
            mesh.Use(glass, new(seed % 4 == 0 ? Pattern.OfficeWindows : Pattern.CurtainWall, Seed: seed));
            mesh.Facades(plan, floor * Storey, top * Storey, Bay, top - floor);
            mesh.Use(0xC8CCD0).Ledge(plan, top * Storey, top * Storey + 1.2f, 0.5f);
            mesh.Use(crownLight, Surface.GlowingAtNight(2.5f))
                .Walls(plan.Grown(0.25f), top * Storey - 0.8f, top * Storey);
            floor = top;
        }

        DrawCrown(mesh, plan, storeys * Storey + 1.2f);
    }

    void DrawCrown(MeshBuilder mesh, ConvexPlan plan, float roof)
    {
        var tip = roof + (isPointed ? 14f : 4f);
        _ = isPointed
            ? mesh.Use(glass, Surface.Steel).Spire(plan, roof, tip)
            : mesh.Use(Tints.Steel).Prism(plan.Grown(-2f), roof, tip);
        mesh.Use(Tints.White).Rod(middle.AtHeight(tip - 2f), middle.AtHeight(tip + MastHeight), 0.3f);
        mesh.Use(0xFF3020, Surface.GlowingAtNight(5f)).Box(middle.AtHeight(tip + MastHeight), new(0.9f));
    }
}
