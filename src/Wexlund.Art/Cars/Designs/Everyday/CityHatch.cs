/*
 * Describes one car as data and as three steps that dress its bare body. Design fixes the
 * proportions and the cabin, and its Details list Nose, Tail and Fittings, which each work on a
 * Coachwork. Outlines cover the right half alone, starting at Middle, because Sculpture mirrors
 * them.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A tall, round little car with big eyes and a smile.</summary>
static class CityHatch
{
    /// <summary>
    /// Belt must run from tail to nose, since its first and last z become TailZ and NoseZ: 162 +
    /// 176 makes the car 338 cm long. An exhaust's X must not pass HalfWidth - 8, here 73, or the
    /// root in Exhaust.Tip gives NaN.
    /// </summary>
    public static readonly CarDesign Design = new(
        "010",
        "Pimlet",
        "City hatch",
        new(paint: 0x5FD0B4, rim: "020", rimColor: 0xF2F2EE, calipers: 0x55585E, tire: "040")
    )
    {
        Body = new()
        {
            Wheelbase = 226,
            HalfWidth = 81,
            Clearance = 17,
            WheelRadius = 29.5f,
            Belt = [(-162, 90), (-130, 95), (0, 93), (90, 91), (130, 87), (160, 80), (176, 70)],
            Nose = new(Sections.RoundNose, Length: 58, Squareness: 2.7f),
            Tail = new(Sections.RoundTail, Length: 46, Squareness: 3.2f, Lift: 5),
            WheelWidth = 20,
            Side = Sections.Barrel,
            Waist = 0,
            Flare = 3,
            HoodDome = 0,
            Arches = ArchStyle.Clad with { Gap = 3.5f, Width = 5, Squareness = 2 },
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-134, 94),
                (-122, 116),
                (-104, 135),
                (-72, 143),
                (-25, 146),
                (15, 143),
                (42, 133),
                (70, 112),
                (94, 90),
            ],
            Header = 33,
            BackWindow = (10, 46),
            SideGlassEnd = (-102, -84),
            DoorEnds = [-34],
            Lean = 0.27f,
            FrontBow = 16,
            Handles = Finish.Chrome,
            WindowFrame = Finish.Chrome,
            Upholstery = Finish.Matte(0xB8A888),
        },
        Headlamp = (56, 80),
        TailLamp = (62, 72),
        Exhausts = [new(36, 27, Radius: 3)],
        Details = [Nose, Tail, Fittings],
    };

    /// <summary>
    /// CarAnchors shines the headlights from Design's Headlamp, (56, 80), not from the lamp drawn
    /// at (58, 79), so move both together.
    /// </summary>
    static void Nose(Coachwork car)
    {
        car.Nose.RoundLamp(58, 79, 9.5f, Finish.Beam);
        car.Nose.RoundLamp(66, 40, 4, Finish.Amber, straightness: 0.2f);
        car.Nose.Intake([(Middle, 36), (24, 38), (37, 50), (41, 64), (Middle, 64)], round: 4, Finish.Chrome)
            .Slats(Finish.Chrome, 2, 46, 55);
        car.Nose.Badge(82);
        car.Nose.Level.Raise(Outline.Box(Middle, -9, 125, 11), Finish.Plastic, 1.5f);
        car.Plate(car.Nose, 20);
    }

    static void Tail(Coachwork car)
    {
        // Each layer lies on the one before: red glass of 8.4 by 15 on chrome of 10 by 17 leaves a
        // chrome rim.
        var lamp = car
            .Tail.Raise(Outline.Oval(63, 70, 10, 17), Finish.Chrome, 0.6f)
            .Decal(Outline.Oval(63, 70, 8.4f, 15), Finish.RedGlass);
        lamp.Decal(Outline.Oval(63, 73, 6, 9), Finish.TailLight);
        lamp.Decal(Outline.Box(58, 58, 68, 62), Finish.ClearGlass);
        car.Tail.Line(Finish.Chrome, 3.5f, (0, 74), (26, 74)).Badge(86);
        // The seam turns up at 48, clear of the lamp's chrome, which begins at 63 - 10 = 53.
        car.Tail.ShutLine((0, 42), (42, 42), (48, 50), (48, 100));
        car.Tail.Level.Raise(Outline.Box(Middle, -9, 120, 20), Finish.Plastic, 1.5f);
        car.Plate(car.Tail, 59);
    }

    static void Fittings(Coachwork car)
    {
        car.Skirts(Finish.Plastic, level: 9, reach: 1.5f);
        car.RoofSpoiler(z: -98, reach: 17, rise: -2);
        // Here the box is in x and z: mirrored, it is 72 cm wide, and it ends 21 cm behind the
        // Header at 33.
        car.Roof.Decal(Outline.Box(Middle, -55, 36, 12), Finish.Black, round: 6);
    }
}
