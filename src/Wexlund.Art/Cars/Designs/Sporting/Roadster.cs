/*
 * Describes one open car as a single static CarDesign: measurements, finishes and lamp positions
 * as plain data, and three methods that dress the nose, the tail and the rest. The methods are
 * handed over in Details and called with the Coachwork to work on; they draw by calling it and
 * return nothing. Shapes given to car.Half cover one side only, from x = 0 outward.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>Two open seats behind a long, round nose.</summary>
static class Roadster
{
    /// <summary>
    /// Positions along the car grow toward the nose, so Belt and Rail list their points from back
    /// to front. The single entry in DoorEnds makes Interior fit one row of seats.
    /// </summary>
    public static readonly CarDesign Design = new(
        "100",
        "Solenne",
        "Roadster",
        new(paint: 0xD81E1E, rim: "056", rimColor: 0xD8DCE2, calipers: 0x2A2B30, tire: "030")
    )
    {
        Body = new()
        {
            Wheelbase = 238,
            HalfWidth = 86,
            Clearance = 13,
            WheelRadius = 31.5f,
            Belt = [(-194, 76), (-170, 83), (-120, 86), (-30, 80), (50, 80), (119, 80), (170, 72), (204, 56)],
            Nose = new(Sections.RoundNose, Length: 72, Squareness: 2.6f),
            Tail = new(Sections.RoundTail, Length: 58, Squareness: 3, Lift: 9),
            WheelWidth = 23,
            Side = Sections.Barrel,
            Flare = 4,
            Waist = 2.5f,
            HoodValley = 3,
            Arches = ArchStyle.Tight,
        },
        Greenhouse = new()
        {
            Rail = [(-96, 84), (-84, 106), (-56, 119), (-24, 120), (0, 116), (26, 99), (52, 79)],
            Header = 2,
            BackWindow = (8, 30),
            SideGlassEnd = (0, 0),
            DoorEnds = [-58],
            IsOpen = true,
            Pillars = Finish.Chrome,
            FrontBow = 18,
            RearBow = 2,
            Handles = Finish.Chrome,
            Upholstery = Finish.Matte(0xC08A52),
        },
        Headlamp = (62, 86),
        TailLamp = (60, 72),
        Exhausts = [new(9, 25, Radius: 4)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        // The black oval is 1.6 and 1.2 smaller than the chrome one in its two sizes, which leaves
        // a chrome rim. Both lenses are placed in the nose's own coordinates.
        var lamp = car.Nose.Raise(Outline.Oval(72, 84, 19, 12, sides: 18), Finish.Chrome, 0.4f);
        lamp.Decal(Outline.Oval(72, 84, 17.4f, 10.8f, sides: 18), Finish.Black).Lens(67, 83, 5).Lens(81, 84, 2.6f);
        car.Nose.Intake(Outline.Oval(0, 42, 44, 24, sides: 24), round: 0, Finish.Chrome).Slats(Finish.Chrome, 3, 42);
        car.Nose.Headlamp([(58, 30), (84, 32), (86, 46), (60, 44)], round: 4).Line(Finish.Amber, 5, (63, 38), (81, 39));
        car.Nose.Badge(84);
        car.Splitter(Finish.Satin, reach: 2);
    }

    static void Tail(Coachwork car)
    {
        car.Tail.RoundLamp(66, 70, 6.5f, Finish.TailLight, straightness: 0.3f)
            .RoundLamp(48, 70, 5, Finish.TailLight, straightness: 0.3f);
        car.Tail.Line(Finish.Chrome, 3.5f, (34, 38), (100, 38)).Badge(84);
        car.Diffuser(Finish.Satin, halfWidth: 44, level: 22);
        car.Plate(car.Tail, 54);
    }

    static void Fittings(Coachwork car)
    {
        car.Ducktail(around: 62, height: 5);
        // The pane ends at x = 17, just past the inner foot of the hoop at 15.
        car.Half.Slab(Finish.SideGlass, 0, 17, Outline.Box(-90, 84, -89, 106));
        car.Half.Cushion(Finish.RoofPaint, new(33, 86, -118), new(40, 30, 84), roundness: 0.9f);
        // The hoop's feet at 15 and 51 stand within the cushion behind the seat, which is 40 wide
        // around x = 33 and so runs from 13 to 53.
        car.Half.Tube(
            Finish.Chrome,
            2.4f,
            new(15, 84, -88),
            new(18, 104, -90),
            new(26, 111, -91),
            new(40, 111, -91),
            new(48, 104, -90),
            new(51, 84, -88)
        );
        // Vent returns its sunken floor, so the slat, from 55.75 to 58.25, is cut to the opening.
        car.Flank.Vent([(62, 48), (76, 48), (79, 66), (62, 66)]).Slats(Finish.Chrome, 2.5f, 57);
    }
}
