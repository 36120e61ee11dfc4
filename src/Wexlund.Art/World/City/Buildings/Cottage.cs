/*
 * Draws a randomly chosen house at a given pose, with its front along +z. The dice are read only
 * while the object is made and the results stay in read-only fields, so another call of Build
 * gives the same house. The body is measured from the middle of the house, the porch from the foot
 * of its front wall.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>A detached house with a porch and a garage wing on its +x side.</summary>
public sealed class Cottage(RandomSource dice)
{
    public const float Depth = 9f;
    public const float DrivewayX = 7f;

    const float Width = 10f;
    const float Storey = 3f;

    static readonly uint[] Boards = [0xE4DCC8, 0x8CB0C8, 0xE0C070, 0xB85444, 0x9CB890, 0xE0A890];

    /// <summary>
    /// The fields draw in the order written, so moving or adding one changes what later draws give.
    /// </summary>
    readonly uint wall = dice.Pick(Boards);
    readonly uint roofing = dice.Pick([Tints.Slate, Tints.Tiles, 0x5C4840u, 0x38506Cu]);
    readonly int storeys = dice.Range(1, 3);
    readonly byte seed = (byte)dice.Range(0, 256);
    readonly bool facesGable = dice.Chance(0.5f);

    /// <summary>Builds it round a pose, with a footing that reaches down into a slope.</summary>
    public void Build(Scenery scenery, Pose pose)
    {
        scenery.Draw(Sight.Far, pose, DrawBody);
        scenery.Draw(Sight.Middle, pose.Shifted(0f, 0f, Depth / 2f), DrawPorch);
        // One solid serves house and wing: 14 wide about x = 2, it spans -5 to 9.
        scenery.Solid(pose.Shifted(2f, -2f, 0f), Width + 4f, storeys * Storey + 4f, Depth);
        scenery.Light(pose, new(new(0f, 2.6f, Depth / 2f + 2f), Glow.Warm, Range: 7f, Intensity: 0.45f));
    }

    void DrawBody(MeshBuilder mesh)
    {
        var (plan, eaves) = (ConvexPlan.Rectangle(Vector2.Zero, Width, Depth), Vector3.Up * (storeys * Storey + 0.4f));
        mesh.Use(Tints.Rock).Walls(plan, -2f, 0.4f);
        mesh.Use(wall, new(Pattern.SashWindows, Seed: seed)).Facades(plan, 0.4f, eaves.Y, bayWidth: 3.2f, storeys);
        mesh.Use(wall).Block(new(DrivewayX, -2f, 0f), 4f, 4.9f, Depth - 1f);
        // Spans 3.8 to 9.4 in x, so it runs 1.2 into the house and leaves no gap at the wall.
        mesh.Use(roofing).Spire(ConvexPlan.Rectangle(new(DrivewayX - 0.4f, 0f), 5.6f, Depth), 2.9f, 4.2f);
        mesh.Use(0x9A5644).Block(eaves + new Vector3(-2.6f, 0f, -1.6f), 0.9f, 4.2f, 0.9f);

        // What follows is measured from the eaves and may be turned, so the chimney has to come
        // before it. Turned by 90, the roof spans the depth of 9 and runs along the width of 10.
        using var turned = mesh.Place(eaves, facesGable ? 0f : 90f);
        var (span, length) = facesGable ? (Width, Depth) : (Depth, Width);
        mesh.Use(wall).Gables(Vector3.Zero, span, 3.2f, length);
        mesh.Use(roofing).PitchedRoof(-Vector3.Up * 0.4f, span + 1.3f, 3.6f, length + 1.1f);
    }

    void DrawPorch(MeshBuilder mesh)
    {
        // The garage door is set back to -0.46 because the wing's front lies 0.5 behind the
        // house's.
        mesh.Use(Tints.White)
            .Front(new(0f, 0f, 0.04f), 1.9f, 3f)
            .Front(new(DrivewayX, 0f, -0.46f), 3.2f, 2.4f)
            .Block(new(0f, 0f, 1f), 4.2f, 0.35f, 2f);
        mesh.Mirrored(half => half.Rod(new(1.8f, 0.3f, 1.8f), new(1.8f, 3f, 1.8f), 0.11f))
            .Gables(new(0f, 3f, 1f), 4f, 1f, 1.9f);
        mesh.Use(seed % 2 == 0 ? 0x9C2C28u : 0x24486Cu).Front(new(0f, 0.35f, 0.07f), 1.15f, 2.25f);
        mesh.Use(roofing).PitchedRoof(new(0f, 2.9f, 1.1f), 4.7f, 1.15f, 2.3f);
    }
}
