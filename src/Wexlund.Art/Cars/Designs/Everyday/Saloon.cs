/*
 * Describes a car with a separate trunk, a framed grille and bright trim. Design carries the shape
 * and names the three drawing methods in Details, which are stored as delegates and not run there.
 * Nose and Tail keep the face returned by an opening or lamp and draw the inner parts on that, and
 * Fittings adds a lip, a side strip and an aerial to the finished shape.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>Three boxes, four doors and a tall chrome grille.</summary>
static class Saloon
{
    /// <summary>
    /// DoorEnds has two entries, so there are two doors a side, listed front first. Both lie
    /// between Rail's ends at -176 and 88, and those ends touch the belt: at 88 Belt is about 91.1
    /// and Rail is 91.
    /// </summary>
    public static readonly CarDesign Design = new(
        "040",
        "Ondaro",
        "Saloon",
        new(paint: 0xB9C2CE, rim: "140", rimColor: 0xD8DCE2, calipers: 0x44464C, tire: "030")
    )
    {
        Body = new()
        {
            Wheelbase = 280,
            HalfWidth = 90,
            Clearance = 16,
            WheelRadius = 33.5f,
            Belt = [(-244, 95), (-215, 100), (-140, 99), (0, 94), (90, 91), (150, 87), (200, 81), (224, 73)],
            Nose = new(Sections.BluntNose, Length: 62, Squareness: 3.3f),
            Tail = new(Sections.DuckTail, Length: 55, Squareness: 3.8f, Lift: 10),
            WheelWidth = 23,
            Flare = 2.5f,
            Waist = 1,
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-176, 99),
                (-142, 117),
                (-105, 132),
                (-70, 137),
                (-25, 139),
                (8, 136),
                (32, 127),
                (62, 109),
                (88, 91),
            ],
            Header = 22,
            BackWindow = (8, 72),
            SideGlassEnd = (-134, -98),
            DoorEnds = [-22, -116],
            WindowFrame = Finish.Chrome,
            Handles = Finish.Chrome,
            RearBow = 12,
            Taper = 4,
            Upholstery = Finish.Matte(0x8A6A48),
        },
        Headlamp = (66, 78),
        TailLamp = (62, 78),
        Exhausts = [new(52, 33, Radius: 4)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        var grille = car.Nose.Intake(
            [(Middle, 42), (30, 42), (39, 62), (37, 86), (Middle, 86)],
            round: 4,
            Finish.Chrome
        );
        // The slats are 9 apart and begin 9 above the lower edge at 42: 51, 60, 69, 78. The last
        // leaves 8 below the top at 86, so a fifth at 87 would fall outside the opening.
        grille.Slats(Finish.Chrome, 2.2f, 51, 60, 69, 78);
        var lamp = car.Nose.Headlamp([(46, 68), (90, 68), (110, 87), (44, 85)]);
        lamp.DayLight((49, 72), (49, 82), (102, 84))
            .Lens(62, 75, 2.5f)
            .Lens(76, 75.5f, 2.5f)
            .Line(Finish.Amber, 2.5f, (86, 73), (95, 77));
        car.Nose.Intake([(Middle, 8), (48, 8), (42, 22), (Middle, 22)]);
        car.Nose.Intake([(56, 12), (92, 12), (92, 38), (62, 32)]).Slats(Finish.Chrome, 2.5f, 22);
        // At 31 the plate takes the gap between the lower intake, which ends at 22, and the
        // grille, which starts at 42.
        car.Plate(car.Nose, 31);
    }

    static void Tail(Coachwork car)
    {
        var lamp = car.Tail.TailLamp([(32, 72), (90, 68), (110, 84), (32, 86)]);
        // The second stroke starts at 62, where the lid's shut line crosses the lamp: from (60,
        // 60) to (66, 100) it stands at 62.1 when the height is 74. The clear strip ends at 55 and
        // so stays on the lid.
        lamp.TailLight((36, 82), (102, 81))
            .TailLight((62, 74), (90, 73))
            .Line(Finish.ClearGlass, 3, (37, 75.5f), (55, 75));
        // The upper strip stops at 31, 1 short of the lamp's inner edge at 32.
        car.Tail.Line(Finish.Chrome, 3, (0, 80), (31, 80)).Line(Finish.Chrome, 2, (0, 25), (74, 25));
        car.Tail.ShutLine((0, 46), (50, 46), (60, 60), (66, 100));
        car.Diffuser(Finish.Plastic, halfWidth: 68, level: 21);
        car.Plate(car.Tail, 62);
    }

    static void Fittings(Coachwork car)
    {
        car.Ducktail(around: 70, height: 3);
        car.Flank.Line(Finish.Chrome, 1.8f, (-92, 11), (92, 11));
        car.Aerial(-88);
    }
}
