/*
 * Describes a long-hooded car with a small cabin set far back and chrome trim. Design gives the
 * proportions, and its Details list stores the three drawing methods as delegates for later use.
 * Nose and Tail draw in chains, where each call continues on the face the one before returned, and
 * Fittings finishes the rear lip, vents and skirts.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>All hood, with the cabin drawn back over the rear wheels in one sweep.</summary>
static class GrandTourer
{
    /// <summary>
    /// Rail runs from -200 to 44, while Belt reaches 240, so 196 of hood lies ahead of the cabin.
    /// Header is negative for the same reason: -26 falls between the Rail points at -44 and -18,
    /// where the roof starts to drop. Moving the cabin means shifting Rail, Header, SideGlassEnd
    /// and DoorEnds together.
    /// </summary>
    public static readonly CarDesign Design = new(
        "190",
        "Aurelle GT",
        "Grand tourer",
        new(paint: 0x0C4A44, rim: "200", rimColor: 0xD8DCE2, calipers: 0xC89A3C, tire: "020")
    )
    {
        Body = new()
        {
            Wheelbase = 286,
            HalfWidth = 96,
            Clearance = 12,
            WheelRadius = 36,
            Belt = [(-232, 84), (-205, 92), (-143, 96), (-40, 88), (60, 88), (143, 87), (200, 77), (240, 60)],
            Nose = new(Sections.RoundNose, Length: 80, Squareness: 2.7f),
            Tail = new(Sections.DuckTail, Length: 66, Squareness: 3, Lift: 13),
            WheelWidth = 28,
            Flare = 5,
            Waist = 3.5f,
            HoodValley = 2,
            HoodDome = 2,
            Arches = ArchStyle.Tight,
        },
        Greenhouse = new()
        {
            Rail = [(-200, 92), (-165, 105), (-120, 118), (-78, 124), (-44, 123), (-18, 117), (14, 102), (44, 87)],
            Header = -26,
            BackWindow = (16, 84),
            SideGlassEnd = (-142, -112),
            DoorEnds = [-84],
            Lean = 0.46f,
            Taper = 15,
            RearBow = 10,
            WindowFrame = Finish.Chrome,
            Handles = Finish.Chrome,
            Upholstery = Finish.Matte(0xC8A070),
        },
        Headlamp = (78, 84),
        TailLamp = (62, 77),
        Exhausts = [new(54, 30, Radius: 5.5f)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        var grille = car.Nose.Intake(
            [(Middle, 16), (42, 16), (54, 40), (44, 66), (24, 73), (Middle, 74)],
            round: 6,
            Finish.Chrome
        );
        grille.UprightSlats(Finish.Chrome, 1.1f, 6, 9);
        var lamp = car.Nose.Headlamp([(60, 74), (84, 71), (108, 80), (126, 94), (96, 95), (68, 89)], round: 4);
        // The larger lens, at (77, 84), lies next to Design's Headlamp position of (78, 84); the
        // smaller one follows the lamp's rising outer end.
        lamp.DayLight((65, 77), (84, 75), (106, 83), (116, 91)).Lens(77, 84, 3).Lens(91, 86, 2.6f);
        car.Nose.Intake([(64, 14), (102, 14), (100, 36), (70, 30)]).Slats(Finish.Chrome, 2.5f, 23);
        car.Nose.Badge(88);
        car.Splitter(Finish.Satin, reach: 3);
    }

    static void Tail(Coachwork car)
    {
        var lamp = car.Tail.TailLamp([(30, 78), (52, 70), (92, 70), (114, 83), (32, 85)], round: 3);
        // The second line uses the TailLight finish through Line, not TailLight itself, because it
        // needs its own width of 1.8.
        lamp.TailLight((36, 81), (105, 80.5f)).Line(Finish.TailLight, 1.8f, (54, 74), (92, 74));
        // Badge hands back a face, so the chrome line can follow in the same chain. It turns down
        // at 70, just outside the diffuser's half width of 68.
        car.Tail.Badge(80).Line(Finish.Chrome, 2, (0, 33), (70, 33), (92, 6));
        car.Diffuser(Finish.Satin, halfWidth: 68, level: 30, 12, 32);
        car.Plate(car.Tail, 52);
    }

    static void Fittings(Coachwork car)
    {
        car.Ducktail(around: 72, height: 5);
        // The slat at 61 must stay between the vent's lower edge, 50 to 58, and its upper edge, 66
        // to 68; changing the outline means checking it again.
        car.Flank.Vent([(56, 58), (96, 50), (100, 68), (56, 66)], depth: 3).Slats(Finish.Chrome, 2.2f, 61);
        car.Hood.Vent([(30, 112), (38, 110), (35, 160), (30, 164)]);
        car.Skirts(Finish.Satin, level: 6);
    }
}
