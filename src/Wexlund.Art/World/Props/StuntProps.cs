using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Things to jump, hit and collect. Ramps and pads are driven along +z.</summary>
public static class StuntProps
{
    public static readonly Vector3 BoostPadSize = new(6f, 1.5f, 12f);

    public static readonly Prop BoostPad = new(new("boost pad", DrawBoostPad))
    {
        DrawDistance = 300f,
        Glows = [new(Vector3.Up * 2f, Color.Hex(0x4CD4FF), Range: 8f)],
    };

    public static readonly Prop Explosive = new(new("explosive", DrawBarrel)) { DrawDistance = 220f };

    public static readonly Prop Cash = Pickup("cash", 0x4BE08A, DrawCash);
    public static readonly Prop Diamond = Pickup("diamond", 0x4CD4FF, DrawDiamond);

    /// <summary>A ramp that curves up from the ground at its pose.</summary>
    public static void Ramp(Scenery scenery, Pose foot, float width = 8f, float height = 2.6f, float length = 14f)
    {
        const int steps = 6;
        Vector2[] deck =
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => new Vector2(
                    length * step / steps,
                    height * MathF.Pow((float)step / steps, 1.35f) - 0.02f
                )),
        ];
        Vector2[] side = [.. deck, new(length, -1.5f), new(0f, -1.5f)];
        scenery.Ground(Footing.Road, foot, mesh => mesh.ExtrudeSideways(side, -width / 2f, width / 2f));
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                mesh.Use(0x39414E, Pattern.Asphalt).ExtrudeSideways(side, -width / 2f, width / 2f);
                foreach (var (step, (from, to)) in deck.Zip(deck.Skip(1)).Index())
                {
                    DrawRampStep(mesh, from, to, width / 2f, isYellow: step % 2 == 0);
                }
            }
        );
        scenery.Light(foot, new(new(0f, height + 2f, length / 2f), Glow.Cool, Range: 10f, Intensity: 0.7f));
    }

    static void DrawRampStep(MeshBuilder mesh, Vector2 from, Vector2 to, float halfWidth, bool isYellow)
    {
        mesh.Use(isYellow ? Tints.Gold : Tints.Night)
            .Mirrored(half => half.Beam(On(halfWidth, 0f), On(halfWidth, 1f), 0.5f, 0.16f));
        mesh.Use(Tints.Gold, Surface.GlowingAtNight(0.8f))
            .Mirrored(half =>
                half.Face(
                    Vector3.Up,
                    On(0f, 0.55f),
                    On(0f, 0.95f),
                    On(halfWidth * 0.6f, 0.45f),
                    On(halfWidth * 0.6f, 0.05f)
                )
            );

        Vector3 On(float x, float share) =>
            new(x, float.Lerp(from.Y, to.Y, share) + 0.03f, float.Lerp(from.X, to.X, share));
    }

    static Prop Pickup(string name, uint color, Action<MeshBuilder> draw) =>
        new(new(name, draw))
        {
            DrawDistance = 240f,
            Spin = new(0f, 110f, 0f),
            Glows = [new(Vector3.Up * 1.3f, Color.Hex(color), Range: 3.5f, Intensity: 0.5f)],
        };

    static void DrawBoostPad(MeshBuilder mesh)
    {
        var (half, length) = (BoostPadSize.X / 2f, BoostPadSize.Z);
        mesh.Use(0x101C30).Block(new(0f, -0.3f, 0f), half * 2f, 0.35f, length);
        mesh.Use(0x4CD4FF, Surface.Glowing(1.8f))
            .Mirrored(side => side.Floor(new(half - 0.15f, 0.06f, 0f), new(0.2f, length)));
        for (var z = 0.6f - length / 2f; z < length / 2f - 2.4f; z += 2.7f)
        {
            var (tip, wing) = (new Vector3(0f, 0.06f, z + 1.6f), new Vector3(half - 0.7f, 0.06f, z));
            mesh.Mirrored(side =>
                side.Face(Vector3.Up, tip, tip + Vector3.Forward * 1.1f, wing + Vector3.Forward * 1.1f, wing)
            );
        }
    }

    static void DrawBarrel(MeshBuilder mesh)
    {
        mesh.Use(0xD42A20, Surface.Plastic).Lathe([new(0.55f, -0.2f), new(0.55f, 1.5f), new(0f, 1.5f)], 12);
        mesh.Use(Tints.Gold, Surface.GlowingAtNight(1f)).Lathe([new(0.56f, 0.52f), new(0.56f, 1f)], 12);
        foreach (var height in (float[])[0.05f, 0.48f, 1.04f, 1.48f])
        {
            mesh.Use(Tints.Night)
                .Lathe([new(0.55f, height - 0.05f), new(0.6f, height), new(0.55f, height + 0.05f)], 12);
        }

        for (var face = 0; face < 4; face++)
        {
            using var turned = mesh.Place(Vector3.Zero, face * 90f);
            mesh.Front(new(0f, 0.72f, 0.57f), 0.1f, 0.23f).Front(new(0f, 0.57f, 0.57f), 0.1f, 0.09f);
        }
    }

    static void DrawCash(MeshBuilder mesh)
    {
        using var tilted = mesh.Place(Vector3.Up * 1.3f, Quaternion.Euler(0f, 0f, 18f));
        mesh.Use(0x2FB866, Surface.Glowing(0.45f)).Box(Vector3.Zero, new(1.7f, 0.85f, 0.3f));
        mesh.Use(0x9CF0B8, Surface.Glowing(0.45f)).Box(Vector3.Zero, new(1.48f, 0.64f, 0.32f));
        mesh.Use(0x2FB866, Surface.Glowing(0.45f)).Box(Vector3.Zero, new(1.36f, 0.52f, 0.34f));
        mesh.Use(Tints.Gold, Surface.Glowing(0.6f)).Box(Vector3.Zero, new(0.36f, 0.9f, 0.38f));
    }

    static void DrawDiamond(MeshBuilder mesh)
    {
        var (girdle, table) = (ConvexPlan.Regular(Vector2.Zero, 0.95f, 8), ConvexPlan.Regular(Vector2.Zero, 0.55f, 8));
        var gem = new Surface(Gloss: 1f, Glow: 0.55f);
        mesh.Use(0x9CE8FF, gem).Taper(girdle, 1.7f, table, 2.15f).Top(table, 2.15f);
        foreach (var (index, side) in girdle.Sides.Index())
        {
            mesh.Use(index % 2 == 0 ? 0x28A8F0u : 0x58D0FFu, gem)
                .Triangle(side.From.AtHeight(1.7f), side.To.AtHeight(1.7f), Vector3.Up * 0.55f);
        }
    }
}
