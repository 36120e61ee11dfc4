/*
 * Turns a garage plan into finished scenery in one pass over its cells, row by row. A cell that is
 * not a wall gets its floor and ceiling, then paint, then furniture, then decoration on the walls
 * around it. Wall cells build nothing themselves: the open cells beside them draw the faces that
 * look inward. One accent colour, one level sign and one source of random numbers serve the whole
 * garage.
 */
using Wexlund.Art.World;
using static Wexlund.Art.Courses.GaragePlan;

namespace Wexlund.Art.Courses;

/// <summary>Builds what a garage's plan says.</summary>
public static class GarageScenery
{
    /// <summary>Bright, even light from overhead.</summary>
    public static readonly Atmosphere Lighting = Atmosphere.Garage with
    {
        ToSun = Vector3.Normalize(new(0.25f, 1f, 0.15f)),
        Sunlight = new(0.3f, 0.3f, 0.3f),
        SkyAmbient = new(0.3f, 0.31f, 0.34f),
        GroundAmbient = new(0.2f, 0.2f, 0.21f),
    };

    /// <summary>Each level of the car park has a colour of its own.</summary>
    static readonly uint[] Accents = [0x1C68C8, 0xE08018, 0x209858, 0xC82C3C, 0x7848C0, 0x1098A8, 0xD0A010];

    public static Scenery Describe(GaragePlan plan, int number)
    {
        // The dice are made from the garage's number and passed from cell to cell, so visiting
        // cells in another order, or drawing once more, would change the cars and crates that
        // follow.
        var (scenery, dice) = (new Scenery($"Garage {number}"), new RandomSource(number));
        // The seven accents repeat: garage 7 wraps round to index 0 and garage 8 to index 1. The
        // number must not be negative.
        var accent = Accents[number % Accents.Length];
        var level = GarageMarkings.LevelSign($"P{number}", accent);
        foreach (var cell in plan.Cells.Where(cell => !cell.IsWall))
        {
            GarageShell.Build(scenery, cell, accent);
            Mark(scenery, cell, accent);
            Furnish(scenery, cell, accent, dice);
            foreach (var (wall, _) in GarageShell.WallsOf(cell))
            {
                GarageMarkings.Decorate(scenery, cell, wall, level);
            }
        }

        return scenery;
    }

    static void Mark(Scenery scenery, Cell cell, uint accent)
    {
        if (cell.IsAisle)
        {
            GarageMarkings.PaintAisle(scenery, cell);
        }
        else if (cell.IsBay)
        {
            GarageMarkings.PaintBay(scenery, cell, accent);
        }

        // The roof stands on a pillar at every third bay, but none narrows a bay that is to be parked in.
        if (cell.Column % 3 == 0 && IsSpareBay(cell) && IsSpareBay(cell.Beside(-1, 0)))
        {
            // Goes 2 from the bay's middle toward its open end, then to its western edge. World
            // right is used because a bay that looks south has its own right to the west.
            // DrawCeiling hangs its beams over the western edges of the same columns.
            var foot = cell.Parking.Shifted(0f, 0f, -2f).Position - Vector3.Right * CellWidth / 2f;
            GarageFittings.Pillar(scenery, Pose.At(foot), side: 0.6f, accent);
        }

        static bool IsSpareBay(Cell cell) => cell is { IsBay: true, IsTarget: false, IsLengthwise: false };
    }

    // csharpier-ignore
    static void Furnish(Scenery scenery, Cell cell, uint accent, RandomSource dice)
    {
        switch (cell.Mark)
        {
            case 'c':  GarageFittings.ParkedCar(scenery, cell.Parking, dice); break;
            case 'e':  GarageFittings.Charger(scenery, cell.Parking); break;
            case 'I':  GarageFittings.Pillar(scenery, cell.Pose, side: 0.9f, accent); break;
            case 'x':  GarageFittings.Crates(scenery, cell.Pose, dice); break;
            case '|':  GarageFittings.Barrier(scenery, cell.Pose, CellLength); break;
            case '=':  GarageFittings.Barrier(scenery, cell.Pose.Turned(90f), CellWidth); break;
            case ':':  GarageFittings.Cones(scenery, cell.Pose, CellLength); break;
            case '^':  GarageFittings.Cones(scenery, cell.Pose.Turned(90f), CellWidth); break;
        }
    }
}
