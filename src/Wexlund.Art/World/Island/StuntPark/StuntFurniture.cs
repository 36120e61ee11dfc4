using SkiaSharp;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The stunt park's arches, hoops and flags, and the meshes of what moves in it.</summary>
public static class StuntFurniture
{
    public const float HammerPivotHeight = 13f;

    /// <summary>From its pivot down to the middle of its head.</summary>
    public const float HammerReach = 11.3f;

    public static readonly Vector3 HammerHead = new(4.6f, 2.6f, 2.6f);
    public static readonly Vector3 SweeperArm = new(17f, 0.9f, 0.9f);
    public static readonly Vector3 SlidingWall = new(7f, 2.4f, 1f);

    public static readonly Mesh Hammer = new("hammer", DrawHammer);
    public static readonly Mesh Sweeper = new("sweeper", mesh => DrawStriped(mesh, SweeperArm, stripes: 11));
    public static readonly Mesh Slider = new("sliding wall", mesh => DrawStriped(mesh, SlidingWall, stripes: 7));

    // Each is a metre wide, round its origin.
    public static readonly Mesh PointBox = new("point box", mesh => DrawBox(mesh, 0x2FC46C, hasPlus: true));
    public static readonly Mesh AntiBox = new("penalty box", mesh => DrawBox(mesh, 0xE03A48, hasPlus: false));

    /// <summary>The shimmer of the no-gravity zone, in the world's coordinates, for an additive material.</summary>
    public static readonly Mesh Shimmer = new("no gravity", mesh => DrawShimmer(mesh, StuntPark.NoGravity, bands: 10));

    /// <summary>One of its bright bands. The picture's width runs up the zone's walls.</summary>
    public static readonly Picture ShimmerBand = Painter.Picture("no gravity", 64, 4, PaintBand, repeats: true);

    const float ArchHeight = 7f;

    /// <summary>A gate across a lane that runs along +z, with its name toward those who come.</summary>
    internal static void Arch(Scenery scenery, Pose middle, float width, uint color, Picture name)
    {
        var board = width / 8f;
        scenery.Sign(name, middle.Turned(180f).Shifted(0f, ArchHeight + board / 2f, 0.55f), width - 1f);
        scenery.Solid(middle.Shifted(-width / 2f, 0f, 0f), 1.2f, ArchHeight, 1.2f);
        scenery.Solid(middle.Shifted(width / 2f, 0f, 0f), 1.2f, ArchHeight, 1.2f);
        scenery.Light(new(middle.Position + Vector3.Up * 6f, Color.Hex(color), Range: 14f));
        scenery.Draw(
            Sight.Far,
            middle,
            mesh =>
                mesh.Use(color, Surface.GlowingAtNight(1.2f))
                    .Box(new(0f, ArchHeight + board / 2f, 0f), new(width, board + 0.6f, 1f))
                    .Mirrored(half => half.Block(new(width / 2f, 0f, 0f), 1.2f, ArchHeight + board + 1f, 1.2f))
        );
    }

    /// <summary>The frame that a hammer hangs from.</summary>
    internal static void Gallows(Scenery scenery, Pose middle)
    {
        const float halfSpan = 14f;
        scenery.Solid(middle.Shifted(-halfSpan, 0f, 0f), 1f, HammerPivotHeight, 1f);
        scenery.Solid(middle.Shifted(halfSpan, 0f, 0f), 1f, HammerPivotHeight, 1f);
        scenery.Draw(
            Sight.Far,
            middle,
            mesh =>
                mesh.Use(Tints.White)
                    .Box(Vector3.Up * (HammerPivotHeight + 0.4f), new(2f * halfSpan + 1f, 1f, 1f))
                    .Mirrored(half =>
                        half.Block(new(halfSpan, 0f, 0f), 1f, HammerPivotHeight, 1f)
                            .Rod(
                                new(halfSpan, HammerPivotHeight - 4f, 0f),
                                new(halfSpan - 4f, HammerPivotHeight, 0f),
                                0.3f
                            )
                    )
        );
    }

    /// <summary>A ring to fly through, which stops nothing.</summary>
    internal static void Hoop(Scenery scenery, Pose middle, uint color, float radius = 5.5f)
    {
        var ring = Enumerable.Range(0, 25).Select(step => Quaternion.Euler(0f, 0f, step * 15f) * Vector3.Up * radius);
        scenery.Draw(Sight.Far, middle, mesh => mesh.Use(color, Surface.Glowing(1.4f)).Tube([.. ring], 0.3f, 5));
    }

