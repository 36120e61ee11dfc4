/*
 * Builds the stand, the pits and the start gantry as static meshes out of boxes, beams and
 * cylinders, each round its own origin. The gantry's pieces must agree with each other: its boards
 * and lamp sockets hang from BoardHeight, and LampPosition places the sockets as well as what is
 * set in them. A shape without a Use of its own takes the material of the Use before it, so the
 * order of the calls matters.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.Racing;

/// <summary>What stands along the start straight. The stand and the pits lie along z and face toward -x.</summary>
public static class CircuitBuildings
{
    public const float BoardHeight = 6.2f;
    public const float BannerHeight = 8.2f;

    const float StandLength = 48f;
    const int StandRows = 9;
    const float RowDepth = 1.1f;
    const float RowRise = 0.7f;
    const int PitBays = 12;
    const float PitBayWidth = 8f;
    const uint Steel = 0x2A303C;
    const uint Concrete = 0xD9D8D2;
    const uint Yellow = 0xFFC81E;

    static readonly uint[] Shirts = [0xE8433A, 0x2E7BE0, Yellow, 0xF4F4F0, 0x33B574, 0x20283A, 0xF2803A];
    static readonly uint[] Skins = [0xF0C4A0, 0xD99A6C, 0x8C5A3C];

    public static Mesh Grandstand { get; } =
        new(
            "grandstand",
            mesh =>
            {
                // The fixed seed gives the same crowd at each build. All rows draw from this one
                // source in turn, so an added or dropped draw changes everybody seated after it.
                var random = new RandomSource(3);
                for (var row = 0; row < StandRows; row++)
                {
                    // The upper front edge of the step: row 0 stands at x 0 and 2 m high, row 8 at
                    // x 8.8 and 7.6 m high. Each box reaches down to the ground, so there is no
                    // hollow under the rows.
                    var front = new Vector3(row * RowDepth, 2f + row * RowRise, 0f);
                    mesh.Use(Concrete, Pattern.Concrete)
                        .BoxBetween(
                            new(front.X, 0f, -StandLength / 2f),
                            front + new Vector3(RowDepth, 0f, StandLength / 2f)
                        );
                    SeatCrowd(mesh, random, front);
                }

                StandRoof(mesh);
            }
        );

    public static Mesh Pits { get; } =
        new(
            "pits",
            mesh =>
            {
                const float End = PitBays * PitBayWidth / 2f;
                mesh.Use(Concrete, Pattern.Concrete).BoxBetween(new(0f, 0f, -End), new(12f, 9f, End));
                // The glass stands 0.05 in front of the block's face at x 0, so the two do not
                // share a plane.
                mesh.Use(0x5C86A8, Pattern.CurtainWall)
                    .Wall(new(-0.05f, 5.4f, End), new(-0.05f, 5.4f, -End), 3f, bays: 3 * PitBays);
                mesh.Use(Steel).BoxBetween(new(-2.5f, 9f, -End - 1f), new(13f, 9.5f, End + 1f));
                mesh.Use(Yellow).BoxBetween(new(-1.5f, 4.7f, -End), new(0f, 5.1f, End));
                mesh.Use(0x5A5C62, Pattern.Asphalt).Floor(new(-5f, 0f, 0f), new(10f, 2f * End + 20f));
                for (var bay = 0; bay < PitBays; bay++)
                {
                    // The middle of the bay, from -44 for the first to 44 for the last. A door 6 m
                    // wide in a bay of 8 m leaves 2 m of wall between doors.
                    var z = (bay + 0.5f) * PitBayWidth - End;
                    // The whole-number division gives two neighbouring bays one colour: bays 0 and
                    // 1 take the first shirt colour, bays 10 and 11 the sixth.
                    mesh.Use(Shirts[bay / 2 % Shirts.Length], Pattern.Corrugated)
                        .Box(new(0f, 2f, z), new(0.2f, 4f, PitBayWidth - 2f));
                }
            }
        );

    /// <summary>Spans the track along x.</summary>
    public static Mesh Gantry { get; } =
        new(
            "gantry",
            mesh =>
            {
                const float Leg = Circuit.BarrierOffset + 1f;
                mesh.Use(Steel)
                    .Box(new(0f, BoardHeight, 0.2f), new(6.6f, 1.9f, 0.5f))
                    .Box(new(0f, BannerHeight, 0.3f), new(2f * Leg, 2.2f, 0.5f));
                // Still steel, from the Use above. It backs the light board with 0.1 to spare all
                // round, and its lower edge at 4.75 m is the lowest thing over the track between
                // the legs.
                mesh.Box(new(0f, BoardHeight, 0.6f), new(7.6f, 2.9f, 0.2f));
                mesh.Mirrored(half => half.Use(Yellow).Box(new(Leg, 4.75f, 0.3f), new(0.9f, 9.5f, 0.9f)));
                for (var lamp = 0; lamp < 3; lamp++)
                {
                    // The socket's front ends 0.02 behind LampPosition and its radius is 0.1 more
                    // than a lamp's, so a lamp put there shows a dark rim.
                    mesh.Use(0x0C0E12)
                        .Cylinder(
                            LampPosition(lamp) + Vector3.Forward * 0.2f,
                            LampPosition(lamp) + Vector3.Forward * 0.02f,
                            0.6f,
                            sides: 16
                        );
                }
            }
        );

    /// <summary>The frame round the lamps, which its material turns red or green.</summary>
    public static Mesh LightBoard { get; } =
        new("light board", mesh => mesh.Use(Color.White).Box(new(0f, BoardHeight, 0.35f), new(7.4f, 2.7f, 0.3f)));

    public static Mesh Lamp { get; } =
        new(
            "start lamp",
            mesh =>
                mesh.Use(0xFFB030, Surface.Glowing(4f))
                    .Cylinder(Vector3.Zero, Vector3.Forward * -0.05f, 0.5f, sides: 16)
        );

    public static Picture Banner { get; } =
        Lettering.Picture("WEXLUND RING", 1024, 128, Fonts.Heavy, Color.Hex(Yellow));

    public static Vector3 LampPosition(int lamp) => new(2f * (lamp - 1), BoardHeight, -0.15f);

    /// <summary>
    /// Tries a place each 0.85 m, starting 1 m in from one end: 56 to a row, of which about seven
    /// in ten are filled. The random height is shared by body and head, so they move together.
    /// </summary>
    static void SeatCrowd(MeshBuilder mesh, RandomSource random, Vector3 rowFront)
    {
        for (var z = 1f - StandLength / 2f; z < StandLength / 2f; z += 0.85f)
        {
            if (random.Chance(0.7f))
            {
                var seat = rowFront + new Vector3(RowDepth / 2f, random.Range(0.3f, 0.5f), z);
                mesh.Use(random.Pick(Shirts)).Box(seat, new(0.35f, 0.75f, 0.55f));
                mesh.Use(random.Pick(Skins)).Box(seat + Vector3.Up * 0.52f, new(0.26f));
            }
        }
    }

    static void StandRoof(MeshBuilder mesh)
    {
        const float Back = StandRows * RowDepth;
        var (eaves, lip) = (new Vector3(Back, 12f, 0f), new Vector3(-1.5f, 13.5f, 0f));
        // The back wall stops at 10 m, which leaves 2 m open under the eaves at 12 m.
        mesh.Use(Concrete, Pattern.Concrete)
            .BoxBetween(new(Back, 0f, -StandLength / 2f), new(Back + 0.4f, 10f, StandLength / 2f));
        mesh.Use(0xF4F4F0).Beam(eaves, lip, StandLength, 0.25f);
        mesh.Use(Yellow).Box(lip, new(0.3f, 0.8f, StandLength));
        // Seven posts, 8 m apart, with one at either end. The step is exact in floating point, so
        // z lands on 24 and the last post is kept; a length that does not divide so cleanly could
        // lose it.
        for (var z = -StandLength / 2f; z <= StandLength / 2f; z += StandLength / 6f)
        {
            var along = Vector3.Forward * z;
            mesh.Use(Steel).Cylinder(eaves.Flat + along, eaves + along, 0.25f, sides: 6);
            mesh.Beam(eaves + along - Vector3.Up * 2f, lip + along - Vector3.Up * 0.3f, 0.2f, 0.3f);
        }
    }
}
