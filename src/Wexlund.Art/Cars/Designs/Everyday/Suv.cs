/*
 * Describes a tall car with smooth ends and dark cladding around its lower edge. Design sets the
 * proportions and finishes and stores Nose, Tail and Fittings in Details as delegates. On both
 * ends the lower part is built in layers: a plastic chin is raised from the level face, and a
 * steel piece is then raised from the chin, so the chin has to exist first.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>High, smooth and expensive, under a roof that floats on black pillars.</summary>
static class Suv
{
    /// <summary>
    /// The black Pillars finish separates the roof from the body. Clad is copied with a Gap of 5,
    /// leaving the shared style as it was. Rail meets the belt at both ends; at the rear it starts
    /// at 117 where the belt is about 116.2.
    /// </summary>
    public static readonly CarDesign Design = new(
        "110",
        "Tarvos",
        "SUV",
        new(paint: 0x3A5478, rim: "072", rimColor: 0xC4C8CE, calipers: 0xE02018, tire: "030")
    )
    {
        Body = new()
        {
            Wheelbase = 286,
            HalfWidth = 96,
            Clearance = 26,
            WheelRadius = 39.5f,
            Belt = [(-234, 113), (-200, 118), (-80, 114), (90, 109), (150, 107), (205, 102), (232, 94)],
            Nose = new(Sections.BluntNose, Length: 55, Squareness: 3.8f, Lift: 3),
            Tail = new(Sections.HatchTail, Length: 46, Squareness: 4.2f, Lift: 10),
            WheelWidth = 28,
            Waist = 1.5f,
            HoodDome = 2.2f,
            Arches = ArchStyle.Clad with { Gap = 5 },
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-212, 117),
                (-196, 136),
                (-176, 153),
                (-146, 158),
                (-40, 163),
                (8, 161),
                (36, 152),
                (68, 130),
                (96, 108),
            ],
            Header = 27,
            BackWindow = (7, 46),
            SideGlassEnd = (-178, -156),
            DoorEnds = [-18, -114],
            Lean = 0.32f,
            Pillars = Finish.Black,
            Mirrors = Finish.Black,
            Upholstery = Finish.Matte(0x8A3A2A),
        },
        Headlamp = (72, 83),
        TailLamp = (66, 82),
        Exhausts = [new(58, 41, Radius: 5)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        var grille = car.Nose.Intake(
            [(Middle, 42), (36, 42), (48, 66), (44, 88), (Middle, 88)],
            round: 3,
            Finish.Black
        );
        grille.UprightSlats(Finish.Steel, 2, 8, 6);
        var lamp = car.Nose.Headlamp([(50, 76), (96, 76), (114, 90), (48, 89)]);
        // The three lenses are 10 apart and centred on 72, the first Headlamp number in Design, so
        // a shift here calls for the same shift there. With a radius of 2.2 each, 5.6 stays free
        // between them.
        lamp.DayLight((52, 86.5f), (106, 87.5f)).Lens(62, 81, 2.2f).Lens(72, 81, 2.2f).Lens(82, 81, 2.2f);
        car.Nose.Intake([(66, 26), (94, 24), (94, 62), (78, 58)]).Line(Finish.DayLight, 2.5f, (88, 30), (88, 56));
        // The chin's top at 18 leaves 4 of plastic showing above the steel piece, which ends at
        // 14.
        var chin = car.Nose.Level.Raise(Outline.Box(Middle, -9, 140, 18), Finish.Plastic, 1.5f);
        chin.Raise([(Middle, -9), (54, -9), (44, 14), (Middle, 14)], Finish.Steel, 1.5f);
        car.Plate(car.Nose, 30);
    }

    static void Tail(Coachwork car)
    {
        // The outline starts at Middle, so this is one lamp across the whole tail, not a lamp at
        // each corner. The long stroke at 84.5 likewise starts from 0.
        var lamp = car.Tail.TailLamp([(Middle, 80), (60, 79), (70, 73), (98, 74), (116, 88), (Middle, 88)]);
        lamp.TailLight((0, 84.5f), (108, 84.5f)).TailLight((72, 77.5f), (96, 78));
        // The line ends at 78, just inside the lamp's lower edge, which is about 74 at x 68. Taken
        // further up, it would cut the light strip at 84.5.
        car.Tail.ShutLine((0, 40), (58, 40), (66, 52), (68, 78));
        var chin = car.Tail.Level.Raise(
            [(Middle, -9), (150, -9), (140, 22), (70, 30), (Middle, 30)],
            Finish.Plastic,
            1.5f
        );
        chin.Raise([(Middle, -9), (50, -9), (42, 16), (Middle, 16)], Finish.Steel, 1.5f);
        // The chin's top edge falls from 30 at x 70 to 22 at x 140. At the reflector's outer end,
        // 86, it is still about 28, so a top of 24 fits.
        chin.Decal(Outline.Box(62, 21, 86, 24), Finish.Reflector);
        car.Plate(car.Tail, 62);
    }

    static void Fittings(Coachwork car)
    {
        car.Skirts(Finish.Plastic, level: 15, reach: 2);
        car.RoofSpoiler(z: -170, reach: 28);
        // The rails keep to the flat part of the roof, between the Rail points at -146 and 8 give
        // or take a few units.
        car.RoofRails(Finish.Black, rear: -152, front: 4);
        car.Flank.Vent([(62, 66), (88, 64), (90, 72), (62, 72)]);
    }
}
