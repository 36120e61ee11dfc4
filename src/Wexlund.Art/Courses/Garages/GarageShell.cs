/*
 * Builds the shell of a garage around one open cell at a time: a floor to drive on, the visible
 * floor and ceiling, a lamp in some columns, and a wall on each side where the plan has one.
 * WallsOf finds those walls for Build and for the decoration, so both agree on where a wall
 * stands. Drawings are made flat in a cell's or wall's own space; Sloped then shears them to
 * follow a ramp, and DrawIndoors places them in the shared mesh.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.World;
using static Wexlund.Art.Courses.GaragePlan;

namespace Wexlund.Art.Courses;

/// <summary>The floor, the walls and the ceiling of a parking garage, with its pipes and its lights.</summary>
static class GarageShell
{
    public const uint Plaster = 0xC8CAC8;

    const uint AisleFloor = 0x666C74;
    const uint Ceiling = 0x80868E;
    const float BeamDepth = 0.45f;

    static readonly Color Daylight = Color.Hex(0xF0F4FF);
    /// <summary>
    /// Each yaw looks toward the neighbour that the offsets name, since WallsOf tests the one and
    /// walks along the other.
    /// </summary>
    static readonly (int East, int South, float Yaw)[] Sides = [(0, -1, 0f), (1, 0, 90f), (0, 1, 180f), (-1, 0, 270f)];

    extension(Scenery scenery)
    {
        /// <summary>Draws into one mesh for the whole garage, so that no part of the ceiling shades another.</summary>
        public void DrawIndoors(Pose pose, Action<MeshBuilder> draw) =>
            scenery.DrawNear(
                Sight.Far,
                Vector3.Zero,
                mesh =>
                {
                    using var placed = mesh.Place(pose.Position, pose.Rotation);
                    draw(mesh);
                }
            );
    }

    public static void Build(Scenery scenery, Cell cell, uint accent)
    {
        var slope = cell.Rise / CellWidth;
        scenery.Ground(Footing.Road, cell.Pose, Sloped(slope, DrawFloor));
        scenery.DrawIndoors(cell.Pose, Sloped(slope, mesh => DrawFloor(mesh.Use(AisleFloor, Pattern.Asphalt))));
        scenery.DrawIndoors(cell.Pose, Sloped(slope, mesh => DrawCeiling(mesh, cell)));
        if (HasLamp(cell))
        {
            var (range, intensity) = cell.IsBay ? (7f, 0.55f) : (8f, 0.8f);
            scenery.Light(cell.Pose, new(Vector3.Up * (Headroom - 0.3f), Daylight, range, Intensity: intensity));
        }

        foreach (var (foot, width) in WallsOf(cell))
        {
            // A wall looks into its cell, so on a climbing cell the southern wall's x runs east
            // and climbs, the northern one's runs west and falls, and the end walls stay level.
            var climb = Vector3.Dot(foot.Right, Vector3.Right) * slope;
            // The solid is 1 thick with its front flush with the drawn wall. It is not sheared, so
            // it starts 1 below the floor and ends 1 above the ceiling to leave no gap on a ramp.
            scenery.Solid(foot.Shifted(0f, -1f, -0.5f), width, Headroom + 2f, 1f);
            scenery.DrawIndoors(foot, Sloped(climb, mesh => DrawWall(mesh, width, accent)));
        }
    }

    /// <summary>The feet of the walls round a cell, each looking into it.</summary>
    public static IEnumerable<(Pose Foot, float Width)> WallsOf(Cell cell) =>
        from side in Sides
        where cell.Beside(side.East, side.South).IsWall
        let size = side.East == 0 ? new Vector2(CellWidth, CellLength) : new Vector2(CellLength, CellWidth)
        select (cell.Pose.Turned(side.Yaw).Shifted(0f, 0f, size.Y / 2f).Turned(180f), size.X);

    /// <summary>Shears a drawing, so that it climbs along x.</summary>
    public static Action<MeshBuilder> Sloped(float slope, Action<MeshBuilder> draw) =>
        mesh =>
        {
            // Each point rises by its x times the slope, and upright lines stay upright. On a ramp
            // the slope is 0.36 / 3.5, about 0.103, so the edges at x = 1.75 and -1.75 move by
            // 0.18 while the middle stays.
            using var sheared = mesh.Place(Matrix4x4.Identity with { M12 = slope });
            draw(mesh);
        };

    static bool HasLamp(Cell cell) => cell.Column % 2 == 1;

    static void DrawFloor(MeshBuilder mesh) => mesh.Floor(Vector3.Zero, new(CellWidth, CellLength));

    static void DrawCeiling(MeshBuilder mesh, Cell cell)
    {
        const float half = CellWidth / 2f;
        using var overhead = mesh.Place(Vector3.Up * Headroom);
        mesh.Use(Ceiling).Underside(ConvexPlan.Rectangle(Vector2.Zero, CellWidth, CellLength), 0f);
        if (cell.Column % 3 == 0)
        {
            mesh.Use(Plaster).Block(new(-half, -BeamDepth, 0f), 0.55f, BeamDepth, CellLength);
        }

        if (cell.Row % 2 == 1)
        {
            // Pipe and duct span the whole cell, so that those of neighbouring cells join into one
            // run. The pipe passes just under the beams, which end at -0.45.
            mesh.Use(Tints.Red, Surface.Plastic).Rod(new(-half, -0.55f, -2.4f), new(half, -0.55f, -2.4f), 0.06f, 6);
            mesh.Use(Tints.Steel).Box(new(0f, -0.42f, 2.9f), new(CellWidth, 0.5f, 0.9f));
            mesh.Use(Tints.Slate).Box(new(0f, -0.42f, 2.9f), new(0.07f, 0.56f, 0.96f));
        }

        if (HasLamp(cell))
        {
            foreach (var z in cell.IsBay ? [0f] : (float[])[-1.3f, 1.3f])
            {
                mesh.Use(Tints.White, Surface.Glowing(0.35f)).Box(new(0f, -0.14f, z), new(2.5f, 0.28f, 0.3f));
                mesh.Use(Daylight, Surface.Glowing(4f)).Box(new(0f, -0.32f, z), new(2.4f, 0.1f, 0.22f));
            }
        }
    }

    static void DrawWall(MeshBuilder mesh, float width, uint accent)
    {
        (float Top, uint Color)[] bands =
        [
            (0.22f, Tints.Iron),
            (1.35f, accent),
            (1.45f, Plaster),
            (1.58f, accent),
            (Headroom + 0.3f, Plaster),
        ];
        // An end wall stands level with the middle of its cell, 0.18 off the floor's edge on a
        // ramp. The extra 0.3 below the floor and above the ceiling hides that step. The bands
        // must be listed from low to high, as each starts where the last one ended.
        var bottom = -0.3f;
        foreach (var (top, color) in bands)
        {
            mesh.Use(color).Front(Vector3.Up * bottom, width, top - bottom);
            bottom = top;
        }

        mesh.Use(Ceiling).Front(new(width / 2f - 0.03f, 1.58f, 0.01f), 0.05f, Headroom - 1.58f);
    }
}
