namespace Wexlund.Platform.Rendering;

/// <summary>Carves one convex solid out of another.</summary>
/// <param name="tolerance">How near to a plane a point counts as lying in it, in metres.</param>
public sealed class MeshSubtraction(float tolerance)
{
    /// <summary>Both meshes are in the same space. Each face of the result keeps the look of the one it came from.</summary>
    public Mesh Subtract(string name, Mesh solid, Mesh hollow) =>
        new(
            name,
            mesh =>
            {
                var (solidFaces, hollowFaces) = (FacesOf(solid), FacesOf(hollow));
                var outside = solidFaces.SelectMany(face => Divide(face, hollowFaces).Outside);
                var lining = hollowFaces.Select(face => Divide(face, solidFaces).Inside).Select(TurnedInward);
                foreach (var face in outside.Concat(lining).Where(face => face.Length >= 3))
                {
                    mesh.Polygon(face);
                }
            }
        );

    static Vertex[] TurnedInward(Vertex[] face) =>
        [.. face.Reverse().Select(corner => corner with { Normal = -corner.Normal })];

    static Plane PlaneOf(Vertex[] face) =>
        Plane.CreateFromVertices(face[0].Position, face[1].Position, face[2].Position);

    static List<Vertex[]> FacesOf(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var triangles = mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3);
        return [.. triangles.Where(triangle => float.IsFinite(PlaneOf(triangle).D))];
    }

    /// <summary>Slices a face by each plane of a solid. Whatever lies before any of them is outside.</summary>
    (List<Vertex[]> Outside, Vertex[] Inside) Divide(Vertex[] face, List<Vertex[]> solid)
    {
        var outside = new List<Vertex[]>();
        foreach (var plane in solid.Select(PlaneOf))
        {
            if (Array.Exists(face, corner => Plane.DotCoordinate(plane, corner.Position) > tolerance))
            {
                outside.Add(Behind(face, new(-plane.Normal, -plane.D)));
                face = Behind(face, plane);
            }
        }

        return (outside, face);
    }

    static Vertex[] Behind(Vertex[] face, Plane plane)
    {
        var kept = new List<Vertex>();
        for (var index = 0; index < face.Length; index++)
        {
            var (from, to) = (face[index], face[(index + 1) % face.Length]);
            var (fromHeight, toHeight) = (
                Plane.DotCoordinate(plane, from.Position),
                Plane.DotCoordinate(plane, to.Position)
            );
            if (fromHeight <= 0f)
            {
                kept.Add(from);
            }

            if (fromHeight * toHeight < 0f)
            {
                kept.Add(Vertex.Lerp(from, to, fromHeight / (fromHeight - toHeight)));
            }
        }

        return [.. kept];
    }
}
