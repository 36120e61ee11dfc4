/*
 * Describes one car as data plus three drawing steps. Design fixes the body, cabin and lamp
 * numbers once, when the class is initialised, and its Details list holds Nose, Tail and Fittings
 * as delegates, so none of them runs at that point. Each step gets a Coachwork, draws on it and
 * returns nothing, and the class keeps no state between them.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>The starter car: short, wide and eager, with a red line through its grille.</summary>
static class HotHatch
{
    /// <summary>
    /// Belt and Rail are (length, height) pairs from rear to front, with the nose on the positive
    /// side. Rail has to end on the belt line: at 92 the belt between (80, 89) and (140, 85) stands
    /// at 89 - 12 * 4 / 60 = 88.2, and the last Rail point is 88.
    /// </summary>
    public static readonly CarDesign Design = new(
        "130",
        "Brisko GT",
        "Hot hatch",
        new(paint: 0x1668E3, rim: "130", rimColor: 0xE4E7EC, calipers: 0xE02018, tire: "020")
    )
    {
        Body = new()
        {
            Wheelbase = 256,
            HalfWidth = 89,
            Clearance = 14,
            WheelRadius = 33.5f,
            Belt = [(-194, 96), (-160, 100), (-60, 95), (80, 89), (140, 85), (185, 78), (210, 69)],
            Nose = new(Sections.RoundNose, Length: 62, Squareness: 3.2f),
            Tail = new(Sections.HatchTail, Length: 48, Squareness: 4, Lift: 10),
            Flare = 4.5f,
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-172, 99),
                (-156, 115),
                (-136, 128),
                (-105, 132),
                (-40, 135),
                (0, 133),
                (28, 125),
                (62, 107),
                (92, 88),
            ],
            Header = 18,
            BackWindow = (7, 42),
            SideGlassEnd = (-122, -100),
            DoorEnds = [-42],
            Mirrors = Finish.Black,
        },
        Headlamp = (68, 79),
        TailLamp = (62, 80),
        Exhausts = [new(48, 29, Radius: 5)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        car.Nose.Intake([(Middle, 68), (41, 68), (45, 84), (Middle, 84)], round: 1.5f)
            .Slats(Finish.Reflector, 2.5f, 70);
        car.Nose.Badge(77);
        // The two lenses, at 61 and 75, average 68, which is the first Headlamp number in Design;
        // move the lamp in both places together.
        var lamp = car.Nose.Headlamp([(44, 68), (84, 68), (112, 88), (48, 87)]);
        lamp.DayLight((51, 83), (49, 71.5f), (83, 71.5f), (102, 85)).Lens(61, 80).Lens(75, 80);
        car.Nose.Intake([(Middle, 12), (52, 12), (42, 52), (Middle, 52)], surround: Finish.Black);
        car.Nose.Intake([(62, 13), (92, 13), (93, 54), (68, 42)]).Slats(Finish.DayLight, 2.5f, 30);
        car.Splitter(Finish.Satin);
        car.Plate(car.Nose, 46);
    }

    static void Tail(Coachwork car)
    {
        var lamp = car.Tail.TailLamp([(36, 76), (62, 70), (92, 71), (112, 88), (30, 88)]);
        lamp.TailLight((38, 85), (102, 85), (90, 75), (64, 74.5f)).Line(Finish.ClearGlass, 3, (44, 79), (58, 78));
        car.Tail.Badge(82);
        car.Tail.Decal(Outline.Box(54, 37, 78, 40), Finish.Reflector);
        // Runs from the centre at 45 out and up to 100, so the plate at 59 and the badge at 82
        // both sit on the lid.
        car.Tail.ShutLine((0, 45), (46, 45), (58, 56), (64, 100));
        car.Diffuser(Finish.Satin, halfWidth: 64, level: 27, 10, 28);
        car.Plate(car.Tail, 59);
    }

    static void Fittings(Coachwork car)
    {
        car.Skirts(Finish.Satin);
        car.RoofSpoiler(z: -130, reach: 30, rise: 1);
        car.Hood.Vent([(24, 138), (38, 132), (36, 156), (26, 162)]);
        car.Aerial(-102);
    }
}
