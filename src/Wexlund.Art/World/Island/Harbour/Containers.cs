/*
 * Draws piles of freight containers and gives their sizes to the cranes. Stack sets the piles side
 * by side, with one collision box for a whole pile, and draws a container in two layers: a plain
 * body seen from afar, and frames, door bars and emblems added near by. All chance comes from the
 * caller's dice, so the same dice state gives the same stack. Draw is public so that a body can
 * also be drawn without a stack.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Freight containers. Each lies along z.</summary>
static class Containers
{
    public const float Width = 2.44f;
    public const float Height = 2.6f;
    public const float Length = 12.2f;

    const float Frame = 0.14f;
    const float Gap = 0.16f;

    // csharpier-ignore
    static readonly uint[] Colors =
    [
        0xB83A2C, 0xB83A2C, 0x8C3428, 0xE07A20, 0xE8B428, 0x2E8450, 0x1C8C8C,
        0x2460B0, 0x2460B0, 0x1C3A66, 0x58A4D0, 0xD8D8D0, 0x80868C, 0xB03A78,
    ];

    /// <summary>
    /// Colours listed twice come up twice as often. The shade makes two containers of one colour
    /// differ a little.
    /// </summary>
    public static Color AnyColor(RandomSource dice) => Color.Hex(dice.Pick(Colors)).Shade(dice.Range(0.88f, 1.05f));

    /// <summary>A solid block of piles side by side, each from one container up to some number high.</summary>
    public static void Stack(Scenery scenery, Pose foot, int abreast, int highest, RandomSource dice)
    {
        for (var index = 0; index < abreast; index++)
        {
            // Centres the row on the pose: three abreast stand at -2.6, 0 and 2.6, two at -1.3 and
            // 1.3.
            var pile = foot.Shifted((index - (abreast - 1) / 2f) * (Width + Gap), 0f, 0f);
            // Piles differ by at most two: a highest of 5 gives 3 to 5, and the lower bound never
            // falls under 1.
            var count = dice.Range(Math.Max(highest - 2, 1), highest + 1);
            // The width includes the gap, so neighbouring boxes touch and leave no slot to get
            // stuck in.
            scenery.Solid(pile, Width + Gap, count * Height, Length);
            for (var tier = 0; tier < count; tier++)
            {
                var (place, color) = (pile.Shifted(0f, tier * Height, dice.Range(-0.08f, 0.08f)), AnyColor(dice));
                // Only the two outer piles can carry an emblem, as the others have their long
                // sides hidden. Inner piles skip the roll altogether.
                var hasEmblem = (index == 0 || index == abreast - 1) && dice.Chance(0.6f);
                scenery.Draw(Sight.Far, place, mesh => Draw(mesh, color));
                scenery.Draw(Sight.Near, place, mesh => DrawFittings(mesh, color, hasEmblem));
            }
        }
    }

    /// <summary>Its body alone, for where it is seen only from afar.</summary>
    public static void Draw(MeshBuilder mesh, Color color) =>
        mesh.Use(color, Pattern.Corrugated).Block(Vector3.Zero, Width, Height - 0.06f, Length);

    static void DrawFittings(MeshBuilder mesh, Color color, bool hasEmblem)
    {
        // Slightly larger than the body, so the frame stands 0.025 outside it and doesn't share
        // its surface.
        var outline = ConvexPlan.Rectangle(Vector2.Zero, Width + 0.05f, Length + 0.05f);
        mesh.Use(color.Shade(0.72f)).Walls(outline, 0f, Frame).Walls(outline, Height - Frame - 0.04f, Height - 0.04f);
        foreach (var side in outline.Sides)
        {
            Strip(side, 0f, Frame);
            Strip(side, side.Length - Frame, side.Length);
        }

        // A second loop, because the bars and the emblem change the colour, while the corner posts
        // above need the frame's shade.
        foreach (var side in outline.Sides)
        {
            // Tells the ends, about 2.5 long, from the long sides at 12.25.
            if (side.Length < Length)
            {
                mesh.Use(0xC4C8CC);
                Array.ForEach([0.5f, 0.95f, 1.5f, 1.95f], along => Strip(side, along, along + 0.05f));
            }
            else if (hasEmblem)
            {
                DrawEmblem(mesh, side);
            }
        }

        void Strip(PlanSide side, float from, float to) =>
            mesh.Wall(side.At(from).AtHeight(0f), side.At(to).AtHeight(0f), Height - 0.04f);
    }

    /// <summary>A shipping line's mark: a diamond and three speed lines.</summary>
    static void DrawEmblem(MeshBuilder mesh, PlanSide side)
    {
        mesh.Use(Tints.White, Pattern.Corrugated)
            .Polygon(At(2.6f, 1.3f), At(3.4f, 2.1f), At(4.2f, 1.3f), At(3.4f, 0.5f));
        for (var line = 0; line < 3; line++)
        {
            var height = 1.62f - 0.45f * line;
            // The lines get lower and shorter: they end at 9.6, 8.4 and 7.2 along the side.
            mesh.Wall(At(4.7f, height), At(9.6f - 1.2f * line, height), 0.26f);
        }

        Vector3 At(float along, float height) => side.At(along).AtHeight(height);
    }
}
