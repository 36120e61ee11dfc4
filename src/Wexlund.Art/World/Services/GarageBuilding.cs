/*
 * Describes the garage to a Scenery: what is seen, what is solid and what shines. Describe places
 * nearly everything from the middle of the doorway, with the hall reaching back along negative z.
 * The Draw methods run later as callbacks and add no collision, so the boxes in Describe repeat
 * their measures and must change with them. The door is a mesh of its own, outside the merged
 * scenery.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.GarageLayout;

namespace Wexlund.Art.World;

/// <summary>The player's garage: a dark hall with a yellow portal.</summary>
public static class GarageBuilding
{
    const int Slats = 8;
    const float Width = 42f;
    const float Height = 10f;
    const float Depth = 17.5f;
    const float WingWidth = (Width - DoorWidth) / 2f;

    static readonly Picture Name = Signs.Fascia("flag-checkered", "GARAGE", Tints.Night, 0xFFC81E, Fonts.Heavy);

    public static readonly Mesh Door = new(
        "garage door",
        mesh =>
        {
            for (var slat = 0; slat < Slats; slat++)
            {
                // Eight slats fill the doorway's height exactly. Slat 4, the fifth from the
                // ground, is the gold one.
                var middle = new Vector3(0f, (slat + 0.5f) * DoorHeight / Slats, -0.3f);
                mesh.Use(slat is 4 ? Tints.Gold : 0xB8BEC6, Surface.Plastic);
                mesh.BevelledBox(middle, new(DoorWidth, DoorHeight / Slats, 0.14f), 0.04f);
            }
        }
    );

    public static void Describe(Scenery scenery, Pose site)
    {
        // The layout's Door needs its class name here, because plain Door means the mesh above.
        var front = site.Shifted(GarageLayout.Door.Position);
        ServiceParts.Apron(scenery, site.Shifted(0f, 0f, -2.5f), 50f, 30f);
        ServiceParts.Pylon(scenery, site.Shifted(22f, 0f, 11f), BayMarker.Garage);
        // The argument runs first, so both wings are drawn before the portal. DrawWing describes
        // only the side at positive x.
        scenery.Draw(Sight.Far, front, mesh => DrawPortal(mesh.Mirrored(DrawWing)));
        scenery.Draw(Sight.Middle, front, DrawChequers);
        // A fascia is eight times as wide as it is high, so 17 gives 2.125, which fits the glowing
        // box of 18 by 2.7. That box ends at z = 1.4, and the sign hangs 0.03 in front of it.
        scenery.Sign(Name, front.Shifted(0f, 9.9f, 1.43f), 17f);
        // The front of this back wall is at 1 - Depth, level with the lit wall that DrawPortal
        // shows. With the lintel and the two wings it leaves the doorway open to drive into.
        scenery.Solid(front.Shifted(0f, 0f, 0.5f - Depth), DoorWidth, Height, 1f);
        scenery.Solid(front.Shifted(0f, DoorHeight, -Depth / 2f), DoorWidth, Height - DoorHeight, Depth);
        foreach (var side in (float[])[-1f, 1f])
        {
            scenery.Solid(front.Shifted(side * (Width - WingWidth) / 2f, 0f, -Depth / 2f), WingWidth, Height, Depth);
            scenery.Light(front, new(new(side * 9f, 6f, 5f), Glow.Warm, Range: 15f));
        }
    }

    static void DrawWing(MeshBuilder mesh)
    {
        var wing = ConvexPlan.Rectangle(new((Width - WingWidth) / 2f, -Depth / 2f), WingWidth, Depth);
        mesh.Use(0x39445A, Pattern.Corrugated).Prism(wing, 0f, Height);
        mesh.Use(0x2C5878, new(Pattern.CurtainWall, Seed: 3))
            .Front(new(13.6f, 0.3f, 0.06f), 12.5f, 5.6f, bays: 5f, storeys: 2f);
        mesh.Use(Tints.White).Ledge(wing, Height, Height + 0.4f, 0.3f);
        mesh.Use(0xFFC81E, Surface.GlowingAtNight(1.6f)).Block(new(14f, 6.1f, 0.15f), 14f, 0.22f, 0.3f);
        mesh.Use(0xFFC81E, Surface.GlowingAtNight(0.4f)).Block(new(DoorWidth / 2f + 0.9f, 0f, 0.6f), 1.8f, 8.6f, 1.4f);
        mesh.Use(Tints.White, Surface.Glowing(2.5f))
            .Block(new(DoorWidth / 2f, 2.4f, -Depth / 2f), 0.1f, 0.15f, Depth - 2f);
    }

    static void DrawPortal(MeshBuilder mesh)
    {
        mesh.Use(Tints.Night)
            .Box(new(0f, (Height + DoorHeight) / 2f, -Depth / 2f), new(DoorWidth, Height - DoorHeight, Depth));
        mesh.Use(0xFFC81E, Surface.GlowingAtNight(0.4f)).Box(new(0f, 9.9f, 0.4f), new(18f, 2.7f, 2f));
        mesh.Use(0xFFD890, Surface.Glowing(0.8f)).Front(new(0f, 0f, 1f - Depth), DoorWidth, DoorHeight);
    }

    static void DrawChequers(MeshBuilder mesh)
    {
        const float square = 0.75f;
        // Gives 56 columns of two rows, 112 squares, counted up each column in turn. The cast
        // drops a part column, so a width that is no multiple of 0.75 would leave a bare strip at
        // the positive x end.
        for (var index = 0; index < 2 * (int)(Width / square); index++)
        {
            var (column, row) = (index / 2, index % 2);
            var foot = new Vector3((column + 0.5f) * square - Width / 2f, 6.8f + row * square, 0.05f);
            mesh.Use((column + row) % 2 == 0 ? Tints.White : 0x101216).Front(foot, square, square);
        }
    }
}
