namespace Wexlund.Art.Cars;

/// <summary>
/// A car while it is being sculpted. All but <see cref="Whole"/> is its right half, mirrored at the end.
/// </summary>
sealed class Coachwork
{
    public Coachwork(CarDesign design, bool isCoarse)
    {
        Design = design;
        Hull = new(Body, isCoarse);
        Cabin = new(Greenhouse, Hull, isCoarse);
        Half = new(isCoarse);
        Whole = new(isCoarse);
        Plates = new(isCoarse);
        Flanks = new(isCoarse) { Facets = Hull.Flank() };
        Nose = new(Flanks, View.Chart);
        Tail = new(
            Flanks,
            View.Chart with
            {
                Project = point => point.Chart with { X = Hull.Perimeter - point.Chart.X },
            }
        );
        Side = new(Flanks, View.Side);
        Flank = new(Flanks, View.Side with { Project = point => new(point.Position.Z, point.Chart.Y) });
        Deck = new(Half.Branch(Hull.Deck()), View.Top);

        Arches.Build(this);
        Roof = Glazing.Build(this);
        Interior.Build(this);
        Hood = CutHood();
    }

    public CarDesign Design { get; }
    public Proportions Body => Design.Body;
    public Greenhouse Greenhouse => Design.Greenhouse;
    public bool IsCoarse => Half.IsCoarse;
    public Hull Hull { get; }
    public Cabin Cabin { get; }

    /// <summary>Where fittings go.</summary>
    public Skin Half { get; }

    /// <summary>Where fittings go that must not be mirrored.</summary>
    public Skin Whole { get; }

    /// <summary>Not mirrored either, and they fall off with the bumpers.</summary>
    public Skin Plates { get; }

    /// <summary>
    /// The skin below the belt, all the way round. What branches from it falls off with a door or bumper.
    /// </summary>
    public Skin Flanks { get; }

    /// <summary>The flanks in (around, level), from the middle of either end.</summary>
    public Panel Nose { get; }
    public Panel Tail { get; }

    /// <summary>The flanks in (z, y).</summary>
    public Panel Side { get; }

    /// <summary>The flanks in (z, level).</summary>
    public Panel Flank { get; }

    /// <summary>The upper surfaces in (x, z).</summary>
    public Panel Deck { get; }
    public Panel Hood { get; }
    public Panel Roof { get; }

    public Sculpture Complete()
    {
        foreach (var detail in Design.Details)
        {
            detail(this);
        }

        this.Exhausts();
        this.Doors();
        return new(this);
    }

    Panel CutHood()
    {
        var rear = Flank.Locate(Greenhouse.CowlZ + 2f, 99f).Chart.X;
        var rings = Deck with { View = View.Chart };
        var hood = rings.Repaint(Outline.Box(-9f, Hull.HoodEdgeLevel, rear, 999f), Finish.HoodPaint);
        hood.ShutLine((-1f, Hull.HoodEdgeLevel + 0.3f), (rear, Hull.HoodEdgeLevel + 0.3f));
        return hood with { View = View.Top };
    }
}
