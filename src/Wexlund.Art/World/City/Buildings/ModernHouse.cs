/*
 * Builds a flat-roofed block from the street up: shop windows, a band, storeys, a ledge and a
 * smaller block on the roof. Its look is drawn from the dice at construction, but Build goes on
 * drawing from the same dice for shops and signs, so a second call would give other fronts. The
 * body follows the whole plan, while shops, ribs and balconies go only on the sides in lot.Fronts.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>A flat-roofed building: offices among the towers, or pastel flats with long balconies by the water.</summary>
sealed class ModernHouse(Lot lot, RandomSource dice, bool isOffice)
{
    const float Storey = 3.4f;
    const float Bay = 3.4f;

    static readonly uint[] Claddings = [0x98A4B0, 0x7C8898, 0xB8A888, 0x586C84, 0xA87058, 0xBCC4CC];
    static readonly uint[] Glasses = [0x4C80B0, 0x449498, 0x3C6088];
    static readonly uint[] Pastels = [0xDC8C80, 0x64B4AC, 0xE0BC60, 0xD8CCB4, 0x6C9CD0, 0xE0985C];

    /// <summary>
    /// The chance is drawn only for offices, so flats take one draw fewer before their wall colour.
    /// </summary>
    readonly bool isGlassy = isOffice && dice.Chance(0.55f);
    readonly uint wall = dice.Pick(isOffice ? Claddings : Pastels);
    readonly uint glass = dice.Pick(Glasses);
    readonly int storeys = isOffice ? dice.Range(2, 8) + (lot.IsCorner ? dice.Range(1, 7) : 0) : dice.Range(2, 6);
    readonly byte seed = (byte)dice.Range(0, 256);

    /// <summary>
    /// The shop level is not one of the storeys: five of them give 4.7 + 5 * 3.4 = 21.7.
    /// </summary>
    float Roof => Shopfronts.Height + storeys * Storey;

    public void Build(Scenery shell, Scenery fronts)
    {
        shell.DrawNear(Sight.Far, lot.Plan.Middle.AtHeight(0f), DrawBody);
        foreach (var side in lot.Fronts)
        {
            var front = side.PoseAt(side.Length / 2f, 0f, 0f);
            Shopfronts.Open(fronts, front, side.Length, dice, isModern: isOffice);
            shell.Draw(
                Sight.Middle,
                front,
                isOffice ? mesh => DrawRibs(mesh, side.Length) : mesh => DrawBalconies(mesh, side.Length)
            );
            // The dice are rolled only when the other tests pass. An office that fails here, even
            // by the roll, can still get a blade sign below.
            if (isOffice && storeys < 5 && side.Length > 13f && dice.Chance(0.6f))
            {
                Billboards.Raise(fronts, front.Shifted(0f, Roof, -1f), legs: 1.8f, dice);
            }
            else if (storeys > 2 && dice.Chance(0.12f))
            {
                Shopfronts.HangBlade(fronts, front.Shifted(side.Length / 2f - 0.3f, 0f, 0f), dice);
            }
        }
    }

    void DrawBody(MeshBuilder mesh)
    {
        var (plan, trim) = (lot.Plan, isOffice ? wall : Tints.White);
        mesh.Use(isOffice ? wall : Tints.White, new(Pattern.Shopfront, Seed: seed))
            .Facades(plan, 0f, Shopfronts.WindowHeight, Bay, storeys: 1);
        // Grown by 0.08 so that the band stands out from the walls above and below it.
        mesh.Use(trim).Walls(plan.Grown(0.08f), Shopfronts.WindowHeight, Shopfronts.Height);
        mesh.Use(isGlassy ? glass : wall, new(isGlassy ? Pattern.CurtainWall : Pattern.OfficeWindows, Seed: seed));
        mesh.Facades(plan, Shopfronts.Height, Roof, Bay, storeys);
        mesh.Use(trim).Ledge(plan, Roof, Roof + 0.7f, isOffice ? 0.3f : 0.9f);
        mesh.Use(Tints.Concrete).Top(plan, Roof + 0.75f);
        mesh.Use(isOffice ? Tints.Steel : wall).Prism(plan.Inset(4.5f), Roof, Roof + 3.4f);
    }

    /// <summary>Upright fins on glass, and level bands on masonry.</summary>
    void DrawRibs(MeshBuilder mesh, float width)
    {
        mesh.Use(wall);
        // A front of 17 gives 5 bays and 6 fins, from -8.35 to 8.35; the 0.3 taken off keeps the
        // outer fins within the wall. Lot.Round keeps only fronts longer than 4, so bays is at
        // least 1 there and the division has no zero.
        var bays = MathF.Round(width / Bay);
        for (var bay = 0; isGlassy && bay <= bays; bay++)
        {
            mesh.Block(
                new((bay / bays - 0.5f) * (width - 0.3f), Shopfronts.Height, 0.2f),
                0.26f,
                storeys * Storey,
                0.5f
            );
        }

        for (var storey = 0; !isGlassy && storey < storeys; storey++)
        {
            mesh.Use(Color.Hex(wall).Shade(1.12f))
                .Box(new(0f, Shopfronts.Height + storey * Storey, 0.15f), new(width, 0.4f, 0.45f));
        }
    }

    void DrawBalconies(MeshBuilder mesh, float width)
    {
        // The deck starts 0.45 behind the wall, so no gap shows, and ends 1.45 in front. It stops
        // 1.2 short of each end of the front, but is never shorter than 2.
        var deck = ConvexPlan.Rectangle(new(0f, 0.5f), MathF.Max(width - 2.4f, 2f), 1.9f).Rounded(0.9f, steps: 1);
        for (var storey = 0; storey < storeys; storey++)
        {
            var floor = Shopfronts.Height + storey * Storey;
            mesh.Use(Tints.White).Underside(deck, floor).Walls(deck, floor, floor + 0.45f);
            mesh.Use(seed % 2 == 0 ? 0x58A8C0 : Tints.White).Walls(deck, floor + 0.55f, floor + 1.1f);
        }
    }
}
