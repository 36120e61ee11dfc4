namespace Wexlund.Art.Cars;

enum LoosePiece
{
    LeftDoor,
    RightDoor,
    FrontBumper,
    RearBumper,
    LeftMirror,
    RightMirror,
}

/// <summary>A finished car: both its halves, sorted into what stays and what a crash can knock off.</summary>
sealed class Sculpture
{
    const float Far = 999f;

    /// <summary>How far behind a door or bumper the dark structure lies. It is deeper than any intake.</summary>
    const float StructureDepth = 5.5f;

    /// <summary>
    /// The structure is cut from a coarse hull, which must first shrink to lie wholly inside the fine one.
    /// </summary>
    const float Shrinkage = 3f;

    static readonly Finish Structure = Finish.Matte(0x34363B);

    readonly Coachwork car;
    readonly List<Facet> structure = [];
    List<Facet> flanks;

    public Sculpture(Coachwork car)
    {
        this.car = car;
        flanks = [.. BothSides(car.Flanks.AllFacets)];
        var mirror = car.WingMirror();
        Loose[LoosePiece.RightMirror] = mirror;
        Loose[LoosePiece.LeftMirror] = [.. mirror.Select(facet => facet.Mirrored())];
        if (car.IsCoarse)
        {
            flanks.AddRange(car.Plates.AllFacets);
        }
        else
        {
            DetachPanels();
        }

        Facet[] staying = [.. BothSides(car.Half.AllFacets.Concat(structure)), .. flanks, .. car.Whole.AllFacets];
        Fixed = staying.ToLookup(facet => facet.Finish.Slot);
    }

    public ILookup<CarSlot, Facet> Fixed { get; }
    public Dictionary<LoosePiece, List<Facet>> Loose { get; } = [];

    static IEnumerable<Facet> BothSides(IEnumerable<Facet> half) =>
        half.SelectMany(facet => new[] { facet, facet.Mirrored() });

    static SkinPoint Sunk(SkinPoint point, float depth) => point.Moved(point.Normal.Flat.Normalized * -depth);

    void DetachPanels()
    {
        var body = car.Body;
        var doors = Detach([.. car.DoorEdge()], facet => MathF.Abs(facet.Centre.X) > body.HalfWidth - 20f);
        Loose[LoosePiece.LeftDoor] = [.. doors.Where(facet => facet.Centre.X < 0f)];
        Loose[LoosePiece.RightDoor] = [.. doors.Where(facet => facet.Centre.X > 0f)];

        var beyondArch = body.AxleZ + body.ArchRadius + body.Arches.Width;
        float Top(float z) => float.Lerp(body.Clearance, car.Hull.BeltHeight(z), 0.58f);
        bool IsNoLight(Facet facet) => facet.Finish.Slot != CarSlot.BrakeLights;
        Loose[LoosePiece.FrontBumper] = Detach(Outline.Box(beyondArch, 0f, Far, Top(body.NoseZ)), IsNoLight);
        Loose[LoosePiece.RearBumper] = Detach(Outline.Box(-Far, 0f, -beyondArch, Top(body.TailZ)), IsNoLight);
        foreach (var facet in car.Plates.AllFacets)
        {
            Loose[facet.Centre.Z > 0f ? LoosePiece.FrontBumper : LoosePiece.RearBumper].Add(facet);
        }
    }

    /// <summary>Takes a piece out of the flanks, gives it a dark back, and closes the hole behind it.</summary>
    List<Facet> Detach(Outline side, Func<Facet, bool> belongs)
    {
        var (piece, rest) = View.Side.Cut(flanks.Where(belongs), side);
        flanks = [.. rest, .. flanks.Where(facet => !belongs(facet))];

        var hull = new Hull(car.Body, isCoarse: true).Flank();
        var bare = new Skin { Facets = [.. hull.Select(facet => facet.Select(point => Sunk(point, Shrinkage)))] };
        var behind = new Panel(bare, View.Side)
            .Displace(side, Structure, point => Sunk(point, StructureDepth).Position, Finish.Shadow)
            .Skin;
        bare.Facets.Clear();
        structure.AddRange(bare.AllFacets);
        return [.. piece, .. BothSides(behind.Facets.Select(facet => facet.Reversed()))];
    }
}
