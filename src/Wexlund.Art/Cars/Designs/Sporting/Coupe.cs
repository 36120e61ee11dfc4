/*
 * Describes a low two-door car with a sloping rear and a wing standing over it. Design holds the
 * measurements and lists the three drawing methods in Details as delegates, run later against a
 * Coachwork. Nose cuts openings and lamps into the front, Tail builds one dark light panel across
 * the back, and Fittings adds the parts that belong to neither end.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A low fastback with a gaping mouth and a wing.</summary>
static class Coupe
{
    /// <summary>
    /// Rail peaks at 124 near -45 and then falls all the way to 93 at -180, which makes the
    /// fastback. Neither pipe gives a Radius, so the default applies; their centres are about 11
    /// apart, and a radius above 5.5 would make them overlap.
    /// </summary>
    public static readonly CarDesign Design = new(
        "120",
        "Kaizu R",
        "Coupe",
        new(paint: 0xF2600C, rim: "050", rimColor: 0xC8CCD4, calipers: 0xE02018, tire: "020")
    )
    {
        Body = new()
        {
            Wheelbase = 262,
            HalfWidth = 92,
            Clearance = 12,
            WheelRadius = 34.5f,
            Belt = [(-222, 88), (-195, 93), (-130, 94), (-20, 87), (70, 86), (131, 85), (185, 76), (222, 62)],
            Nose = new(Sections.RoundNose, Length: 76, Squareness: 2.8f),
            Tail = new(Sections.DuckTail, Length: 56, Squareness: 3.6f, Lift: 12),
            WheelWidth = 27,
            Flare = 5,
            Waist = 2.5f,
            HoodValley = 2.5f,
        },
        Greenhouse = new()
        {
            Rail = [(-180, 93), (-140, 106), (-90, 119), (-45, 124), (-12, 123), (14, 117), (46, 101), (74, 85)],
            Header = 6,
            BackWindow = (16, 92),
            SideGlassEnd = (-116, -84),
            DoorEnds = [-56],
            Lean = 0.44f,
            Taper = 13,
            RearBow = 10,
            Upholstery = Finish.Matte(0x3A3C44),
        },
        Headlamp = (74, 81),
        TailLamp = (62, 78),
        Exhausts = [new(46, 28), new(57, 29)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        car.Nose.Intake([(Middle, 14), (38, 14), (50, 38), (40, 66), (Middle, 68)], surround: Finish.Black);
        car.Nose.Intake([(56, 13), (98, 13), (96, 50), (66, 40)]);
        var lamp = car.Nose.Headlamp([(50, 70), (88, 68), (118, 90), (62, 91)]);
        // Both lenses sit at 82, at 70 and 84, on either side of the Headlamp position of (74, 81)
        // in Design.
        lamp.DayLight((56, 73.5f), (87, 71.5f), (108, 87)).Lens(70, 82).Lens(84, 82);
        car.Nose.Badge(84);
        car.Splitter(Finish.Satin, reach: 5);
    }

    static void Tail(Coachwork car)
    {
        // Sink is used in place of TailLamp, so finish, depth and rounding are all chosen here.
        // The outline starts at Middle and gives a single panel.
        var lamp = car.Tail.Sink([(Middle, 68), (88, 66), (108, 88), (Middle, 88)], Finish.Black, 1, round: 3);
        // The stroke goes out along 84.5, drops to 71 and comes back to (44, 84), nearly closing
        // on itself. The clear strip at 78 lies inside that loop.
        lamp.TailLight((0, 84.5f), (99, 84.5f), (86, 71), (52, 72), (44, 84))
            .Line(Finish.ClearGlass, 3, (60, 78), (80, 78));
        car.Tail.Intake([(84, 36), (104, 18), (106, 56), (100, 56)]);
        car.Diffuser(Finish.Satin, halfWidth: 66, level: 30, 9, 26);
        car.Plate(car.Tail, 50);
    }

    static void Fittings(Coachwork car)
    {
        car.Skirts(Finish.Satin, reach: 3.5f);
        // The wing stands at 111 where the belt is about 93, so its posts have some 18 to bridge.
        // They are at 44, well inside the half span of 74.
        car.Wing(z: -184, y: 111, halfSpan: 74, chord: 27, postX: 44);
        car.Hood.Vent([(28, 126), (42, 118), (39, 148), (30, 156)]);
        car.Flank.Vent([(73, 40), (78, 40), (88, 72), (77, 72)]);
    }
}
