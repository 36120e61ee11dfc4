/*
 * Describes a very low, wide car with deep openings and several aerodynamic parts. Design sets an
 * extreme shape and stores Nose, Tail and Fittings in Details as delegates. Tail has no lamp of
 * its own: the rear lights are drawn on the mesh that fills the back. Fittings then adds the wing,
 * fin and roof scoop, whose positions depend on one another.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A glass canopy between swollen fenders, with a fin and a racer's wing.</summary>
static class Hypercar
{
    /// <summary>
    /// Belt dips to 75 at 40 and rises again to 82 at 140 and 95 at -137, and those rises are the
    /// fenders. Half the wheelbase is 137, so the rear peak lies over the axle. The pipe, 5.5 in
    /// radius at 8, stays 2.5 clear of the centre.
    /// </summary>
    public static readonly CarDesign Design = new(
        "200",
        "Zephyon",
        "Hypercar",
        new(paint: 0x18B8E0, rim: "330", rimColor: 0x9A9EA8, calipers: 0xB8F020, tire: "010")
    )
    {
        Body = new()
        {
            Wheelbase = 274,
            HalfWidth = 102,
            Clearance = 9,
            WheelRadius = 35.5f,
            Belt =
            [
                (-222, 80),
                (-190, 91),
                (-137, 95),
                (-50, 80),
                (40, 75),
                (100, 81),
                (140, 82),
                (190, 68),
                (236, 42),
            ],
            Nose = new(Sections.WedgeNose, Length: 74, Squareness: 2.5f),
            Tail = new(Sections.CutTail, Length: 46, Squareness: 4, Lift: 12),
            WheelWidth = 32,
            Side = Sections.Barrel,
            Flare = 4,
            Waist = 6,
            HoodValley = 13,
            HoodDome = 0,
            Arches = ArchStyle.Tight,
        },
        Greenhouse = new()
        {
            Rail = [(-186, 91), (-130, 99), (-70, 106), (-25, 109), (8, 107), (36, 100), (68, 89), (94, 79)],
            Header = 20,
            BackWindow = (60, 104),
            SideGlassEnd = (-70, -44),
            DoorEnds = [-40],
            Lean = 0.62f,
            Taper = 40,
            FrontBow = 30,
            RearBow = 4,
            Pillars = Finish.Black,
            Mirrors = Finish.Carbon,
            Handles = Finish.Black,
            Upholstery = Finish.Matte(0x2A6A80),
        },
        Headlamp = (84, 82),
        TailLamp = (66, 84),
        Exhausts = [new(8, 59, Radius: 5.5f)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        car.Nose.Intake([(Middle, 10), (44, 10), (34, 62), (Middle, 56)], surround: Finish.Carbon);
        car.Nose.Intake([(54, 10), (104, 10), (100, 56), (48, 62)]).Line(Finish.DayLight, 2.4f, (97, 16), (94, 52));
        var lamp = car.Nose.Headlamp([(66, 72), (98, 68), (128, 92), (96, 97)], round: 3);
        // Each lens moves 8 outward and 3 up from the last, keeping the row in line with the
        // slanting lamp. With a radius of 2 they stay separate.
        lamp.DayLight((73, 74), (97, 72), (120, 90)).Lens(88, 82, 2).Lens(96, 85, 2).Lens(104, 88, 2);
        car.Splitter(Finish.Carbon, reach: 8);
    }

    static void Tail(Coachwork car)
    {
        var mesh = car.Tail.Intake([(Middle, 38), (84, 38), (104, 66), (100, 90), (Middle, 90)], round: 5);
        // The slat at 84 is given the TailLight finish and so forms the light bar; Design's
        // TailLamp at (66, 84) lies on it. The stroke that follows runs down the mesh's outer
        // edge.
        mesh.Slats(Finish.TailLight, 3, 84).TailLight((98, 82), (99, 66), (84, 46));
        car.Diffuser(Finish.Carbon, halfWidth: 78, level: 33, 8, 26, 44, 62);
        // At 24 the plate sits below the mesh, which starts at 38.
        car.Plate(car.Tail, 24, standOff: 4);
    }

    static void Fittings(Coachwork car)
    {
        car.Flank.Sink(
            [(-88, 22), (-62, 22), (-44, 60), (-48, 84), (-94, 80)],
            Finish.Grille,
            7,
            round: 4,
            Finish.Carbon
        );
        car.Flank.Vent([(80, 18), (92, 18), (94, 62), (86, 62)], depth: 4);
        car.Skirts(Finish.Carbon, level: 12, reach: 6);
        // The sweep and end plates belong to the wing alone; its height of 118 is tied to the fin
        // below.
        car.Wing(z: -186, y: 118, halfSpan: 94, chord: 36, postX: 32, endPlate: 3, sweep: 10);
        // The fin's upper edge reaches 120 by -200 and is above 119 at -186, so it meets the wing
        // at 118. Lowering the fin or lifting the wing would part them.
        car.Half.Slab(Finish.SpoilerPaint, 0, 1, [(-70, 110), (-110, 119), (-200, 120), (-200, 90)]);
        // Counted back from its mouth at -20, a length of 56 ends at -76, just past the fin's
        // start at -70, so scoop and fin join without a gap.
        car.Scoop(car.Roof, Finish.RoofPaint, mouthZ: -20, halfWidth: 12, length: 56, height: 7);
        car.Hood.Vent([(8, 150), (36, 142), (30, 176), (8, 184)], depth: 3);
    }
}
