/*
 * Builds the instrument hood, two dials, the cabin mirror and the map screen on car.Whole, since
 * they are not alike on both sides. Build works out their places from the driver's eye and passes
 * each drawing method to Place, which supplies a Skin in local coordinates. Flat markings are
 * layered by small steps in z, and that order decides what covers what.
 */
namespace Wexlund.Art.Cars;

/// <summary>The dials and the map screen. They are drawn facing along z, then turned to the driver.</summary>
static class Instruments
{
    const float DialRadius = 5.2f;
    const float SweepDegrees = 250f;
    const int Ticks = 11;

    static readonly Quaternion ToDriver = Quaternion.Euler(-12f, 180f, 0f);
    static readonly Finish Marking = Finish.Lamp(0xDCEEFF, glow: 1.2f);
    static readonly Finish Warning = Finish.Lamp(0xFF4030, glow: 1.5f);

    public static void Build(Coachwork car)
    {
        var centre = car.Design.DriversEye + Interior.DialsFromEye;
        car.Whole.Cushion(
            Finish.Matte(0x2A2B30),
            centre + new Vector3(0f, -2f, 11f),
            new(33f, 19f, 19f),
            roundness: 0.35f
        );
        // The dials' rims have a radius of 5.8, so centres 12.8 apart leave 1.2 between them.
        car.Whole.Place(centre - Vector3.Right * 6.4f, ToDriver, dial => Dial(dial, reading: 0.28f));
        car.Whole.Place(centre + Vector3.Right * 6.4f, ToDriver, dial => Dial(dial, reading: 0.45f));

        var mirror = CabinMirror.PoseIn(car.Cabin, car.Design);
        car.Whole.Place(mirror.Position, mirror.Rotation, CabinMirror.Draw);

        var z = centre.Z + 1f;
        car.Whole.Place(new(0f, Interior.DashboardTop(car) + 1f, z), ToDriver * Quaternion.Yaw(12f), MapScreen);
    }

    static void Dial(Skin dial, float reading)
    {
        // Draws a stroke along a radius. Fraction 0 is 125 degrees to one side of the top, 0.5 is
        // straight up and 1 is 125 degrees to the other side; a reading of 0.28 stands 55 degrees
        // from the top.
        void Radial(Finish finish, float fraction, float from, float to, float width)
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians((0.5f - fraction) * SweepDegrees));
            dial.Sheet(finish, 0.2f, Outline.Along(new Vector2(sin, cos) * from, new Vector2(sin, cos) * to, width));
        }

        dial.Lathe(Finish.Steel, 16, (DialRadius + 0.6f, -3f), (DialRadius + 0.5f, 0.6f), (DialRadius, 0f));
        dial.Disc(Finish.Shadow, DialRadius, 0f, sides: 16);
        // Eleven ticks divide the sweep into ten steps of 25 degrees; the last two take the
        // warning colour.
        for (var tick = 0; tick < Ticks; tick++)
        {
            Radial(
                tick < Ticks - 2 ? Marking : Warning,
                tick / (Ticks - 1f),
                DialRadius - 1.3f,
                DialRadius - 0.4f,
                0.25f
            );
        }

        // The needle starts 0.6 behind the centre and ends 0.2 short of the ticks.
        Radial(Warning, reading, -0.6f, DialRadius - 1.5f, 0.35f);
    }

    /// <summary>
    /// The block's front is at z = 0. Streets, route and arrow follow at 0.2, 0.3 and 0.4, so the
    /// arrow stays on top where they cross.
    /// </summary>
    static void MapScreen(Skin screen)
    {
        var street = Finish.Lamp(0x4A6488, glow: 0.8f);
        screen.Block(Finish.Black, new(0f, -1f, -1f), new(21f, 13f, 2f));
        screen.Sheet(Finish.Lamp(0x14243C, glow: 0.8f), 0.1f, Outline.Box(-9.6f, -4.6f, 9.6f, 4.6f));
        screen.Sheet(street, 0.2f, Outline.Along(new(-9f, 2.8f), new(9f, 1f), 0.5f));
        screen.Sheet(street, 0.2f, Outline.Along(new(-9f, -2f), new(9f, -3f), 0.5f));
        screen.Sheet(street, 0.2f, Outline.Along(new(5f, -4.2f), new(6f, 4.2f), 0.5f));
        screen.Sheet(Finish.Lamp(0x4CD4FF, glow: 1.5f), 0.3f, Outline.Along(new(0f, -2f), new(-1f, 4.2f), 0.6f));
        screen.Sheet(Finish.Lamp(0xFFC81E, glow: 1.5f), 0.4f, [(0f, -1f), (-1f, -3.4f), (1f, -3.4f)]);
    }
}
