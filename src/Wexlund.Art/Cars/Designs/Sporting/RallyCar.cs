/*
 * Describes a short, boxy car fitted out for competition, with extra lamps, scoops and mud flaps.
 * Design gives the shape and stores Nose, Tail and Fittings in Details as delegates, so they draw
 * only when the list is run. Lamp units here are dark faces spanning the car's middle, with lenses
 * or coloured blocks placed on them, and the two big spotlights are set in car space ahead of the
 * nose.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A boxy saloon with blistered arches, a rack of lamps and a tall wing.</summary>
static class RallyCar
{
    /// <summary>
    /// Belt and Rail run from rear to front and Rail's ends rest on the belt: at 84 the belt is
    /// about 91.1 and Rail is 91. Only one DoorEnds entry is given, so there is one door a side.
    /// </summary>
    public static readonly CarDesign Design = new(
        "150",
        "Skarn RX",
        "Rally car",
        new(paint: 0xF4F4F0, rim: "083", rimColor: 0xD8A828, calipers: 0xE02018, tire: "040")
    )
    {
        Body = new()
        {
            Wheelbase = 256,
            HalfWidth = 86,
            Clearance = 18,
            WheelRadius = 33.5f,
            Belt = [(-212, 96), (-190, 100), (-120, 98), (0, 93), (90, 91), (150, 88), (195, 82), (214, 75)],
            Nose = new(Sections.BluntNose, Length: 45, Squareness: 4.4f),
            Tail = new(Sections.HatchTail, Length: 38, Squareness: 5, Lift: 11),
            Flare = 3,
            Waist = 0,
            Arches = ArchStyle.Blistered,
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-150, 98),
                (-124, 117),
                (-100, 133),
                (-78, 137),
                (-30, 138),
                (10, 136),
                (30, 129),
                (58, 110),
                (84, 91),
            ],
            Header = 23,
            BackWindow = (7, 58),
            SideGlassEnd = (-112, -88),
            DoorEnds = [-40],
            Lean = 0.34f,
            FrontBow = 15,
            Mirrors = Finish.Black,
            Handles = Finish.Black,
            Upholstery = Finish.Matte(0x2848A8),
        },
        Headlamp = (66, 76),
        TailLamp = (60, 76),
        Exhausts = [new(50, 32, Radius: 6)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        var mask = car.Nose.Headlamp([(Middle, 64), (92, 64), (98, 87), (Middle, 87)]);
        // The amber stroke is 12 wide but only 3 long, so it shows as an upright block from about
        // 70 to 82, within the lamp's 64 to 87.
        mask.Lens(60, 76, 4.4f).Lens(74, 76, 4.4f).Line(Finish.Amber, 12, (88, 76), (91, 76));
        car.Nose.Intake([(Middle, 12), (50, 12), (44, 46), (Middle, 46)]);
        car.Nose.Intake(Outline.Box(60, 14, 88, 46))
            .RoundLamp(73, 30, 5.5f, Finish.Lamp(0xFFD23C, glow: 3), Finish.Black, 1);
        // Placed by x, y and z, not on the nose face: at 220 and 219 the lamps stand ahead of the
        // last Belt point at 214. With a radius of 8.5 they cover 2.5 to 19.5 and 24.5 to 41.5,
        // leaving 5 between them.
        car.Spotlight(new(11, 72, 220), 8.5f, Finish.Beam);
        car.Spotlight(new(33, 70, 219), 8.5f, Finish.Beam);
        car.Splitter(Finish.Plastic, reach: 5);
    }

    static void Tail(Coachwork car)
    {
        // The three blocks share the heights 70 to 83 and follow each other at 32 to 42, 44 to 76
        // and 78 to 94, with gaps of 2. Widen one and its neighbour must move. The red block's
        // middle, 60, matches TailLamp in Design.
        var lamp = car.Tail.Sink(Outline.Box(Middle, 66, 98, 87), Finish.Black, 1, round: 2);
        lamp.Decal(Outline.Box(44, 70, 76, 83), Finish.TailLight, round: 2);
        lamp.Decal(Outline.Box(78, 70, 94, 83), Finish.Amber, round: 2);
        lamp.Decal(Outline.Box(32, 70, 42, 83), Finish.ClearGlass, round: 2);
        car.Diffuser(Finish.Plastic, halfWidth: 66, level: 28, 12, 30);
        car.Plate(car.Tail, 52, standOff: 3);
    }

    static void Fittings(Coachwork car)
    {
        // At 126 the wing stays 12 below the roof's highest Rail point, 138, and rises well above
        // the belt.
        car.Wing(z: -166, y: 126, halfSpan: 66, chord: 30, postX: 24, endPlate: 7);
        // Scoop takes the face it sits on, so the same call serves hood and roof, each in that
        // panel's paint. This one runs back from 160 to 110 and stops short of the windshield's
        // foot at 84.
        car.Scoop(car.Hood, Finish.HoodPaint, mouthZ: 160, halfWidth: 24, length: 50, height: 7);
        // The mouth at 8 lies behind Header at 23, which keeps the scoop on the roof and off the
        // windshield.
        car.Scoop(car.Roof, Finish.RoofPaint, mouthZ: 8, halfWidth: 14, length: 36, height: 6);
        car.Hood.Vent([(36, 150), (52, 146), (50, 174), (36, 178)]);
        car.Skirts(Finish.Plastic, reach: 4);
        car.MudFlaps(Finish.Matte(0xC81E1E));
    }
}
