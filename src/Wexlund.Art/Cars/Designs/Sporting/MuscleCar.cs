/*
 * Describes a long, squared-off car with round lamps set in a full-width grille. Design holds the
 * proportions and stores the three drawing methods in Details as delegates. Nose puts its lamps on
 * the grille face, Tail repeats one framed light in a loop across a sunken panel, and Fittings
 * adds the lip, hood scoop and side trim.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A long hood with a scoop, a frowning grille and hips over the rear wheels.</summary>
static class MuscleCar
{
    /// <summary>
    /// Rail's front end at (54, 91) lies exactly on the belt, which is level at 91 from -60 to 142;
    /// raise that stretch and the windshield's foot must rise with it. The pipes are 11 apart and
    /// leave Radius at its default.
    /// </summary>
    public static readonly CarDesign Design = new(
        "160",
        "Thundrel 440",
        "Muscle car",
        new(paint: 0x5A22A8, rim: "131", rimColor: 0x7A7E86, calipers: 0xE8B010, tire: "040")
    )
    {
        Body = new()
        {
            Wheelbase = 284,
            HalfWidth = 95,
            Clearance = 15,
            WheelRadius = 35.5f,
            Belt = [(-256, 91), (-220, 96), (-140, 98), (-60, 91), (40, 91), (142, 91), (210, 87), (240, 81)],
            Nose = new(Sections.SharkNose, Length: 38, Squareness: 4.6f, Lift: 5),
            Tail = new(Sections.CutTail, Length: 32, Squareness: 6, Lift: 14),
            WheelWidth = 29,
            Flare = 3.5f,
            Waist = 3,
            HoodDome = 2.5f,
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-204, 96),
                (-160, 109),
                (-110, 123),
                (-70, 128),
                (-30, 129),
                (-8, 127),
                (8, 121),
                (32, 106),
                (54, 91),
            ],
            Header = 1,
            BackWindow = (24, 92),
            SideGlassEnd = (-122, -92),
            DoorEnds = [-78],
            Taper = 9,
            FrontBow = 14,
            RearBow = 5,
            WindowFrame = Finish.Chrome,
            Mirrors = Finish.Chrome,
            Handles = Finish.Chrome,
            Upholstery = Finish.Matte(0xC8C4B8),
        },
        Headlamp = (68, 70),
        TailLamp = (56, 74),
        Exhausts = [new(50, 30), new(61, 30)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        var grille = car.Nose.Intake(Outline.Box(Middle, 54, 88, 86), round: 4, Finish.Chrome, border: 1.4f);
        // All three parts sit at 70, the grille's middle: (54 + 86) / 2. With a radius of 6.5 the
        // lamps cover 50.5 to 63.5 and 67.5 to 80.5, leaving 4 between them and staying inside the
        // edge at 88.
        grille
            .RoundLamp(74, 70, 6.5f, Finish.Beam, straightness: 0.9f)
            .RoundLamp(57, 70, 6.5f, Finish.Beam, straightness: 1)
            .Badge(70, 3);
        car.Nose.Level.Raise(Outline.Box(Middle, 38, 125, 47), Finish.Chrome, 3.5f);
        car.Nose.Intake([(Middle, 12), (54, 12), (50, 30), (Middle, 30)]);
        car.Nose.Decal(Outline.Box(62, 19, 80, 28), Finish.Amber, round: 2);
        car.Splitter(Finish.Plastic, reach: 7);
    }

    static void Tail(Coachwork car)
    {
        var panel = car.Tail.Sink(Outline.Box(Middle, 60, 84, 89), Finish.Plastic, 2, round: 4, Finish.Chrome);
        // Gives three lights, at 26, 45 and 64; the next value, 83, ends the loop. Each is 16 wide
        // with a step of 19, so 3 of panel shows between them. The last ends at 80, inside the
        // panel's 84, and a fourth would overrun it.
        for (var around = 26; around < 70; around += 19)
        {
            // Decal draws on the raised chrome block, not on the panel. It is inset by 1 at the
            // sides and 2 above and below, and that margin is the chrome frame.
            panel
                .Raise(Outline.Box(around, 66, around + 16, 83), Finish.Chrome, 0.6f)
                .Decal(Outline.Box(around + 1, 68, around + 15, 81), Finish.TailLight);
        }

        // Comes after the loop but doesn't collide with it, since the first light starts at 26 and
        // leaves the centre free.
        panel.Badge(75);
        car.Tail.Level.Raise(Outline.Box(Middle, 42, 125, 52), Finish.Chrome, 3.5f);
        car.Plate(car.Tail, 27, standOff: 3);
    }

    static void Fittings(Coachwork car)
    {
        car.Ducktail(around: 88, height: 9);
        // The mouth at 166 faces the nose; 76 further back the scoop ends at 90, well ahead of the
        // windshield's foot at 54.
        car.Scoop(car.Hood, Finish.Black, mouthZ: 166, halfWidth: 24, length: 76, height: 9);
        car.Flank.Line(Finish.Chrome, 2.5f, (-98, 6), (98, 6));
        car.Flank.Vent([(-96, 44), (-88, 44), (-84, 66), (-94, 66)]);
    }
}
