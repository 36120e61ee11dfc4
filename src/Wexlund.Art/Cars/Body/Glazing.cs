/*
 * Takes the cabin's loft in bands of columns, puts each band in a branch of one cabin skin, and
 * repaints parts of it as frame, glass or roof. The sides are cut in (z, y), the top in the loft's
 * chart. An open car gets no sides, and loses what is left behind the header. The lining comes
 * last, because it copies the facets as they then stand and picks them by finish.
 */
namespace Wexlund.Art.Cars;

/// <summary>Turns the cabin's loft into pillars, windows, a roof and their lining.</summary>
static class Glazing
{
    const float Far = 999f;
    const float FrameWidth = 1.6f;

    /// <summary>No light reaches the underside of a roof, so it brings a little of its own.</summary>
    static readonly Finish Lining = new(Color.Hex(0x5C5E64), Surface.Glowing(0.16f));

    /// <summary>It gets no lining, so from inside it is clear and the pillars block less of the road.</summary>
    static readonly Finish ScreenBorder = Finish.Gloss(0x0A0B0D);

    /// <returns>The painted roof, seen from above.</returns>
    public static Panel Build(Coachwork car)
    {
        var cabin = car.Half.Branch();
        if (!car.Greenhouse.IsOpen)
        {
            GlazeSide(car, cabin);
        }

        var roof = GlazeTop(car, cabin);
        if (car.Greenhouse.IsOpen)
        {
            var behindHeader = Outline.Box(-Far, -Far, car.Greenhouse.Header - 7f, Far);
            foreach (var skin in cabin.Tree)
            {
                new Panel(skin, View.Side).Remove(behindHeader);
            }
        }

        if (!car.IsCoarse)
        {
            var opaque = cabin.AllFacets.Where(facet => !facet.Finish.IsGlass && facet.Finish != ScreenBorder);
            car.Half.Branch(opaque.Select(facet => facet.Reversed().In(Lining)));
        }

        return new(roof, View.Top);
    }

    static void GlazeSide(Coachwork car, Skin cabin)
    {
        var shape = car.Greenhouse;
        Panel Band(int from, int to) => new(cabin.Branch(car.Cabin.Loft.Facets(shape.Pillars, from, to)), View.Side);

        Band(0, Cabin.SillColumn);
        var opening = SideOpening(car);
        Band(Cabin.SillColumn, Cabin.GlassColumn).Repaint(opening.Grown(FrameWidth), shape.WindowFrame);
        Band(Cabin.GlassTopColumn, Cabin.FrameTopColumn).Repaint(opening.Grown(FrameWidth), shape.WindowFrame);
        // The frame goes on first and wider, then the glass covers all of it but a rim of
        // FrameWidth.
        var glass = Band(Cabin.GlassColumn, Cabin.GlassTopColumn)
            .Repaint(opening.Grown(FrameWidth), shape.WindowFrame)
            .Repaint(opening, Finish.SideGlass);

        var belt = car.Hull.BeltHeight(0f);
        // A door that ends 12 or less in front of the glass's upper rear corner gets no pillar.
        // The others overshoot the glass above and below, so that they cross all of it.
        foreach (var z in shape.DoorEnds.Where(z => z > shape.SideGlassEnd.Top + 12f))
        {
            var top = z - shape.Lean * 30f;
            glass.Repaint(
                [(z - 4f, belt - 9f), (z + 5f, belt - 9f), (top - 4f, belt + 80f), (top + 3f, belt + 80f)],
                Finish.Black
            );
        }
    }

    static Outline SideOpening(Coachwork car)
    {
        var (foot, top) = car.Greenhouse.SideGlassEnd;
        var belt = car.Hull.BeltHeight(foot);
        var kink = new Vector2(foot, belt + 11f);
        // Going four times the way from the kink to the rail takes the edge well out through the
        // roof, so the band itself bounds the glass there.
        var beyondRoof = Vector2.Lerp(kink, new(top, car.Cabin.RailHeight(top)), 4f);
        // With a lean of 0.38 this is 17.4. The rear edge then starts 34.8 in front of the foot,
        // 12 below the belt, and runs back to the kink 11 above it.
        var kick = 6f + car.Greenhouse.Lean * 30f;
        return [(foot + kick * 2f, belt - 12f), (kink.X, kink.Y), (beyondRoof.X, beyondRoof.Y), (Far, Far), (Far, 0f)];
    }

    static Skin GlazeTop(Coachwork car, Skin cabin)
    {
        var shape = car.Greenhouse;
        var facets = car.Cabin.Loft.Facets(shape.Pillars, Cabin.FrameTopColumn, Cabin.LastColumn);
        var top = new Panel(cabin.Branch(facets), View.Chart);
        // The outlines are in chart units, so the header's z becomes a distance along the rail.
        // BackWindow is measured that way already.
        var header = car.Cabin.Along(shape.Header);
        void Screen(Outline outline, Finish glass) =>
            top.Repaint(outline.Grown(2.5f), ScreenBorder, round: 6f).Repaint(outline, glass, round: 4f);

        // The outline runs on past the middle of the car, so no border is painted where the two
        // halves meet.
        Screen(Outline.Box(header, 2f, Far, Far), Finish.Windscreen);
        Screen(Outline.Box(shape.BackWindow.From, 4f, shape.BackWindow.To, Far), Finish.SideGlass);
        return top.Repaint(Outline.Box(shape.BackWindow.To, -Far, header, Far), Finish.RoofPaint).Skin;
    }
}
