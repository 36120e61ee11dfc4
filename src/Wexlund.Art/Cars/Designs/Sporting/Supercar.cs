/*
 * Describes one low, sharp-edged car as a static CarDesign: measurements and finishes as data,
 * plus three methods passed in Details that add its fittings. Nose hands PopUpLamp on to Mount,
 * which calls it with a Skin set at the chosen spot on the hood. Many steps keep the panel that
 * Sink or Headlamp returns, because later lights must be drawn on that recessed floor.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A wedge of straight lines, with louvres over the engine behind its seats.</summary>
static class Supercar
{
    public static readonly CarDesign Design = new(
        "195",
        "Stiletta",
        "Supercar",
        new(paint: 0xFFC400, rim: "320", rimColor: 0xA8ACB4, calipers: 0xE02018, tire: "020")
    )
    {
        Body = new()
        {
            Wheelbase = 260,
            HalfWidth = 98,
            Clearance = 10,
            WheelRadius = 33,
            Belt = [(-214, 94), (-180, 95), (-130, 93), (-30, 85), (60, 80), (130, 76), (165, 68), (238, 43)],
            Nose = new(Sections.WedgeNose, Length: 42, Squareness: 4.6f),
            Tail = new(Sections.CutTail, Length: 30, Squareness: 6, Lift: 14),
            WheelWidth = 30,
            Side = Sections.Chiselled,
            Flare = 3.5f,
            Waist = 3,
            HoodValley = 5,
            HoodDome = 0,
            Arches = ArchStyle.Tight,
        },
        Greenhouse = new()
        {
            Rail = [(-186, 93), (-120, 101), (-60, 108), (-25, 109), (5, 108), (24, 104), (66, 91), (106, 78)],
            Header = 18,
            BackWindow = (20, 112),
            SideGlassEnd = (-84, -52),
            DoorEnds = [-34],
            Lean = 0.62f,
            Taper = 10,
            FrontBow = 22,
            RearBow = 2,
            Mirrors = Finish.Black,
            Handles = Finish.Black,
            Upholstery = Finish.Matte(0x8A2A20),
        },
        Headlamp = (60, 99),
        TailLamp = (62, 80),
        Exhausts = [new(7, 50, Radius: 5), new(19, 50, Radius: 5)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        car.Nose.Intake([(Middle, 13), (34, 13), (26, 54), (Middle, 54)], round: 1);
        car.Nose.Intake([(42, 13), (104, 13), (108, 60), (34, 56)], round: 1).Slats(Finish.Black, 4, 35);
        var slot = car.Nose.Headlamp([(40, 70), (100, 70), (108, 84), (46, 84)], round: 1);
        // Both strips share level 77, the middle of the slot: white from 48 to 86, then amber from
        // 91 to 99.
        slot.Line(Finish.DayLight, 4, (48, 77), (86, 77)).Line(Finish.Amber, 4, (91, 77), (99, 77));
        // A straightness of 1 ignores the slope of the hood, so the pod points exactly along the
        // car.
        car.Hood.Mount(52, 196, straightness: 1, PopUpLamp);
        car.Splitter(Finish.Satin, reach: 5);
    }

    static void PopUpLamp(Skin pod)
    {
        // The slab's outline is in (z, y) and reaches z = 2 at its front, so the sheets follow at
        // 2.1 and 2.4 to stay visible before it.
        pod.Slab(Finish.HoodPaint, -15, 15, [(1, -4), (2, 11), (-30, 9), (-30, 0)]);
        pod.Sheet(Finish.Satin, 2.1f, Outline.Box(-14, 0, 14, 10));
        pod.Sheet(Finish.Beam, 2.4f, Outline.Box(-12, 2.5f, -1, 8.5f).Rounded(1));
        pod.Sheet(Finish.Beam, 2.4f, Outline.Box(1, 2.5f, 12, 8.5f).Rounded(1));
    }

    static void Tail(Coachwork car)
    {
        car.Tail.Intake([(Middle, 36), (74, 36), (90, 66), (Middle, 66)], round: 1);
        var lamp = car.Tail.Sink([(Middle, 71), (94, 71), (100, 91), (Middle, 91)], Finish.Black, 1.5f);
        // Draws three chevrons, starting at 34, 51 and 68, each pointing outward by 10. The plate
        // sits further in on the same recessed band.
        for (var around = 34; around < 80; around += 17)
        {
            lamp.TailLight((around, 87), (around + 10, 81), (around, 75));
        }

        car.Diffuser(Finish.Satin, halfWidth: 72, level: 28, 10, 30, 50);
        car.Plate(lamp, 81);
    }

    static void Fittings(Coachwork car)
    {
        car.Flank.Sink([(-78, 26), (-66, 26), (-38, 72), (-92, 76)], Finish.Grille, 7, round: 1.5f, Finish.Paint);
        car.Skirts(Finish.Satin, reach: 3);
        // The negative sweep puts the middle ahead of the tips: the leading edge lies at z = -172
        // in the middle and at -178 at the ends.
        car.Wing(z: -178, y: 117, halfSpan: 84, chord: 32, postX: 50, endPlate: 1.6f, sweep: -6);
        car.Hood.Vent([(Middle, 156), (26, 156), (20, 180), (Middle, 180)]);
        // Five louvres, at z = -160 to -96. Each is a wedge 13 deep on a pitch of 16, which leaves
        // a gap of 3, and it rises toward the back from 2 to 5 above the roof point sampled there.
        for (var z = -160; z < -80; z += 16)
        {
            var edge = car.Cabin.OnRoof(z, 0.7f);
            car.Half.Slab(
                Finish.Black,
                0,
                edge.X + 8,
                [(edge.Z + 13, edge.Y + 2), (edge.Z, edge.Y + 5), (edge.Z, edge.Y - 2)]
            );
        }
    }
}
