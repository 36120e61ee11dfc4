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
    const float StructureDepth = 8f;

    readonly Coachwork car;
    readonly List<Facet> structure = [];
    List<Facet> flanks;

    public Sculpture(Coachwork car)
    {
        this.car = car;
        flanks = [.. BothSides(car.Flanks.AllFacets), .. car.Whole.AllFacets];
        var mirror = car.WingMirror();
        Loose[LoosePiece.RightMirror] = mirror;
        Loose[LoosePiece.LeftMirror] = [.. mirror.Select(facet => facet.Mirrored())];
        if (!car.IsCoarse)
        {
            DetachPanels();
        }

        Fixed = BothSides(car.Half.AllFacets.Concat(structure)).Concat(flanks).ToLookup(facet => facet.Finish.Slot);
    }

    public ILookup<CarSlot, Facet> Fixed { get; }
    public Dictionary<LoosePiece, List<Facet>> Loose { get; } = [];

    static IEnumerable<Facet> BothSides(IEnumerable<Facet> half) =>
        half.SelectMany(facet => new[] { facet, facet.Mirrored() });

    void DetachPanels()
    {
        var body = car.Body;
        var doors = Detach(car.DoorOutline(), facet => MathF.Abs(facet.Centre.X) > body.HalfWidth - 20f);
        Loose[LoosePiece.LeftDoor] = [.. doors.Where(facet => facet.Centre.X < 0f)];
        Loose[LoosePiece.RightDoor] = [.. doors.Where(facet => facet.Centre.X > 0f)];

        var beyondArch = body.AxleZ + body.ArchRadius + 2f;
        float Top(float z) => float.Lerp(body.Clearance, car.Hull.BeltHeight(z), 0.58f);
        bool IsNoLight(Facet facet) => facet.Finish.Slot != CarSlot.BrakeLights;
        Loose[LoosePiece.FrontBumper] = Detach(Outline.Box(beyondArch, 0f, Far, Top(body.NoseZ)), IsNoLight);
        Loose[LoosePiece.RearBumper] = Detach(Outline.Box(-Far, 0f, -beyondArch, Top(body.TailZ)), IsNoLight);
    }

    /// <summary>Takes a piece out of the flanks, gives it a dark back, and closes the hole behind it.</summary>
    List<Facet> Detach(Outline side, Func<Facet, bool> belongs)
    {
        var (piece, rest) = View.Side.Cut(flanks.Where(belongs), side);
        flanks = [.. rest, .. flanks.Where(facet => !belongs(facet))];

        var bare = new Skin { Facets = new Hull(car.Body, isCoarse: true).Flank() };
        Vector3 Sunk(SkinPoint point) => point.Position - point.Normal.Flat.Normalized * StructureDepth;
        var behind = new Panel(bare, View.Side).Displace(side, Finish.Matte(0x17181B), Sunk, Finish.Shadow).Skin;
        bare.Facets.Clear();
        structure.AddRange(bare.AllFacets);
        return [.. piece, .. BothSides(behind.Facets.Select(facet => facet.Reversed()))];
    }
}
