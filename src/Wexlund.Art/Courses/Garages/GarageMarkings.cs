/*
 * Paints the floor of a garage one cell at a time and puts signs, posters and exit doors on its
 * walls. GarageScenery calls PaintAisle or PaintBay by the kind of cell, then Decorate once for
 * each wall beside it. The choices rest on the plan's marks and on row and column numbers, not on
 * chance, so a plan is decorated the same way each time. Paint and doors go through DrawIndoors
 * into the garage's one mesh, while signs are handed to the scenery.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;
using Wexlund.Art.World;
using static Wexlund.Art.Courses.GaragePlan;

namespace Wexlund.Art.Courses;

/// <summary>The paint on a parking garage's floor, and the signs and doors on its walls.</summary>
static class GarageMarkings
{
    const float LineWidth = 0.12f;

    static readonly Picture Exit = Signs.Direction("person-running", "EXIT");
    static readonly Picture Accessible = Signs.Badge("wheelchair", Color.Hex(0x2878D8));
    static readonly Picture Charging = Signs.Badge("bolt", Color.Hex(0x28B060));

    static readonly Picture[] Notices =
    [
        Signs.Poster("square-parking", "CITY PARK", "OPEN DAY AND NIGHT", 0x143C78, 0xFFD84A),
        Signs.Poster("gauge", "DEAD SLOW", "PEOPLE ON FOOT", 0x9C2020, Tints.White),
        Signs.Poster("ticket", "PAY HERE", "BEFORE YOU LEAVE", Tints.Night, 0x4CD4FF),
    ];

    public static Picture LevelSign(string level, uint accent) =>
        Lettering.Picture(level, 320, 200, Fonts.Heavy, Color.Hex(accent));

    public static void PaintBay(Scenery scenery, Cell cell, uint accent)
    {
        var coat = cell.Mark switch
        {
            'e' => Color.Hex(0x2C8850),
            'h' => Color.Hex(0x2860B0),
            _ => Color.Lerp(Color.Hex(0x6C7278), Color.Hex(accent), 0.16f),
        };
        // A crosswise bay's Parking looks away from the aisle, so negative z is the end where a
        // car drives in, and the short ticks mark its corners there. The coat lies at 0.004 and
        // the lines at 0.009, because surfaces at one height would flicker through each other.
        scenery.DrawIndoors(
            cell.Parking,
            mesh =>
                mesh.Use(coat, Pattern.Asphalt)
                    .Floor(Vector3.Up * 0.004f, new(CellWidth, CellLength))
                    .Use(Tints.White)
                    .Mirrored(half =>
                        half.Floor(new(CellWidth / 2f, 0.009f, 0f), new(LineWidth, CellLength))
                            .Floor(new(CellWidth / 2f - 0.2f, 0.009f, -CellLength / 2f), new(0.4f, LineWidth))
                    )
        );
    }

    /// <summary>A dashed middle line with arrows in both lanes, where an aisle runs between bays or walls.</summary>
    public static void PaintAisle(Scenery scenery, Cell cell)
    {
        // In an aisle two or more rows deep, a line through the middle of each row would not lie
        // between the lanes.
        if (cell.Beside(0, -1).IsAisle || cell.Beside(0, 1).IsAisle)
        {
            return;
        }

        var hasArrows = cell.Column % 4 == 2 || cell.Rise != 0f;
        scenery.DrawIndoors(cell.Pose, GarageShell.Sloped(cell.Rise / CellWidth, Paint));

        void Paint(MeshBuilder mesh)
        {
            mesh.Use(Tints.YellowLine).Floor(Vector3.Up * 0.009f, new(1.8f, LineWidth));
            foreach (var yaw in hasArrows ? [90f, 270f] : Array.Empty<float>())
            {
                // At yaw 90 the drawing looks east with its right to the south, so x = 1.7 lies in
                // the southern lane. At 270 the same shapes point west in the northern lane, which
                // makes cars keep to the right.
                using var lane = mesh.Place(Vector3.Up * 0.009f, yaw);
                mesh.Use(Tints.White)
                    .Floor(new(1.7f, 0f, -0.4f), new(0.24f, 1.5f))
                    .Face(Vector3.Up, new(1.25f, 0f, 0.3f), new(1.7f, 0f, 1.3f), new(2.15f, 0f, 0.3f));
            }
        }
    }

    /// <summary>Hangs something on a stretch of wall, or leaves it bare.</summary>
    public static void Decorate(Scenery scenery, Cell cell, Pose wall, Picture level)
    {
        var isEndWall = MathF.Abs(wall.Forward.X) > 0.5f;
        var turn = cell.Column + cell.Row;
        if (cell.Mark is 'e' or 'h' && !isEndWall)
        {
            scenery.Sign(cell.Mark == 'e' ? Charging : Accessible, wall.Shifted(0f, 2.7f, 0.03f), width: 1.1f);
        }
        else if (isEndWall && cell.IsAisle && cell.Row % 3 == 1)
        {
            // An end wall is 7 wide: the sign covers -3.1 to 0.3 and the door 0.85 to 2.95, so
            // they stay apart and on the wall.
            scenery.Sign(level, wall.Shifted(-1.4f, 2.8f, 0.03f), width: 3.4f);
            Door(scenery, wall.Shifted(1.9f, 0f, 0f));
        }
        else if (turn % (isEndWall ? 2 : 6) == 1)
        {
            scenery.Sign(Notices[turn / 2 % Notices.Length], wall.Shifted(0f, 2.75f, 0.03f), width: 3f);
        }
        else if (turn % 6 == 4)
        {
            scenery.Sign(level, wall.Shifted(0f, 2.8f, 0.03f), width: 3f);
        }
    }

    static void Door(Scenery scenery, Pose foot)
    {
        scenery.Sign(Exit, foot.Shifted(0f, 2.8f, 0.05f), width: 1.4f);
        scenery.DrawIndoors(
            foot,
            mesh =>
            {
                mesh.Use(Tints.Iron).Block(Vector3.Zero, 2.1f, 2.4f, 0.1f);
                mesh.Use(Tints.Red, Surface.Plastic)
                    .Cylinder(new(1.35f, 0.7f, 0.12f), new(1.35f, 1.3f, 0.12f), 0.1f, 6);
                // Each leaf reaches from 0.03 to 0.95, which leaves a dark gap between the two.
                // Pane and bar each lie 0.01 further out, to show in front of the leaf.
                mesh.Mirrored(half =>
                    half.Use(0x2C7854)
                        .Front(new(0.49f, 0.03f, 0.06f), 0.92f, 2.27f)
                        .Use(Tints.Bulb, Surface.Glowing(1.2f))
                        .Front(new(0.4f, 1.25f, 0.07f), 0.3f, 0.75f)
                        .Use(Tints.Steel)
                        .Front(new(0.49f, 0.98f, 0.08f), 0.75f, 0.07f)
                );
            }
        );
    }
}
