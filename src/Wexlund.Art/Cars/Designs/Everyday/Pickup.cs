/*
 * Describes a long car with a cabin in the middle and an open bed behind it. Design gives the
 * proportions and lists Nose, Tail and Fittings in Details as delegates, to be run later on a
 * Coachwork. The bed is not part of the Design numbers: Fittings presses it into the deck, then
 * adds the bar and lamps over it, so cabin and bed lengths must be kept in step by hand.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A crew cab with a wall of a grille and a sport bar over its bed.</summary>
static class Pickup
{
    /// <summary>
    /// Rail begins at -92 while Belt runs back to -272, and the gap between them is the room for
    /// the bed. DoorEnds goes from front to rear, the reverse of Belt and Rail. The with expression
    /// copies ArchStyle.Clad, so the shared style keeps its own values.
    /// </summary>
    public static readonly CarDesign Design = new(
        "095",
        "Brannock",
        "Pickup",
        new(paint: 0x4E6A3C, rim: "055", rimColor: 0x9A9EA6, calipers: 0x55585E, tire: "050")
    )
    {
        Body = new()
        {
            Wheelbase = 322,
            HalfWidth = 97,
            Clearance = 38,
            WheelRadius = 43,
            Belt = [(-272, 126), (-200, 127), (0, 125), (120, 124), (200, 122), (235, 118), (250, 113)],
            Nose = new(Sections.BluntNose, Length: 45, Squareness: 4.8f, Lift: 4),
            Tail = new(Sections.Flat, Length: 26, Squareness: 7, Lift: 12),
            WheelWidth = 30,
            Side = Sections.Slab,
            Waist = 0,
            Flare = 3,
            HoodDome = 3,
            Arches = ArchStyle.Clad with { Proud = 3.5f, Squareness = 2.8f },
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-92, 125),
                (-88, 150),
                (-82, 171),
                (-62, 176),
                (0, 178),
                (42, 176),
                (62, 168),
                (90, 146),
                (114, 124),
            ],
            Header = 56,
            BackWindow = (12, 42),
            SideGlassEnd = (-72, -66),
            DoorEnds = [8, -76],
            Lean = 0.25f,
            FrontBow = 13,
            RearBow = 2,
            Mirrors = Finish.Plastic,
            Handles = Finish.Plastic,
            Upholstery = Finish.Matte(0x6A4A30),
        },
        Headlamp = (76, 76),
        TailLamp = (88, 70),
        Exhausts = [new(62, 45)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        // The opening widens to 56 at the top and has a 2.5 border, reaching 58.5 at most; the
        // headlamp starts at 60, so little room is left to widen either.
        car.Nose.Intake([(Middle, 44), (50, 44), (56, 88), (Middle, 88)], round: 4, Finish.Chrome, border: 2.5f)
            .Slats(Finish.Chrome, 5, 58, 74);
        var lamp = car.Nose.Headlamp([(60, 58), (100, 62), (106, 89), (62, 89)]);
        lamp.DayLight((99, 85), (66, 85), (65, 63), (96, 66)).Lens(75, 75, 3.6f).Lens(88, 75, 3.6f);
        var bumper = car.Nose.Level.Raise([(Middle, -9), (150, -9), (130, 35), (Middle, 35)], Finish.Plastic, 4);
        bumper.Raise([(Middle, -9), (50, -9), (40, 14), (Middle, 14)], Finish.Steel, 1.5f);
        bumper.Decal(Outline.Box(68, 17, 86, 25), Finish.Beam, round: 2);
        car.Plate(bumper, 25);
    }

    static void Tail(Coachwork car)
    {
        var lamp = car.Tail.TailLamp(Outline.Box(78, 48, 104, 92));
        lamp.TailLight((99, 87), (83, 87), (83, 53), (99, 53)).Line(Finish.ClearGlass, 6, (90, 70), (99, 70));
        // Sunk in body paint, so the panel shows by its edge alone. The badge at 56 is its middle:
        // (44 + 68) / 2.
        car.Tail.Sink(Outline.Box(Middle, 44, 66, 68), Finish.Paint, 1.2f, round: 4, Finish.Paint).Badge(56);
        car.Tail.Raise(Outline.Box(Middle, 80, 12, 87), Finish.Plastic, 1);
        // The gate's side edge at 75 stays 3 inside the lamps, which begin at 78.
        car.Tail.ShutLine((0, 32), (75, 32), (75, 100));
        car.Plate(car.Tail.Level.Raise(Outline.Box(Middle, -9, 135, 26), Finish.Steel, 6), 14);
    }

    static void Fittings(Coachwork car)
    {
        const float BedFloor = 96;
        var liner = Finish.Matte(0x34363A);
        // Each point inside the box keeps its x and z and has its height replaced by BedFloor,
        // which gives a flat floor whatever the deck's curve. At 96 it lies about 30 below the
        // belt. The box ends at -102, behind the cabin's rear at -92; a longer box would run into
        // the cab.
        var bed = car.Deck.Displace(
            Outline.Box(Middle, -260, 78, -102),
            liner,
            point => point.Position with { Y = BedFloor },
            liner
        );
        bed.UprightSlats(liner.Shade(0.6f), 3, 13, 6);
        // Half of a hoop: it starts near the belt, at 124, and finishes on the centre line at x 0.
        car.Half.Tube(
            Finish.SpoilerPaint,
            4,
            new(82, 124, -108),
            new(72, 168, -106),
            new(60, 177, -106),
            new(0, 179, -106)
        );
        // The brace ends at (68, 170), beside the hoop, which passes x 68 at about 171; change one
        // and the other must follow.
        car.Half.Tube(Finish.SpoilerPaint, 4, new(83, 124, -190), new(72, 162, -128), new(68, 170, -106));
        // A coarse car loses these two lamps and nothing else in this method.
        if (!car.IsCoarse)
        {
            car.Spotlight(new(16, 188, -102), 6, Finish.Beam);
            car.Spotlight(new(44, 187, -102), 6, Finish.Beam);
        }

        car.SideSteps(Finish.Steel);
    }
}
