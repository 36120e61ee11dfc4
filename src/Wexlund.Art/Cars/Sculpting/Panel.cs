namespace Wexlund.Art.Cars;

/// <summary>
/// A skin to draw on. Nearly all of a car's detail is one operation: cut along an outline, give the inside another
/// finish, sink or raise it, and wall the edge. The inside is a panel in its turn.
/// </summary>
sealed record Panel(Skin Skin, View View)
{
    /// <summary>How far a decal floats over the skin, to stay clear of it in the depth buffer.</summary>
    const float DecalLift = 0.25f;

    const float OnEdge = 0.01f;

    /// <summary>The same panel, but what is raised or sunk on it moves level with the ground.</summary>
    public Panel Level => this with { View = View with { Outward = point => point.Normal.Flat.Normalized } };

    public Panel Repaint(Outline outline, Finish finish, float round = 0f) => Sink(outline, finish, 0f, round);

    public Panel Raise(Outline outline, Finish finish, float height, float round = 0f) =>
        Sink(outline, finish, -height, round, wall: finish);

    public Panel Sink(Outline outline, Finish finish, float depth, float round = 0f, Finish? wall = null)
    {
        var offset = Skin.IsCoarse ? 0f : -depth;
        Vector3 Move(SkinPoint point) => point.Position + View.Outward(point) * offset;
        return Displace(Soften(outline, round), finish, Move, wall ?? Finish.Shadow);
    }

    /// <summary>Moves what is inside the outline anywhere, and joins it to the rest with a wall.</summary>
    public Panel Displace(Outline outline, Finish finish, Func<SkinPoint, Vector3> move, Finish wall)
    {
        var inside = Remove(outline);
        var walls = Skin.Branch();
        inside.ForEach(facet => AddWalls(walls, facet, outline, move, wall));
        var moved = inside.Select(facet => facet.Select(point => point with { Position = move(point) }).In(finish));
        return this with { Skin = Skin.Branch(moved) };
    }

    public List<Facet> Remove(Outline outline)
    {
        (var inside, Skin.Facets) = View.Cut(Skin.Facets, outline);
        return inside;
    }

    /// <summary>Lays a shape over the skin and leaves the skin whole, which costs fewer triangles than a cut.</summary>
    public Panel Decal(Outline outline, Finish finish, float round = 0f)
    {
        var covered = View.Cut(Skin.Facets, Soften(outline, round)).Inside;
        var lifted = covered.Select(facet => facet.Select(point => point.Moved(point.Normal * DecalLift)).In(finish));
        return this with { Skin = Skin.Branch(lifted) };
    }

    public Panel Line(Finish finish, float width, params (float X, float Y)[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            Decal(Outline.Along(new(from.X, from.Y), new(to.X, to.Y), width), finish);
        }

        return this;
    }

    /// <summary>The gap between two pieces of bodywork.</summary>
    public void ShutLine(params (float X, float Y)[] path)
    {
        if (!Skin.IsCoarse)
        {
            Line(Finish.Shadow, 0.6f, path);
        }
    }

    /// <summary>The point of the skin at a place on the paper, or the nearest corner where there is none.</summary>
    public SkinPoint Locate(float x, float y)
    {
        const float Speck = 0.1f;
        var found = View.Cut(Skin.Facets, Outline.Box(x - Speck, y - Speck, x + Speck, y + Speck)).Inside;
        return (found.Count > 0 ? found : Skin.Facets)
            .SelectMany(facet => facet.Points)
            .MinBy(point => Vector2.DistanceSquared(View.Project(point), new(x, y)));
    }

    Outline Soften(Outline outline, float radius) => Skin.IsCoarse ? outline : outline.Rounded(radius);

    void AddWalls(Skin walls, Facet facet, Outline outline, Func<SkinPoint, Vector3> move, Finish finish)
    {
        for (var index = 0; index < facet.Points.Length; index++)
        {
            var (from, to) = (facet.Points[index], facet.Points[(index + 1) % facet.Points.Length]);
            var travel = move(from) - from.Position;
            if (travel != Vector3.Zero && RunsAlong(outline, View.Project(from), View.Project(to)))
            {
                var isSunk = Vector3.Dot(travel, View.Outward(from)) < 0f;
                var facing = (facet.Centre - from.Position) * (isSunk ? 1f : -1f);
                walls.Face(finish, facing, from.Position, to.Position, move(to), move(from));
            }
        }
    }

    static bool RunsAlong(Outline outline, Vector2 from, Vector2 to) =>
        Enumerable
            .Range(0, outline.EdgeCount)
            .Any(edge => outline.DepthInside(edge, from) < OnEdge && outline.DepthInside(edge, to) < OnEdge);
}
