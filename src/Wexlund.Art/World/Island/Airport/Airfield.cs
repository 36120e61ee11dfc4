/*
 * Places the airport on the island's map, in absolute x and z, with the runway along x from West
 * to East. Describe runs the steps: buildings and aircraft, then runway, threshold and taxiway
 * paint, then trees and the windsock. The paint goes through IslandGround, and Beacon adds the
 * small ground lamps. Positions are tied together by plain numbers, so moving a building means
 * moving the aircraft, lines and masts around it too. The car park and the tree belts each have a
 * dice of their own, so a change to one leaves the other as it was.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Lays out the airport: its buildings, its aeroplanes, and the paint and lights of its runway.</summary>
static class Airfield
{
    /// <summary>The x of each way from the apron to the runway.</summary>
    public static readonly IReadOnlyList<float> Taxiways = [1215f, 1400f, 1655f];

    /// <summary>
    /// The z of the long yellow line that the gate lines and the taxiways all end on.
    /// </summary>
    const float TaxiLine = 728f;
    const float Middle = IslandPlaces.RunwayMiddle;
    /// <summary>
    /// West to East is 640, exactly 20 steps of the 32 used in PaintRunway, so its edge lines
    /// finish flush with the runway's end.
    /// </summary>
    const float West = 1190f;
    const float East = 1830f;

    /// <summary>
    /// A runway number is its heading in tens of degrees: yaw 90 at the west end reads 09, and -90,
    /// which is 270, reads 27 at the east end.
    /// </summary>
    static readonly Picture Eastbound = Numerals("09");
    static readonly Picture Westbound = Numerals("27");

    public static void Describe(Scenery scenery)
    {
        DescribeTerminal(scenery);
        DescribeHangars(scenery);
        DescribeCarPark(scenery);
        AirportBuildings.Tower(scenery, IslandPlaces.At(1436f, 636f));
        Aircraft.Airliner(scenery, IslandPlaces.At(1462f, 700f, yaw: -55f), Tints.Red);
        Lorries.Tanker(scenery, IslandPlaces.At(1372f, 690f, yaw: 165f));
        Lorries.Tanker(scenery, IslandPlaces.At(1222f, 680f));
        PaintRunway(scenery);
        PaintThreshold(scenery, IslandPlaces.At(West, Middle, yaw: 90f), Eastbound);
        PaintThreshold(scenery, IslandPlaces.At(East, Middle, yaw: -90f), Westbound);
        PaintTaxiways(scenery);
        PlantShelterBelts(scenery);
        Windsock(scenery, IslandPlaces.At(1440f, 764f, yaw: 60f));
    }

    static Picture Numerals(string text) => Lettering.Picture(text, 256, 256, Fonts.Bold, Color.Hex(Tints.WhiteLine));

    static void DescribeTerminal(Scenery scenery)
    {
        AirportBuildings.Terminal(scenery, IslandPlaces.At(1310f, 635f));
        foreach (var (x, livery) in ((float, uint)[])[(1256, 0x2460B0), (1302, 0xE8A020), (1350, 0x14808C)])
        {
            // Turned nose-in: the nose reaches z = 664, 9 short of the terminal's wall at 655.
            Aircraft.Airliner(scenery, IslandPlaces.At(x, 683f, yaw: 180f), livery);
            // The bridge's head spans -3.3 to 1.7 about its own line, so 5.2 aside puts its edge
            // at x + 1.9, just inside the hull's side at x + 2.
            AirportBuildings.JetBridge(scenery, IslandPlaces.At(x + 5.2f, 655f));
            IslandGround.Paint(scenery, new(x, 662f), new(x, TaxiLine), 0.3f, Tints.YellowLine);
            IslandGround.Outline(scenery, ConvexPlan.Rectangle(new(x, 684f), 41f, 46f), 0.25f, Tints.Red);
            scenery.Put(IslandProps.Mast, IslandPlaces.At(x + 23f, 706f));
            // Seven cones on the rear edge of the red box, which runs from z = 661 to 707.
            for (var aside = -18f; aside <= 18f; aside += 6f)
            {
                scenery.Put(StreetProps.Cone, IslandPlaces.At(x + aside, 707f));
            }
        }
    }

    static void DescribeHangars(Scenery scenery)
    {
        foreach (var (x, color) in ((float, uint)[])[(1530, Tints.Red), (1584, 0x2460B0), (1638, Tints.Gold)])
        {
            AirportBuildings.Hangar(scenery, IslandPlaces.At(x, 682f), color);
            Aircraft.LightPlane(scenery, IslandPlaces.At(x - 11f, 696f, yaw: 20f), color);
            Aircraft.LightPlane(scenery, IslandPlaces.At(x + 12f, 674f, yaw: -30f), 0x2E8450);
            // Hangars are 54 apart and 44 wide, so 27 to the west is the middle of the gap between
            // two.
            scenery.Put(IslandProps.Mast, IslandPlaces.At(x - 27f, 712f));
        }
    }

    static void DescribeCarPark(Scenery scenery)
    {
        var dice = new RandomSource(seed: 12);
        for (var x = 1250f; x < 1384f; x += 3.2f)
        {
            IslandGround.Paint(scenery, new(x, 547f), new(x, 558f), 0.15f, Tints.WhiteLine);
            // Rolled once a bay, but the car's own pick is rolled only when the bay is taken, so a
            // new chance changes the later cars too. The car stands 1.6 from the line, half a bay.
            if (dice.Chance(0.25f))
            {
                scenery.Put(ParkedCars.Any(dice), IslandPlaces.At(x + 1.6f, 555.2f, yaw: 180f));
            }
        }

        for (var x = 1248f; x < 1390f; x += 15f)
        {
            scenery.Put(dice.Pick(Trees.Palms), IslandPlaces.At(x, 600f, dice.Range(0f, 360f)), scale: 1.15f);
            scenery.Put(dice.Pick(Trees.Blossoming), IslandPlaces.At(x, 536f, dice.Range(0f, 360f)));
        }
    }

    /// <summary>Trees round the stunt park, well clear of the runway.</summary>
    static void PlantShelterBelts(Scenery scenery)
    {
        var dice = new RandomSource(seed: 29);
        // Throws 700 points over a rectangle and keeps those in a ring 18 to 70 outside the stunt
        // park, where depth is negative. The 700 is thus a number of tries, not of trees; widening
        // the ring also makes more of them.
        for (var tried = 0; tried < 700; tried++)
        {
            var foot = new Vector3(dice.Range(1178f, 1840f), -0.05f, dice.Range(870f, 1244f));
            if (IslandPlaces.StuntPark.DepthOf(foot.OnMap) is < -18f and > -70f)
            {
                var tree = dice.Pick(dice.Chance(0.5f) ? Trees.Firs : Trees.Leafy);
                scenery.Put(tree, Pose.At(foot, dice.Range(0f, 360f)), dice.Range(1.3f, 2f));
            }
        }
    }

    static void PaintRunway(Scenery scenery)
    {
        const float spacing = 32f;
        for (var x = West; x < East; x += spacing)
        {
            // Keeps the centre dashes off the numerals, which lie 52 in from each end. The margins
            // differ because a dash runs 18 to the east of its x: the first starts at 1286 and the
            // last, from 1734, ends at 1752.
            if (x is > West + 70f and < East - 90f)
            {
                IslandGround.Paint(scenery, new(x, Middle), new(x + 18f, Middle), 0.9f, Tints.WhiteLine, Sight.Far);
            }

            foreach (var z in (float[])[Middle - 20.5f, Middle + 20.5f])
            {
                IslandGround.Paint(scenery, new(x, z), new(x + spacing, z), 0.7f, Tints.WhiteLine, Sight.Far);
                // Lamps come every 16 along the edge, but just one in two, at the start of a step,
                // is given a range.
                Beacon(scenery, new(x, 0f, z), 0xFFF0D0, range: 12f);
                Beacon(scenery, new(x + spacing / 2f, 0f, z), 0xFFF0D0);
            }
        }
    }

    /// <param name="end">At the runway's end, looking along it.</param>
    static void PaintThreshold(Scenery scenery, Pose end, Picture numerals)
    {
        var lyingFlat = end.Shifted(0f, 0.01f, 52f);
        scenery.Sign(
            numerals,
            lyingFlat with
            {
                Rotation = end.Rotation * Quaternion.Euler(-90f, 180f, 0f),
            },
            width: 16f
        );
        foreach (var side in (float[])[-1f, 1f])
        {
            // Six stripes a side, at 2.6, 5.7 and so on to 18.1, with a green lamp in front of
            // each.
            for (var x = 2.6f; x < 19f; x += 3.1f)
            {
                Stripe(side * x, from: 6f, to: 36f, width: 1.7f);
                Beacon(scenery, end.ToWorld(new(side * x, 0f, 2f)), 0x30FF70);
            }

            Stripe(side * 11f, from: 130f, to: 170f, width: 6f);
            foreach (var x in (float[])[9f, 12f, 15f])
            {
                Stripe(side * x, from: 80f, to: 102f, width: 1.5f);
            }

            // Dark streaks about 3 to each side of the centre, close to the 3.2 at which the
            // airliner's main wheels stand.
            IslandGround.Paint(scenery, Point(side * 3.2f, 75f), Point(side * 2.8f, 190f), 1.3f, 0x33363C);
        }

        // Takes a distance aside and a distance in from the end. Going through the pose lets both
        // ends share one layout: 52 in is x = 1242 at the west end and 1778 at the east end.
        Vector2 Point(float x, float z) => end.ToWorld(new(x, 0f, z)).OnMap;

        void Stripe(float x, float from, float to, float width) =>
            IslandGround.Paint(scenery, Point(x, from), Point(x, to), width, Tints.WhiteLine, Sight.Far);
    }

    static void PaintTaxiways(Scenery scenery)
    {
        // Uses the first and last entries as the line's ends, so Taxiways must stay in order from
        // west to east.
        IslandGround.Paint(
            scenery,
            new(Taxiways[0], TaxiLine),
            new(Taxiways[^1], TaxiLine),
            0.35f,
            Tints.YellowLine,
            Sight.Far
        );
        foreach (var x in Taxiways)
        {
            // Stops 22 from the runway's middle, short of the white edge line at 20.5.
            IslandGround.Paint(scenery, new(x, TaxiLine), new(x, Middle - 22f), 0.35f, Tints.YellowLine);
            IslandGround.Paint(scenery, new(x - 15f, 768f), new(x + 15f, 768f), 0.8f, Tints.YellowLine);
        }

        // The lamps go on 25 past the last taxiway, so a change to Taxiways moves where they stop.
        for (var x = West; x < Taxiways[^1] + 25f; x += 14f)
        {
            Beacon(scenery, new(x, 0f, 749f), 0x3070FF);
        }
    }

    /// <summary>A lamp set so low in the ground that a car rolls over it.</summary>
    static void Beacon(Scenery scenery, Vector3 foot, uint color, float range = 0f)
    {
        scenery.Draw(
            Sight.Middle,
            Pose.At(foot),
            mesh =>
                mesh.Use(color, Surface.GlowingAtNight(5f)).Spire(ConvexPlan.Regular(Vector2.Zero, 0.3f, 4), 0f, 0.22f)
        );
        scenery.Light(new(foot + Vector3.Up * 0.4f, Color.Hex(color), range, Halo: 2.2f, Intensity: 0.6f));
    }

    static void Windsock(Scenery scenery, Pose foot) =>
        scenery.Draw(
            Sight.Middle,
            foot,
            mesh =>
            {
                mesh.Use(Tints.White).Rod(Vector3.Zero, Vector3.Up * 7f, 0.1f);
                for (var band = 0; band < 5; band++)
                {
                    mesh.Use(band % 2 == 0 ? 0xF06A18 : Tints.White);
                    // A band's end radius equals the next band's start: 0.6 to 0.52, then 0.52 to
                    // 0.44, down to 0.2. Change both numbers together or the sock shows steps.
                    mesh.Cylinder(
                        Along(band),
                        Along(band + 1),
                        0.6f - 0.08f * band,
                        8,
                        endRadius: 0.52f - 0.08f * band
                    );
                }

                // The drop grows with the square of the band, so the sock leaves the pole level
                // and sags toward its tip: 0.025 lower after one band, 0.625 after five.
                static Vector3 Along(int band) => new(0f, 6.8f - 0.025f * band * band, 0.8f * band);
            }
        );
}
