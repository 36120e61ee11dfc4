namespace Wexlund.Art.Cars;

/// <summary>
/// Facets being worked on, in centimetres. What is finished moves to a branch, out of the way of later cuts.
/// </summary>
/// <param name="isCoarse">Whether it will only be seen from afar, so that fine work can be left out.</param>
sealed class Skin(bool isCoarse = false)
{
    readonly List<Skin> branches = [];

    public bool IsCoarse => isCoarse;
    public List<Facet> Facets { get; set; } = [];
    public IEnumerable<Skin> Tree => branches.SelectMany(branch => branch.Tree).Prepend(this);
    public IEnumerable<Facet> AllFacets => Tree.SelectMany(skin => skin.Facets);

    public Skin Branch(params IEnumerable<Facet> facets)
    {
        var branch = new Skin(isCoarse) { Facets = [.. facets] };
        branches.Add(branch);
        return branch;
    }

    /// <summary>Builds something about the origin, then turns it and moves it into place.</summary>
    public void Place(Vector3 position, Quaternion rotation, Action<Skin> build)
    {
        var part = new Skin(isCoarse);
        build(part);
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Branch(part.AllFacets.Select(facet => facet.Transformed(pose)));
    }

    /// <summary>A flat polygon that shows on the side to which <paramref name="facing"/> points.</summary>
    public void Face(Finish finish, Vector3 facing, params Vector3[] corners)
    {
        var facet = new Facet([.. corners.Select(corner => new SkinPoint(corner, facing))], finish);
        var winding = facet.Winding;
        var normal = Vector3.Dot(winding, facing) < 0f ? -winding : winding;
        Facets.Add(facet.Select(point => point with { Normal = normal }));
    }

    public void Add(Loft loft, Finish finish) => Branch(loft.Facets(finish));

    /// <summary>How many sides something round gets.</summary>
    public int Sides(int fine) => isCoarse ? Math.Max(4, fine / 2) : fine;
}
