/*
 * Lays the track surface, its edges and its barriers station by station, each piece reaching from
 * one station to the next. Build calls Strip, Verge and Barrier, which take offsets from the
 * middle line and get their points from Circuit.Beside. Neighbouring pieces share those points, so
 * they join without gaps, and since station numbers wrap, the last piece closes the lap. Sides are
 * -1 for left and 1 for right.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.Racing.Circuit;

namespace Wexlund.Art.Racing;

/// <summary>The circuit's asphalt, kerbs and barriers, in sections that can be culled.</summary>
public static class CircuitTrack
{
    const int StationsInSection = 12;
    const float KerbWidth = 1.3f;
    const float KerbedBend = 1.8f;
    const float BarrierHeight = 1f;
    const float FenceHeight = 3.2f;
    const uint White = 0xF0EEE8;
    const uint Red = 0xD8322C;

    // Far enough apart that no layer flickers through another in the distance.
    const float SandHeight = -0.02f;
    const float PaintHeight = 0.015f;

    /// <summary>
    /// The 372 stations, in runs of 12, make 31 sections.
    /// </summary>
    public static IReadOnlyList<Mesh> Sections { get; } =
    [
        .. Enumerable
            .Range(0, Stations.Count)
            .Chunk(StationsInSection)
            .Select(stations => new Mesh("circuit section", mesh => Build(mesh, stations))),
    ];

    /// <summary>The chequered line and the marks of the grid.</summary>
    public static Mesh StartMarkings { get; } =
        new(
            "start markings",
            mesh =>
            {
                // Counts through a grid of 14 columns by 3 rows, three squares to a column. With
                // three rows, an even number means that column plus row is even, so steps of 2
                // give a chequer: 0 and 2 fall in column 0, 4 in the middle of column 1.
                for (var square = 0; square < 3 * 2 * HalfWidth; square += 2)
                {
                    mesh.Use(White).Floor(new(square / 3 - HalfWidth + 0.5f, PaintHeight, square % 3), Vector2.One);
                }

                for (var place = 0; place < 8; place++)
                {
                    // Ends with each turn of the loop, so one slot's placement does not carry into
                    // the next. The line lies 2.8 m ahead of where the car waits, and the marks
                    // keep the white used for the squares.
                    using var slot = mesh.Place(GridSlot(place) + new Vector3(0f, PaintHeight, 2.8f));
                    mesh.Floor(Vector3.Zero, new(2.8f, 0.2f))
                        .Mirrored(half => half.Floor(new(1.3f, 0f, -0.7f), new(0.2f, 1.2f)));
                }
            }
        );

    static void Build(MeshBuilder mesh, int[] stations)
    {
        foreach (var station in stations)
        {
            Strip(mesh.Use(0x4B4D54, Pattern.Asphalt), station, -HalfWidth, HalfWidth, 0f);
            foreach (var side in (int[])[-1, 1])
            {
                Strip(mesh.Use(White), station, side * (HalfWidth - 0.45f), side * (HalfWidth - 0.2f), PaintHeight);
                Verge(mesh, station, side);
                Barrier(mesh, station, side);
            }
        }
    }

    /// <summary>A bend has kerbs on both sides, and a gravel trap on its outside.</summary>
    static void Verge(MeshBuilder mesh, int station, int side)
    {
        var bend = BendAt(station);
        if (MathF.Abs(bend) < KerbedBend)
        {
            Strip(mesh.Use(0x2F8A5C, Pattern.Concrete), station, side * HalfWidth, side * (HalfWidth + KerbWidth), 0f);
            return;
        }

        Strip(mesh.Use(Red), station, side * HalfWidth, side * (HalfWidth + KerbWidth), 0f, (0f, 0.5f));
        Strip(mesh.Use(White), station, side * HalfWidth, side * (HalfWidth + KerbWidth), 0f, (0.5f, 1f));
        // A bend to the right is positive and its outside is the left, side -1. So a bend of 3
        // gives -3 there and gets the sand, while the right side gives 3 and does not.
        if (bend * side < 0f)
        {
            Strip(
                mesh.Use(0xCDB88A, Pattern.Sand),
                station,
                side * (HalfWidth + KerbWidth),
                side * BarrierOffset,
                SandHeight
            );
        }
    }

    static void Barrier(MeshBuilder mesh, int station, int side)
    {
        // Half the beam's thickness is added, so that its inner face stands right on
        // BarrierOffset.
        Vector3 Top(int at, float height) => Beside(at, side * (BarrierOffset + 0.25f), height);

        var stripe = MathF.Abs(BendAt(station)) < KerbedBend ? 0x1F5FB8u : Red;
        // White alternates with the stripe by station number. The number of stations is even, so
        // the pattern also holds where the lap closes, from 371 to 0.
        mesh.Use(station % 2 == 0 ? White : stripe, Pattern.Concrete)
            .Beam(Top(station, BarrierHeight / 2f), Top(station + 1, BarrierHeight / 2f), 0.5f, BarrierHeight);
        mesh.Use(0x8C949E).Cylinder(Top(station, BarrierHeight), Top(station, FenceHeight), 0.05f, sides: 4);
        // The wires keep the post's colour. A station sets up only its own post, as the next one
        // brings the post at the far end.
        foreach (var wire in (float[])[1.7f, 2.4f, 3.1f])
        {
            mesh.Beam(Top(station, wire), Top(station + 1, wire), 0.03f, 0.03f);
        }
    }

    /// <summary>Covers the ground between two offsets, from a station to the next or over a part of that way.</summary>
    static void Strip(
        MeshBuilder mesh,
        int station,
        float from,
        float to,
        float height,
        (float From, float To)? part = null
    )
    {
        // The parts are fractions of the way between two stations. The kerb uses 0 to 0.5 and 0.5
        // to 1, which makes red and white blocks of about 2.5 m.
        var (near, far) = part ?? (0f, 1f);
        mesh.Face(Vector3.Up, Point(from, near), Point(from, far), Point(to, far), Point(to, near));

        Vector3 Point(float offset, float along) =>
            Vector3.Lerp(Beside(station, offset, height), Beside(station + 1, offset, height), along);
    }
}
