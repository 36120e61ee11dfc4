/*
 * Models the terminal, its jet bridges, the control tower and the hangars. A public method takes a
 * pose on the ground, adds collision boxes and lights there, and passes a mesh callback that draws
 * in the pose's own frame. The boxes are much simpler than the shapes, and they leave open the
 * places where a car may pass. Curved roofs are built as a closed outline of points and then
 * extruded in a frame turned by 90 degrees. The size constants feed both the boxes and the
 * drawing, which keeps them in step.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The terminal, the control tower and the hangars.</summary>
static class AirportBuildings
{
    const uint Teal = 0x14808C;
    const float TerminalWidth = 140f;
    const float TerminalDepth = 40f;
    const float TerminalHeight = 12f;
    const float HangarHalfWidth = 22f;
    const float HangarHeight = 15f;
    const float HangarLength = 48f;

    static readonly Picture Name = Signs.Fascia("plane-departure", "WEXLUND AIRPORT", Tints.White, Teal);
    static readonly Surface Glazing = new(Gloss: 0.9f, NightGlow: 1.1f);
    /// <summary>
    /// A prop of its own because it spins, while the tower's mesh stands still.
    /// </summary>
    static readonly Prop Radar = new(new("radar", DrawRadar)) { DrawDistance = 500f, Spin = Vector3.Up * 70f };

    /// <summary>A glass hall under a roof of waves.</summary>
    public static void Terminal(Scenery scenery, Pose middle)
    {
        // A plain box up to the eaves at 12; the waves above it have no collision.
        scenery.Solid(middle, TerminalWidth, TerminalHeight, TerminalDepth);
        scenery.Draw(Sight.Far, middle, DrawTerminal);
        // The second pose is turned about the middle, so half the depth along +z leads to the
        // outer face in both cases, and one piece of code dresses both long fronts.
        foreach (var front in (Pose[])[middle, middle.Turned(180f)])
        {
            scenery.Draw(Sight.Far, front, DrawColonnade);
            scenery.Sign(Name, front.Shifted(0f, 8.8f, TerminalDepth / 2f + 0.6f), width: 32f);
            for (var x = -60f; x <= 60f; x += 20f)
            {
                scenery.Light(
                    new(front.ToWorld(new(x, 9f, TerminalDepth / 2f + 4f)), Glow.Cool, Range: 17f, Intensity: 0.8f)
                );
            }
        }
    }

    /// <summary>A covered walk from the terminal's wall, along +z, to an aeroplane's door.</summary>
    public static void JetBridge(Scenery scenery, Pose atWall)
    {
        const float length = 15f;
        // Just the post is solid, so a car can pass under the bridge, whose underside is at 3.4.
        // The post is 3.5 high and ends inside the floor.
        scenery.Solid(atWall.Shifted(0f, 0f, length - 2f), 0.9f, 3.5f, 0.9f);
        scenery.Draw(
            Sight.Far,
            atWall,
            mesh =>
            {
                mesh.Use(0xC8CCD2, Pattern.Corrugated).Box(new(0f, 4.8f, length / 2f), new(2.8f, 2.8f, length));
                // Wider than the bridge by 0.1, so the glass shows 0.05 outside each wall, and 2
                // shorter, so that it stays off the ends.
                mesh.Use(0x7FB4D0, Glazing).Box(new(0f, 5.1f, length / 2f), new(2.9f, 0.8f, length - 2f));
                mesh.Use(Teal).Box(new(-0.8f, 4.8f, length), new(5f, 3.2f, 3.2f));
                mesh.Use(Tints.Gold).Block(new(0f, 0f, length - 2f), 0.9f, 3.5f, 0.9f);
            }
        );
    }

    public static void Tower(Scenery scenery, Pose foot)
    {
        // Floor height of the control room. The shaft's upper part, roof, radar and warning light
        // are measured from it, so the tower grows by changing this alone.
        const float cab = 34f;
        // The podium's box also covers the shaft, which is at most 4.4 in radius and stands inside
        // it.
        scenery.Solid(foot, 18f, 8f, 18f);
        scenery.Put(Radar, foot.Shifted(0f, cab + 6.2f, 0f));
        scenery.Light(new(foot.Position + Vector3.Up * (cab + 10f), Color.Hex(0xFF3020), Range: 0f, Halo: 6f));
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                var podium = ConvexPlan.Rectangle(Vector2.Zero, 18f, 18f);
                mesh.Use(Tints.Trim, Pattern.OfficeWindows).Facades(podium, 0f, 7f, bayWidth: 3f, storeys: 2);
                mesh.Use(Teal).Prism(podium.Grown(0.4f), 7f, 7.8f);
                mesh.Use(Tints.White, Surface.GlowingAtNight(0.25f));
                mesh.Lathe(
                    [new(4.4f, 7f), new(3.1f, 18f), new(3f, cab - 7f), new(4f, cab - 3f), new(7.4f, cab - 1f)],
                    12
                );
                mesh.Use(Teal).Lathe([new(7.4f, cab - 1f), new(7.4f, cab + 0.4f), new(0f, cab + 0.4f)], 12);
                // The glass leans outward, from radius 6 at the floor to 7.4 under the roof.
                mesh.Use(0x4C98B0, Glazing).Taper(Ring(6f), cab, Ring(7.4f), cab + 4.2f);
                mesh.Use(Tints.White)
                    .Lathe(
                        [new(0f, cab + 4.2f), new(8.2f, cab + 4.2f), new(8.2f, cab + 4.9f), new(0f, cab + 6.3f)],
                        12
                    );
                // Both rings have 12 corners in the same order, so Zip pairs each low corner with
                // the one above it and the bars follow the glass edges. A ring with another number
                // of sides would twist or drop bars.
                foreach (var (low, high) in Ring(6f).Corners.Zip(Ring(7.4f).Corners))
                {
                    mesh.Rod(low.AtHeight(cab), high.AtHeight(cab + 4.2f), 0.16f, sides: 3);
                }
            }
        );

        static ConvexPlan Ring(float radius) => ConvexPlan.Regular(Vector2.Zero, radius, 12);
    }

    /// <summary>An arch that is open at both ends, to drive through.</summary>
    public static void Hangar(Scenery scenery, Pose middle, uint color)
    {
        scenery.Draw(Sight.Far, middle, mesh => DrawHangar(mesh, color));
        foreach (var side in (float[])[-1f, 1f])
        {
            // Only the feet of the arch are solid, up to 6 high, which leaves about 41 clear
            // between them. The constants are shared with the drawn arch.
            scenery.Solid(middle.Shifted(side * (HangarHalfWidth - 0.4f), 0f, 0f), 1.6f, 6f, HangarLength);
            scenery.Light(new(middle.ToWorld(new(0f, 12.5f, side * 14f)), Glow.Cool, Range: 24f, Halo: 5f));
        }
    }

    static void DrawTerminal(MeshBuilder mesh)
    {
        const int steps = 40;
        var plan = ConvexPlan.Rectangle(Vector2.Zero, TerminalWidth, TerminalDepth);
        mesh.Use(Tints.Trim, Pattern.Shopfront).Facades(plan, 0f, 4.4f, bayWidth: 5f, storeys: 1);
        mesh.Use(0x5C9CC0, Pattern.CurtainWall).Facades(plan, 4.4f, TerminalHeight, bayWidth: 2.5f, storeys: 2);
        mesh.Use(Teal).Walls(plan.Grown(0.4f), 4.2f, 4.9f);
        // The absolute sine makes five humps over the width, with 8 steps to each. At share 0.1
        // the height is 12.2 + 5 = 17.2; at 0.2 it is back at 12.2.
        Vector2[] wave =
        [
            .. from step in Enumerable.Range(0, steps + 1)
            let share = (float)step / steps
            select new Vector2(
                (share - 0.5f) * TerminalWidth,
                TerminalHeight + 0.2f + 5f * MathF.Abs(float.SinPi(share * 5f))
            ),
        ];
        // ExtrudeSideways pushes an outline along x, so the frame is turned to run the waves along
        // the terminal's width. It lasts to the end of the method, hence the walls are drawn
        // before it.
        using var across = mesh.Place(Vector3.Zero, yaw: 90f);
        mesh.Use(0x7FB4D0, Glazing);
        // Closes the waves with two corners at the wall's top, which fills the space between wall
        // and roof with glass.
        mesh.ExtrudeSideways(
            [.. wave, wave[^1] with { Y = TerminalHeight }, wave[0] with { Y = TerminalHeight }],
            -TerminalDepth / 2f,
            TerminalDepth / 2f
        );
        mesh.Use(Tints.White, Surface.GlowingAtNight(0.15f));
        // The roof slab's outline goes along the wave and comes back along a copy raised by 0.9;
        // without the reversal the outline would cross itself. It overhangs the walls by 5.
        mesh.ExtrudeSideways(
            [.. wave, .. Enumerable.Reverse(wave).Select(point => point + Vector2.UnitY * 0.9f)],
            -TerminalDepth / 2f - 5f,
            TerminalDepth / 2f + 5f
        );
    }

    static void DrawColonnade(MeshBuilder mesh)
    {
        mesh.Use(Tints.White);
        // Six columns, 28 apart, the same fifth of the width as a hump, so each meets the roof in
        // a trough. They lean out by 4, under the overhang.
        for (var x = -TerminalWidth / 2f; x <= TerminalWidth / 2f; x += TerminalWidth / 5f)
        {
            mesh.Rod(new(x, 0f, TerminalDepth / 2f), new(x, TerminalHeight + 0.4f, TerminalDepth / 2f + 4f), 0.45f, 6);
        }
    }

    static void DrawHangar(MeshBuilder mesh, uint color)
    {
        using var across = mesh.Place(Vector3.Zero, yaw: 90f);
        mesh.Use(0xB4BAC0, Surface.Plastic).ExtrudeSideways(Arch(0f, 0.4f), -HangarLength / 2f, HangarLength / 2f);
        for (var along = -HangarLength / 2f; along <= HangarLength / 2f; along += HangarLength / 6f)
        {
            // Ribs stand at -24, -16 and so on to 24. Only the two at the mouths pass this test,
            // and they get the hangar's colour, a glow and a deeper arch.
            var isEnd = MathF.Abs(along) > HangarLength / 2f - 1f;
            mesh.Use(isEnd ? color : Tints.Slate, Surface.GlowingAtNight(isEnd ? 0.6f : 0f));
            // The negative inset makes a rib 0.3 larger than the shell, so it stands out from the
            // roof.
            mesh.ExtrudeSideways(Arch(-0.3f, isEnd ? 1.6f : 0.8f), along - 0.35f, along + 0.35f);
        }

        // Outer curve one way, inner curve back, to give one closed ring. A curve has 13 points
        // over a half turn: step 0 is at the right foot, 6 at the crown and 12 at the left foot.
        static Vector2[] Arch(float outerInset, float innerInset) =>
            [.. Curve(outerInset), .. Curve(innerInset).Reverse()];

        static IEnumerable<Vector2> Curve(float inset) =>
            from step in Enumerable.Range(0, 13)
            select new Vector2(
                float.CosPi(step / 12f) * (HangarHalfWidth - inset),
                float.SinPi(step / 12f) * (HangarHeight - inset)
            );
    }

    static void DrawRadar(MeshBuilder mesh) =>
        mesh.Use(Tints.Iron)
            .Rod(Vector3.Zero, Vector3.Up * 2f, 0.25f)
            .Use(Tints.Red)
            .Box(new(0f, 2.2f, 0.3f), new(5f, 1.2f, 0.25f));
}
