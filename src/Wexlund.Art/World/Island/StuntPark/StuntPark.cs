/*
 * Builds a park of stunts at fixed spots on the island. Describe is the way in: it paints the
 * lanes with their arches, then passes its Scenery on to BigJump, Rhythm and Surround, which add
 * the jumps, masts, stands and flags. The public positions and poses are the same figures the
 * drawing uses, so code that reads them agrees with what is seen. A seeded random source serves
 * the container stack, which keeps it the same from run to run.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>
/// The stunt park north of the runway. Its lanes run north from the gate, side by side; the run into the no-gravity
/// zone goes east along the far end.
/// </summary>
public static class StuntPark
{
    // The x of each lane.
    public const float SmashLane = 1280f;
    public const float RhythmLane = 1335f;
    public const float JumpLane = 1400f;
    public const float HammerLane = 1465f;
    public const float BlastLane = 1525f;
    public const float SweeperLane = 1585f;

    /// <summary>The z of the run into the no-gravity zone.</summary>
    public const float FloatLane = 1168f;

    /// <summary>It starts off the ground, so that only a flying car gets in, and is sure to fly out again.</summary>
    public static readonly Bounds NoGravity = new(new(1312f, 3.5f, FloatLane - 16f), new(1376f, 34f, FloatLane + 16f));

    /// <summary>The middles of the hoops over the big jump.</summary>
    public static readonly IReadOnlyList<Vector3> Hoops = [new(JumpLane, 10.5f, 953f), new(JumpLane, 11.5f, 978f)];

    public static readonly Vector3 Bowl = new(1545f, 0f, 1075f);

    const uint Orange = 0xF07818;
    const uint Cyan = 0x28B4E8;
    const uint Magenta = 0xD8388C;

    /// <summary>
    /// The jump lane is left out of Lanes because its arch differs: 30 wide at z 854, where the
    /// others are 18 wide at z 882.
    /// </summary>
    static readonly Picture Name = Signs.Fascia("fire", "STUNT PARK", Tints.Gold, Tints.Night, Fonts.Heavy);

    // csharpier-ignore
    static readonly (float X, uint Color, Picture Name)[] Lanes =
    [
        (SmashLane,   0x2FC46C,   Signs.Fascia("cubes", "SMASH", Tints.White, 0x1E8448, Fonts.Heavy)),
        (RhythmLane,  Cyan,       Signs.Fascia("water", "RHYTHM", Tints.White, 0x1878A8, Fonts.Heavy)),
        (HammerLane,  Magenta,    Signs.Fascia("gavel", "HAMMERS", Tints.White, 0xA82468, Fonts.Heavy)),
        (BlastLane,   Tints.Red,  Signs.Fascia("bomb", "BLAST", Tints.White, 0xB02820, Fonts.Heavy)),
        (SweeperLane, Orange,     Signs.Fascia("fan", "SWEEPERS", Tints.White, 0xC85C10, Fonts.Heavy)),
    ];

    /// <summary>
    /// Each read builds a new list of four poses, at z 905, 933, 961 and 989. Describe puts its
    /// gallows at these.
    /// </summary>
    public static IEnumerable<Pose> Hammers => [.. Row(HammerLane, from: 905f, spacing: 28f, count: 4)];

    /// <summary>Poses that look north, one after another along a lane.</summary>
    public static IEnumerable<Pose> Row(float lane, float from, float spacing, int count) =>
        Enumerable.Range(0, count).Select(index => IslandPlaces.At(lane, from + index * spacing));

    internal static void Describe(Scenery scenery)
    {
        var dice = new RandomSource(seed: 3);
        StuntFurniture.Arch(scenery, IslandPlaces.At(JumpLane, 854f), width: 30f, Tints.Gold, Name);
        foreach (var (x, color, name) in Lanes)
        {
            StuntFurniture.Arch(scenery, IslandPlaces.At(x, 882f), width: 18f, color, name);
            PaintLane(scenery, x, color);
        }

        PaintLane(scenery, JumpLane, Tints.Gold);
        BigJump(scenery);
        Rhythm(scenery, dice);
        // The ramp points east at the zone, which begins 16 further on at x 1312. Its height of
        // 3.2 is just under the zone's floor at 3.5, so a car needs some lift to get in.
        StuntProps.Ramp(scenery, IslandPlaces.At(1296f, FloatLane, yaw: 90f), width: 12f, height: 3.2f, length: 15f);
        StuntFurniture.Cage(scenery, NoGravity, 0x9A6CFF);
        Banks.Curved(scenery, IslandPlaces.At(JumpLane, 1098f), radius: 24f, height: 8f, degrees: 230f, Orange);
        // The bank stops 25 degrees short of a full ring, which at radius 32 leaves an opening
        // about 14 wide.
        Banks.Curved(scenery, Pose.At(Bowl, yaw: 90f), radius: 32f, height: 11f, degrees: 335f, Cyan);
        Banks.Curved(
            scenery,
            IslandPlaces.At(1290f, 1085f, yaw: -40f),
            radius: 22f,
            height: 7f,
            degrees: 170f,
            Magenta
        );
        foreach (var hammer in Hammers)
        {
            StuntFurniture.Gallows(scenery, hammer);
        }

        Surround(scenery);
    }

    /// <summary>A tinted strip with bright edges, which begins with a chequered line.</summary>
    static void PaintLane(Scenery scenery, float x, uint color)
    {
        const float square = 1.5f;
        var lane = IslandPlaces.Plot(x - 9f, 882f, x + 9f, 1005f);
        var tint = Color.Lerp(Color.Hex(Tints.Asphalt), Color.Hex(color), 0.25f).Shade(0.85f);
        IslandGround.Outline(scenery, lane, 0.7f, color);
        scenery.DrawNear(
            Sight.Far,
            lane.Middle.AtHeight(0f),
            mesh =>
            {
                mesh.Use(tint, Pattern.Asphalt).Top(lane, -0.012f).Use(Tints.WhiteLine, Pattern.Asphalt);
                // Cells are counted along z in columns of three, twelve columns across the 18 of
                // the lane, and the even ones are painted. As three is odd, the painted rows swap
                // from column to column, which makes the chequer. Cell 4 is column 1, row 1, and
                // lands at x - 6.75, z 879.
                for (var cell = 0; cell < 36; cell += 2)
                {
                    mesh.Floor(new(x + (cell / 3 - 5.5f) * square, 0f, 877.5f + cell % 3 * square), new(square));
                }
            }
        );
    }

    static void BigJump(Scenery scenery)
    {
        // The flight goes north from here, through the hoops at z 953 and 978 and over the
        // airliner at z 968, down to a ramp at z 1042 that is turned round to slope the other way.
        // These distances depend on one another.
        StuntProps.Ramp(scenery, IslandPlaces.At(JumpLane, 913f), width: 13f, height: 5.2f, length: 22f);
        Aircraft.Airliner(scenery, IslandPlaces.At(JumpLane + 2f, 968f, yaw: 90f), Magenta);
        StuntProps.Ramp(scenery, IslandPlaces.At(JumpLane, 1042f, yaw: 180f), width: 24f, height: 3.6f, length: 54f);
        foreach (var middle in Hoops)
        {
            StuntFurniture.Hoop(scenery, Pose.At(middle), Orange);
        }
    }

    /// <summary>A washboard, a table top, and then a gap over containers.</summary>
    static void Rhythm(Scenery scenery, RandomSource dice)
    {
        Banks.Waves(scenery, IslandPlaces.At(RhythmLane, 892f), count: 4, height: 0.7f, wavelength: 13f, Cyan);
        Banks.Waves(scenery, IslandPlaces.At(RhythmLane, 958f), count: 1, height: 3f, wavelength: 42f, Cyan);
        // This ramp and the last one face each other across the containers, which are kept one
        // layer high so that a car can clear them.
        StuntProps.Ramp(scenery, IslandPlaces.At(RhythmLane, 1025f), width: 11f, height: 3.4f, length: 15f);
        Containers.Stack(scenery, IslandPlaces.At(RhythmLane, 1048f, yaw: 90f), abreast: 6, highest: 1, dice);
        StuntProps.Ramp(scenery, IslandPlaces.At(RhythmLane, 1086f, yaw: 180f), width: 12f, height: 2.6f, length: 30f);
    }

    static void Surround(Scenery scenery)
    {
        IslandGround.Outline(scenery, IslandPlaces.StuntPark.Grown(-1.5f), 1f, Tints.YellowLine);
        // These x values keep the masts off the lanes, which reach 9 to each side: 1308 lies
        // between strips that end at 1289 and begin at 1326.
        foreach (var x in (float[])[1255f, 1308f, 1361f, 1443f, 1495f, 1555f, 1610f])
        {
            foreach (var z in (float[])[895f, 945f, 995f, 1192f])
            {
                scenery.Put(IslandProps.Mast, IslandPlaces.At(x, z));
            }
        }

        // The masts at (1290, 1085), (1400, 1098) and the bowl share their positions with the
        // curved banks in Describe, so they have to move together.
        foreach (
            var (x, z) in ((float, float)[])
                [(1290, 1085), (1365, 1050), (1435, 1050), (1400, 1098), (1480, 1120), (Bowl.X, Bowl.Z)]
        )
        {
            scenery.Put(IslandProps.Mast, IslandPlaces.At(x, z));
        }

        Grandstand.Describe(scenery, IslandPlaces.At(1376f, 968f, yaw: 90f), Cyan);
        Grandstand.Describe(scenery, IslandPlaces.At(1428f, 968f, yaw: -90f), Orange);
        Grandstand.Describe(scenery, IslandPlaces.At(1224f, 950f, yaw: 90f), Magenta);
        Grandstand.Describe(scenery, IslandPlaces.At(1636f, 950f, yaw: -90f), Cyan);
        uint[] flagColors = [Orange, Cyan, Magenta, Tints.Gold];
        foreach (var side in IslandPlaces.StuntPark.Sides)
        {
            for (var flag = 0; flag * 16f < side.Length; flag++)
            {
                // The var pattern matches every pose and just gives it a name for the second test.
                // Flags less than 20 from the jump lane, between x 1380 and 1420, are left out to
                // keep the way through open.
                if (
                    side.PoseAt(flag * 16f, inside: -2f, height: 0f) is var foot
                    && MathF.Abs(foot.Position.X - JumpLane) > 20f
                )
                {
                    StuntFurniture.Flag(scenery, foot, flagColors[flag % flagColors.Length]);
                }
            }
        }
    }
}
