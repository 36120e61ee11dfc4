/*
 * Dresses a sky road with its arch, walls, signs, hoops and the ironwork round its machines.
 * SkyRoad calls these methods as it lays each piece and passes the Scenery that collects the
 * result. Every offset is in metres in the frame of the pose given, with x to the right, y up and
 * z along the road, so a prop follows the road's turns. Of the methods here, Block alone registers
 * a solid itself. Nothing but Pictures is kept between calls.
 */
using System.Collections.Concurrent;
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

/// <summary>What stands on and beside a sky road.</summary>
static class Trackside
{
    /// <summary>
    /// Holds lettering by its text for the life of the process, so the second of the two passes in
    /// SkyRoad.Lay reuses what the first drew. The key has to settle the whole picture: no livery
    /// colour goes into one, or two courses could share the wrong sign.
    /// </summary>
    static readonly ConcurrentDictionary<string, Picture> Pictures = new();

    public static void StartArch(Scenery scenery, Slice at, Livery livery)
    {
        var name = Pictures.GetOrAdd(
            scenery.Name,
            text => Signs.Fascia("flag-checkered", text.ToUpperInvariant(), Tints.White, Tints.Night, Fonts.Heavy)
        );
        StuntFurniture.Arch(scenery, at.Pose, at.Width + 2f, livery.Trim, name);
        Girder(scenery, at.Pose, at.Width + 4f, livery);
        // Two flags stand before the arch and one past it, all set out from this slice's edge. The
        // road may narrow beyond the arch, as SkyRoad's does from 13 m to 11 m, but a widening
        // road would run into the last pair.
        foreach (var back in (float[])[-14f, -7f, 7f])
        {
            StuntFurniture.Flag(scenery, at.Pose.Shifted(at.Edge + 0.2f, 0f, back), livery.Trim);
            StuntFurniture.Flag(scenery, at.Pose.Shifted(-at.Edge - 0.2f, 0f, back).Turned(180f), livery.Trim);
        }
    }

    public static void EndWall(Scenery scenery, Slice at, Livery livery) => Block(scenery, at.Pose, at.Width, livery);

