/*
 * Builds one house on a lot, body and street fronts apart. The field initialisers settle its looks
 * by dice, and the drawing methods read those fields and the seed but roll nothing. Build draws
 * the body once in world coordinates, then gives each front a shop, a roofline and window trim in
 * a frame at the middle of that front's foot. The shops and blade signs go on with the same dice,
 * so the order of fields and fronts decides what they get.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>A house of the old town: a shop, sash windows with sills and balconies, a cornice and a steep roof.</summary>
sealed class Townhouse(Lot lot, RandomSource dice)
{
    const float Storey = 3.2f;
    const float Bay = 3.1f;
    const float RoofRise = 3.6f;
    const float RoofRun = 2.1f;

    static readonly uint[] Plasters =
    [
        0xD09A5E,
        0xA4B0C8,
        0xB8604A,
        0xDCC898,
        0x94AC8C,
        0xD49888,
        0xE0B850,
        0x9C5040,
        0x6C94A8,
    ];
    static readonly uint[] Joinery = [0x2C4C40, 0x5C2424, 0x24385C, Tints.Trim, Tints.Trim];

    readonly Color plaster = Color.Hex(dice.Pick(Plasters));
    readonly uint joinery = dice.Pick(Joinery);
    readonly uint roofing = dice.Pick([Tints.Slate, Tints.Tiles, Tints.Tiles, 0x84483Cu, Tints.Copper]);
    readonly int storeys = dice.Range(2, 5) + (lot.IsCorner ? 1 : 0);
    readonly byte seed = (byte)dice.Range(0, 256);
    readonly bool hasBalconies = dice.Chance(0.55f);
    /// <summary>
    /// Just one of the gable and turret rolls is made, since &amp;&amp; stops before the other: a
    /// corner lot can only get a turret, and a plain lot only a gable.
    /// </summary>
    readonly bool hasGable = !lot.IsCorner && dice.Chance(0.35f);
    readonly bool hasTurret = lot.IsCorner && dice.Chance(0.5f);

    /// <summary>
    /// The 0.4 is the cornice, which flares out above the wall: three storeys give 9.6 of wall over
    /// the shop and eaves at 10.
    /// </summary>
    float Eaves => Shopfronts.Height + storeys * Storey + 0.4f;

    public void Build(Scenery shell, Scenery fronts)
    {
        shell.DrawNear(Sight.Far, lot.Plan.Middle.AtHeight(0f), DrawBody);
        foreach (var side in lot.Fronts)
        {
            var front = side.PoseAt(side.Length / 2f, 0f, 0f);
            Shopfronts.Open(fronts, front, side.Length, dice, isModern: false);
            shell.Draw(Sight.Middle, front, mesh => DrawRoofline(mesh, side.Length));
            fronts.Draw(Sight.Near, front, mesh => DrawWindowTrim(mesh, side.Length));
            // The roll comes before the test of height, so a low house uses it up too.
            if (dice.Chance(0.13f) && storeys > 2)
            {
                Shopfronts.HangBlade(fronts, front.Shifted(side.Length / 2f - 0.4f, 0f, 0f), dice);
            }
        }
    }

    static IEnumerable<float> BaysOf(float width)
    {
        // A front 14 wide gives 4.5, rounded to 5 bays, with middles at -5.6, -2.8, 0, 2.8 and
        // 5.6. A very narrow one still gets one bay.
        var bays = Math.Max((int)MathF.Round(width / Bay), 1);
        return Enumerable.Range(0, bays).Select(bay => ((bay + 0.5f) / bays - 0.5f) * width);
    }

    void DrawBody(MeshBuilder mesh)
    {
        var plan = lot.Plan;
        mesh.Use(joinery, new(Pattern.Shopfront, Seed: seed))
            .Facades(plan, 0f, Shopfronts.WindowHeight, Bay, storeys: 1);
        mesh.Use(Tints.Trim).Walls(plan.Grown(0.08f), Shopfronts.WindowHeight, Shopfronts.Height);
        mesh.Use(plaster, new(Pattern.SashWindows, Seed: seed))
            .Facades(plan, Shopfronts.Height, Eaves - 0.4f, Bay, storeys);
        mesh.Use(Tints.Trim)
            .Taper(plan, Eaves - 0.4f, plan.Grown(0.5f), Eaves)
            .Walls(plan.Grown(0.5f), Eaves, Eaves + 0.2f);
        mesh.Use(roofing);
        // When the inset loses a side, the plan is too narrow for a ridge this far in, and the
        // roof closes in a single spire instead.
        var ridge = plan.Inset(RoofRun);
        if (ridge.Sides.Count == plan.Sides.Count)
        {
            mesh.Taper(plan.Grown(0.3f), Eaves + 0.2f, plan.Grown(-RoofRun), Eaves + RoofRise)
                .Spire(ridge, Eaves + RoofRise, Eaves + RoofRise + 1.2f);
        }
        else
        {
            mesh.Spire(plan.Grown(0.3f), Eaves + 0.2f, Eaves + RoofRise);
        }

        // The turret's corner is where one front ends exactly where another begins. With no such
        // pair FirstOrDefault gives a default value, and the length test turns it down.
        if (
            hasTurret
            && lot.Fronts.FirstOrDefault(front => lot.Fronts.Any(next => next.From == front.To))
                is { Length: > 0f } arriving
        )
        {
            DrawTurret(mesh, arriving.To + Vector2.Normalize(plan.Middle - arriving.To) * 1.1f);
        }
    }

    void DrawTurret(MeshBuilder mesh, Vector2 middle)
    {
        // The turret's wall ends one storey above the house's, hence storeys + 1 rows of windows.
        var (plan, top) = (ConvexPlan.Regular(middle, 2.5f, 6), Eaves - 0.4f + Storey);
        mesh.Use(plaster, new(Pattern.SashWindows, Seed: seed)).Facades(plan, Shopfronts.Height, top, Bay, storeys + 1);
        mesh.Use(Tints.Trim)
            .Taper(plan.Grown(-1.5f), Shopfronts.WindowHeight, plan, Shopfronts.Height)
            .Taper(plan, top, plan.Grown(0.4f), top + 0.4f);
        mesh.Use(roofing).Spire(plan.Grown(0.4f), top + 0.4f, top + 6.5f);
    }

    void DrawRoofline(MeshBuilder mesh, float width)
    {
        mesh.Use(Tints.Trim).Box(new(0f, Shopfronts.Height, 0.12f), new(width, 0.2f, 0.5f));
        mesh.Use(0x9A5644).Block(new(width / 2f - 1.2f, Eaves, -3.2f), 0.9f, RoofRise + 1.7f, 1.6f);
        if (hasGable)
        {
            DrawSteppedGable(mesh, width);
            return;
        }

        // Dormers keep 2.6 from the ends, clear of the chimney: of the five bays on a front 14
        // wide, the middle three get one.
        foreach (var x in BaysOf(width).Where(x => MathF.Abs(x) < width / 2f - 2.6f))
        {
            var foot = new Vector3(x, Eaves + 0.6f, -1.2f);
            mesh.Use(Tints.Trim).Block(foot, 1.5f, 1.7f, 1.9f);
            mesh.Use(roofing).Spire(ConvexPlan.Rectangle(foot.OnMap, 1.9f, 2.3f), foot.Y + 1.7f, foot.Y + 2.5f);
            mesh.Use(0x283850).Front(foot + new Vector3(0f, 0.35f, 0.97f), 0.95f, 1.1f);
        }
    }

    void DrawSteppedGable(MeshBuilder mesh, float width)
    {
        const int steps = 4;
        const float stepHeight = 1.4f;
        // On a front 14 wide the steps measure 12.35, 9.1, 5.85 and 2.6, and rise 5.6 in all.
        for (var step = 0; step < steps; step++)
        {
            var (foot, stepWidth) = (
                new Vector3(0f, Eaves + step * stepHeight, -1f),
                (width - 1f) * (steps - step - 0.2f) / steps
            );
            mesh.Use(plaster).Block(foot, stepWidth, stepHeight, 2.4f);
            mesh.Use(Tints.Trim).Block(foot + Vector3.Up * (stepHeight - 0.15f), stepWidth + 0.3f, 0.2f, 2.6f);
        }

        mesh.Use(plaster, new(Pattern.SashWindows, Seed: seed)).Front(new(0f, Eaves + 0.1f, 0.33f), 5f, 2.6f, bays: 2f);
    }

    void DrawWindowTrim(MeshBuilder mesh, float width)
    {
        foreach (var (bay, x) in BaysOf(width).Index())
        {
            for (var storey = 0; storey < storeys; storey++)
            {
                // The using ends with each pass, even through continue, so one sill's offset is
                // not added to the next.
                using var sill = mesh.Place(new Vector3(x, Shopfronts.Height + storey * Storey + 0.58f, 0f));
                if (hasBalconies && bay % 2 == 1)
                {
                    WindowTrim.Balcony(mesh);
                    continue;
                }

                // The seed places the flowers, without dice: with seed 3 and five bays they fall
                // on bays 0 and 3 of the lowest storey and bay 2 of the next, unless a balcony
                // takes the bay.
                WindowTrim.Sill(mesh, hasFlowers: storey < 2 && (bay + storey + seed) % 3 == 0);
                if (!hasBalconies && joinery != Tints.Trim)
                {
                    WindowTrim.Shutters(mesh.Use(Color.Hex(joinery).Shade(1.35f)));
                }
            }
        }
    }
}
