/*
 * Pairs the measures of one car with the steps that decorate it. Design holds the proportions, the
 * cabin and the points its lamps shine from, and passes Nose, Tail and Fittings on in Details.
 * Those steps draw on the right half, which Sculpture later mirrors, so a shape that starts at
 * Middle or 0 joins its own reflection.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A long roof on rails, with lamps that stand up its tail.</summary>
static class Estate
{
    /// <summary>
    /// CarModels.Ordinary looks this car up by its id, and the lookup throws if no model has it.
    /// PivotOf takes the first of DoorEnds for the front door, so -20 must stay ahead of -114. Side
    /// and Arches are left out and fall back to Sculpted and Lipped.
    /// </summary>
    public static readonly CarDesign Design = new(
        "080",
        "Halvik Tourer",
        "Estate",
        new(paint: 0x8A1630, rim: "121", rimColor: 0xD0D4DA, calipers: 0x44464C, tire: "030")
    )
    {
        Body = new()
        {
            Wheelbase = 284,
            HalfWidth = 90,
            Clearance = 17,
            WheelRadius = 34,
            Belt = [(-246, 96), (-215, 99), (-100, 97), (0, 95), (90, 92), (150, 89), (205, 84), (228, 77)],
            Nose = new(Sections.BluntNose, Length: 55, Squareness: 3.8f),
            Tail = new(Sections.HatchTail, Length: 42, Squareness: 4.6f, Lift: 10),
            WheelWidth = 23,
            Flare = 2.5f,
            Waist = 1,
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-226, 98),
                (-214, 116),
                (-198, 133),
                (-170, 138),
                (-50, 141),
                (5, 139),
                (32, 130),
                (63, 111),
                (90, 92),
            ],
            Header = 22,
            BackWindow = (7, 40),
            SideGlassEnd = (-200, -182),
            DoorEnds = [-20, -114],
            WindowFrame = Finish.Chrome,
            Lean = 0.33f,
            RearBow = 6,
            Upholstery = Finish.Matte(0xA89C88),
        },
        Headlamp = (68, 77),
        TailLamp = (74, 76),
        Exhausts = [new(54, 34, Radius: 4)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        car.Nose.Intake([(Middle, 56), (36, 56), (42, 85), (Middle, 85)], round: 3, Finish.Steel)
            .UprightSlats(Finish.Steel, 1.2f, 5.5f, 7);
        // Headlamp in Design, (68, 77), lies between the two lenses at 64 and 78; it does not
        // follow them if they move.
        var lamp = car.Nose.Headlamp([(46, 66), (96, 68), (106, 86), (49, 86)]);
        lamp.DayLight((53, 82.5f), (100, 83)).DayLight((51, 69.5f), (93, 71)).Lens(64, 76, 2.4f).Lens(78, 76.5f, 2.4f);
        car.Nose.Intake([(Middle, 11), (56, 11), (48, 28), (Middle, 28)]);
        car.Nose.Headlamp([(64, 18), (92, 16), (92, 40), (70, 32)]).Lens(80, 26);
        car.Splitter(Finish.Steel, reach: 1.5f);
        car.Plate(car.Nose, 40);
    }

    static void Tail(Coachwork car)
    {
        var lamp = car.Tail.TailLamp([(66, 52), (84, 52), (92, 96), (70, 96)]);
        lamp.TailLight((72, 57), (80, 57), (86, 92), (75, 92)).Line(Finish.ClearGlass, 3, (73, 66), (77, 66));
        // This arm stops at 68, just short of the upright lamp, whose slanted inner edge is at
        // about 68.2 on level 76.
        car.Tail.TailLamp(Outline.Box(34, 76, 68, 84)).TailLight((38, 80), (68, 80));
        // The chrome ends 2 cm before the arm begins at 34, and the seam stops at 76, the arm's
        // lower edge.
        car.Tail.Line(Finish.Chrome, 3, (0, 80), (32, 80)).ShutLine((0, 40), (58, 40), (64, 48), (66, 76));
        car.Diffuser(Finish.Plastic, halfWidth: 70, level: 24);
        car.Plate(car.Tail, 62);
    }

    static void Fittings(Coachwork car)
    {
        car.RoofSpoiler(z: -192, reach: 22, rise: -1);
        // The rails end at z = 2, ahead of the dark roof panel's front edge at -2 and behind the
        // Header at 22.
        car.RoofRails(Finish.Steel, rear: -178, front: 2);
        car.Skirts(Finish.Plastic, reach: 1);
        car.Roof.Decal(Outline.Box(Middle, -75, 38, -2), Finish.Black, round: 6);
    }
}