    /// <summary>A striped wall across the road.</summary>
    public static void Block(Scenery scenery, Pose foot, float width, Livery livery)
    {
        const float Height = 1.5f;
        // Setting the lowest bit makes the count odd and at least one, so both ends get the trim
        // colour. A width of 5.5 gives 5 stripes of 1.1 m, and a width of 6 gives 7.
        var stripes = (int)width | 1;
        scenery.Solid(foot, width, Height, 1f);
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                for (var stripe = 0; stripe < stripes; stripe++)
                {
                    var middle = new Vector3(((stripe + 0.5f) / stripes - 0.5f) * width, Height / 2f, 0f);
                    mesh.Use(stripe % 2 == 0 ? livery.Trim : Tints.White, Deck.Paint)
                        .BevelledBox(middle, new(width / stripes, Height, 1f), 0.1f);
                }
            }
        );
    }

    /// <summary>Arrows that point into a bend from its outside, which is -1 for left and 1 for right.</summary>
    public static void BendBoards(Scenery scenery, List<Slice> bend, float outside, Livery livery)
    {
        // Slices lie at most 2.5 m apart, so boards come about every 10 m, the first some 5 m into
        // the bend.
        foreach (var slice in bend.Where((_, index) => index % 4 == 2))
        {
            // The turn has the sign of the side, which angles the board's face in towards the road
            // on either side.
            var foot = slice.Pose.Shifted(outside * (slice.Edge + 1f), 0f, 0f).Turned(outside * 35f);
            scenery.Draw(Sight.Middle, foot, mesh => DrawBoard(mesh, -outside, livery));
        }
    }

    public static void Tunnel(Scenery scenery, List<Slice> slices, Livery livery)
    {
        // A hoop on every third slice is one about every 7.5 m: the finish's 60 m has 25 slices
        // and so 8 hoops. The second index counts hoops, for their colours.
        foreach (var (index, slice) in slices.Where((_, index) => index % 3 == 2).Index())
        {
            var color = index % 2 == 0 ? livery.Light : Tints.White;
            StuntFurniture.Hoop(scenery, slice.Pose.Shifted(0f, 2.5f, 0f), color, slice.Edge + 1.6f);
        }
    }

    /// <summary>The km/h for a jump, on both sides of its ramp.</summary>
    public static void SpeedSigns(Scenery scenery, Slice at, int pace)
    {
        var figure = Pictures.GetOrAdd(
            $"{pace} km/h",
            text => Lettering.Picture(text, 256, 112, Fonts.Heavy, Color.Hex(Tints.Night), Color.Hex(Tints.Gold))
        );
        foreach (var side in (float[])[-1f, 1f])
        {
            // The half turn also flips the board's own x, so the post's foot at side * 2.2 leans
            // back to the road. It ends 0.2 m outside the edge and 0.4 m below the road.
            var board = at.Pose.Shifted(side * (at.Edge + 2.4f), 3f, 0f).Turned(180f);
            scenery.Sign(figure, board.Shifted(0f, 0f, 0.12f), width: 4.2f);
            scenery.Draw(
                Sight.Far,
                board,
                mesh =>
                    mesh.Use(Tints.Night)
                        .Box(Vector3.Zero, new(4.5f, 2.15f, 0.2f))
                        .Rod(-Vector3.Up, new(side * 2.2f, -3.4f, 0f), 0.14f)
            );
        }
    }

    public static void StopLine(Scenery scenery, Slice at) =>
        scenery.Draw(
            Sight.Middle,
            at.Pose,
            mesh => mesh.Use(Tints.Gold, Deck.Paint).Floor(Vector3.Up * 0.03f, new(at.Width - 1f, 0.6f))
        );

    /// <summary>A beam under the road that reaches out to both sides, for something to stand on or hang from.</summary>
    public static void Girder(Scenery scenery, Pose middle, float span, Livery livery) =>
        scenery.Draw(
            Sight.Far,
            middle,
            mesh => mesh.Use(livery.Trim, Deck.Paint).BevelledBox(Vector3.Up * -0.65f, new(span, 1.1f, 1.2f), 0.15f)
        );

    /// <summary>The dish over which a spinner turns, and its axle.</summary>
    public static void Hub(Scenery scenery, Pose foot, Livery livery) =>
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
                mesh.Use(Tints.Night, Surface.Lacquer)
                    .Lathe([new(0f, -2.4f), new(2.2f, -0.8f), new(2.2f, 0.03f), new(0.8f, 0.05f), new(0.8f, 1.5f)])
                    .Use(livery.Light, Surface.Glowing(1.6f))
                    .Sphere(Vector3.Up * 1.5f, 0.8f)
        );

    public static void LiftShaft(Scenery scenery, Pose bottom, float rise, Livery livery)
    {
        // The posts' centres stand 0.6 m outside the platform's sides. The top leaves headroom at
        // the upper floor: SkyRoad.Lift raises the platform by rise + 0.6, which puts the beams'
        // centres 6.4 m above it.
        var (corner, top) = (MachineArt.PlatformSize / 2f + new Vector3(0.6f, 0f, -0.5f), rise + 7f);
        scenery.Draw(
            Sight.Far,
            bottom,
            mesh =>
                mesh.Mirrored(half =>
                {
                    half.Use(livery.Trim, Deck.Paint)
                        .Beam(corner with { Y = top }, new(corner.X, top, -corner.Z), 0.7f, 0.7f);
                    foreach (var z in (float[])[-corner.Z, corner.Z])
                    {
                        // The cross beam runs only from the middle to the corner, and its mirror
                        // image completes it.
                        half.Block(new(corner.X, -2f, z), 0.7f, top + 2f, 0.7f)
                            .Beam(new(0f, top, z), new(corner.X, top, z), 0.7f, 0.7f);
                    }
                })
        );
    }

    static void DrawBoard(MeshBuilder mesh, float toward, Livery livery)
    {
        const float Middle = 2.1f;
        mesh.Use(Tints.Night)
            .Box(Vector3.Up * Middle, new(1.7f, 1.7f, 0.12f))
            .Rod(new(0f, Middle, 0.1f), new(toward * 0.8f, -0.4f, 0.3f), 0.09f)
            .Use(livery.Light, Surface.Glowing(1.4f));
        foreach (var wing in (float[])[-0.65f, 0.65f])
        {
            // The corners' order round the face reverses between the two wings and again with the
            // sign of toward, so the facing is given outright.
            mesh.Face(-Vector3.Forward, At(0.1f, 0f), At(0.6f, 0f), At(-0.05f, wing), At(-0.55f, wing));
        }

        // Multiplying x by toward flips the arrow, whose tip is at 0.6 or -0.6. The depth of -0.08
        // is 0.02 in front of the board's face, which keeps the two surfaces apart.
        Vector3 At(float x, float y) => new(toward * x, Middle + y, -0.08f);
    }
}