    /// <summary>Glowing edges round a volume that stands on four legs.</summary>
    internal static void Cage(Scenery scenery, Bounds volume, uint color)
    {
        var (plan, top) = (PlanOf(volume), volume.Maximum.Y);
        scenery.Light(new(volume.Centre with { Y = 8f }, Color.Hex(color), Range: 40f));
        scenery.DrawNear(
            Sight.Far,
            volume.Centre,
            mesh =>
            {
                mesh.Use(color, Surface.Glowing(1.6f));
                foreach (var (from, to) in plan.Sides)
                {
                    mesh.Rod(from.AtHeight(0f), from.AtHeight(top), 0.35f)
                        .Rod(from.AtHeight(top), to.AtHeight(top), 0.35f);
                }
            }
        );
    }

    internal static void Flag(Scenery scenery, Pose foot, uint color) =>
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
                mesh.Use(Tints.White)
                    .Rod(Vector3.Zero, Vector3.Up * 7f, 0.06f, sides: 3)
                    .Use(color, Surface.GlowingAtNight(0.4f))
                    .Sheet(
                        new(0f, 1.8f, 0f),
                        new(0f, 7f, 0f),
                        new(1.1f, 6.6f, 0.3f),
                        new(1.4f, 5.6f, 0.4f),
                        new(1.1f, 2.2f, 0.3f)
                    )
        );

    static ConvexPlan PlanOf(Bounds volume) => ConvexPlan.Rectangle(volume.Centre.OnMap, volume.Size.X, volume.Size.Z);

    internal static void DrawShimmer(MeshBuilder mesh, Bounds zone, int bands)
    {
        var spacing = zone.Size.Y / bands;
        mesh.Use(Color.Hex(0x7A4CFF, 0.13f)).Walls(PlanOf(zone), zone.Minimum.Y, zone.Maximum.Y);
        for (var band = 0; band < bands; band++)
        {
            var height = zone.Minimum.Y + band * spacing;
            mesh.Use(Color.Hex(0xB08CFF, 0.45f)).Walls(PlanOf(zone), height, height + spacing / 15f);
        }
    }

    static void PaintBand(SKCanvas canvas)
    {
        using var band = Painter.Fill(Color.Hex(0xB08CFF, 0.4f));
        canvas.Clear(Color.Hex(0x7A4CFF, 0.08f).ToSkia());
        canvas.DrawRect(0f, 0f, 3f, 4f, band);
    }

    static void DrawHammer(MeshBuilder mesh)
    {
        var (head, half) = (-Vector3.Up * HammerReach, Vector3.Right * HammerHead.X / 2f);
        mesh.Use(Tints.Iron, Surface.Steel)
            .Rod(Vector3.Zero, head, 0.25f, 6)
            .Cylinder(-Vector3.Forward, Vector3.Forward, 0.7f, 8);
        mesh.Use(0xD8388C, Surface.Lacquer).Cylinder(head - half, head + half, HammerHead.Y / 2f, 14);
        mesh.Use(Tints.White, Surface.GlowingAtNight(1.2f));
        mesh.Mirrored(side => side.Cylinder(head + half * 0.6f, head + half * 0.85f, HammerHead.Y / 2f + 0.05f, 14));
    }

    static void DrawStriped(MeshBuilder mesh, Vector3 size, int stripes)
    {
        var stripe = size with { X = size.X / stripes };
        for (var index = 0; index < stripes; index++)
        {
            mesh.Use(index % 2 == 0 ? 0xF07818 : Tints.White, Surface.GlowingAtNight(0.6f));
            mesh.Box(Vector3.Right * (index - (stripes - 1) / 2f) * stripe.X, stripe);
        }
    }

    static void DrawBox(MeshBuilder mesh, uint color, bool hasPlus)
    {
        mesh.Use(color, new Surface(Gloss: 0.2f, NightGlow: 0.7f)).BevelledBox(Vector3.Zero, Vector3.One, 0.06f);
        mesh.Use(Tints.White, Surface.GlowingAtNight(1.5f));
        for (var yaw = 0f; yaw < 360f; yaw += 90f)
        {
            using var turned = mesh.Place(Vector3.Zero, yaw);
            mesh.Front(new(0f, -0.08f, 0.505f), 0.6f, 0.16f);
            if (hasPlus)
            {
                mesh.Front(new(0f, -0.3f, 0.505f), 0.16f, 0.6f);
            }
        }
    }
}
