/*
 * Describes a tall, flat-sided car whose lamps, bumpers and luggage are added as separate parts.
 * Design holds the proportions and lists the three drawing methods in Details as delegates. Nose
 * and Tail work on the end faces, often drawing on a face that an earlier call returned, while
 * Fittings places most of its parts by x, y and z in the space of the whole car.
 */
using static Wexlund.Art.Cars.Faces;

namespace Wexlund.Art.Cars;

/// <summary>A box on knobbly tires, packed for a long way from any road.</summary>
static class OffRoader
{
    /// <summary>
    /// Arches, Side and the end sections pick squared shapes, and Rail rises almost upright at the
    /// back, from 126 to 181 over a length of only 7. Nose and Tail within Body are end shapes; the
    /// same names in Details mean the methods below.
    /// </summary>
    public static readonly CarDesign Design = new(
        "125",
        "Grendal 4x4",
        "Off-roader",
        new(paint: 0xD9B56A, rim: "091", rimColor: 0x50535A, calipers: 0x55585E, tire: "060")
    )
    {
        Body = new()
        {
            Wheelbase = 250,
            HalfWidth = 88,
            Clearance = 44,
            WheelRadius = 43,
            Belt = [(-196, 126), (-150, 127), (0, 126), (80, 125), (150, 123), (180, 120), (192, 116)],
            Nose = new(Sections.Flat, Length: 26, Squareness: 6, Lift: 8),
            Tail = new(Sections.Flat, Length: 22, Squareness: 7, Lift: 10),
            WheelWidth = 32,
            Side = Sections.Slab,
            Waist = 0,
            Flare = 1,
            HoodDome = 4,
            Arches = ArchStyle.Boxed,
        },
        Greenhouse = new()
        {
            Rail =
            [
                (-184, 126),
                (-181, 155),
                (-177, 181),
                (-162, 186),
                (-50, 187),
                (26, 186),
                (42, 180),
                (53, 153),
                (63, 125),
            ],
            Header = 43,
            BackWindow = (14, 46),
            SideGlassEnd = (-164, -162),
            DoorEnds = [-42],
            Lean = 0.14f,
            FrontBow = 5,
            RearBow = 1,
            Mirrors = Finish.Plastic,
            Handles = Finish.Plastic,
            Upholstery = Finish.Matte(0x5A5C44),
        },
        Headlamp = (60, 68),
        TailLamp = (72, 52),
        Exhausts = [new(58, 50, Radius: 4)],
        Details = [Nose, Tail, Fittings],
    };

    static void Nose(Coachwork car)
    {
        // Everything drawn on mask must fit its box, which ends at 78. The grille stops at 42 and
        // the lamp, 10.5 in radius about 60, covers 49.5 to 70.5, so it clears both edges. The
        // amber marker starts at 84 and is therefore drawn on car.Nose instead.
        var mask = car.Nose.Sink(Outline.Box(Middle, 42, 78, 92), Finish.Plastic, 1.5f, round: 5);
        mask.Intake(Outline.Box(Middle, 48, 42, 86)).Slats(Finish.Steel, 3.5f, 55, 67, 79);
        mask.RoundLamp(60, 68, 10.5f, Finish.Beam, straightness: 1);
        car.Nose.Decal(Outline.Box(84, 62, 96, 72), Finish.Amber, round: 2);
        // The outline starts at -9, below the zero of the face, so these heights are not measured
        // from the ground. The steel piece shares that lower edge and is raised from bumper, not
        // from the nose.
        var bumper = car.Nose.Level.Raise(Outline.Box(Middle, -9, 96, 26), Finish.Plastic, 8);
        bumper.Raise([(Middle, -9), (36, -9), (30, 16), (Middle, 16)], Finish.Steel, 1.5f);
        car.BullBar(Finish.Black, halfWidth: 38, bottom: 66, top: 116);
    }

    static void Tail(Coachwork car)
    {
        car.Tail.RoundLamp(70, 52, 5, Finish.TailLight, Finish.Black, 1)
            .RoundLamp(70, 74, 4, Finish.Amber, Finish.Black, 1);
        car.Tail.ShutLine((0, 28), (58, 28), (58, 100));
        // Raise returns the new bumper face and Plate receives it, which puts the plate on the
        // bumper at 11, inside its range of -9 to 22.
        car.Plate(car.Tail.Level.Raise(Outline.Box(Middle, -9, 96, 22), Finish.Plastic, 7), 11);
        car.SpareWheel(y: 112);
    }

    static void Fittings(Coachwork car)
    {
        car.RoofRack(rear: -168, front: 22);
        // Both lamps stand at 203 with a radius of 6.5, so they reach down to 196.5 and clear the
        // roof, whose highest Rail point is 187.
        car.Spotlight(new(15, 203, 28), 6.5f, Finish.Beam);
        car.Spotlight(new(42, 203, 28), 6.5f, Finish.Beam);
        // Whole takes a signed x, so the two loads at -24 and 34 lie on opposite sides of the
        // centre.
        car.Whole.Cushion(Finish.Matte(0x4E5A3A), new(-24, 208, -110), new(52, 24, 84), roundness: 0.35f);
        car.Whole.Cushion(Finish.Gloss(0xB02018), new(34, 205, -126), new(36, 17, 48), roundness: 0.25f);
        // A pipe on one side only: it starts below the belt at 104, climbs beside the windshield
        // and ends at 187, level with the roof, after bending forward from 48 to 62.
        car.Whole.Tube(
            Finish.Plastic,
            4,
            new(86, 104, 84),
            new(87, 122, 68),
            new(80, 178, 48),
            new(79, 186, 52),
            new(79, 187, 62)
        );
        car.SideSteps(Finish.Plastic);
    }
}
