/*
 * Fans each facet out into triangles from its first corner, drops the slivers and adds the rest to
 * the mesh, reusing vertices within one call.
 */
namespace Wexlund.Art.Cars;

/// <summary>Turns facets in centimetres into triangles in metres.</summary>
static class Baking
{
    const float SmallestFacet = 0.02f;

    public static void Add(MeshBuilder mesh, IEnumerable<Facet> facets, CarDesign design, Vector3 pivot = default)
    {
        var layout = new VinylLayout(design.Body);
        Dictionary<(SkinPoint, Finish), int> shared = [];
        int IndexOf(SkinPoint point, Finish finish)
        {
            // Points share a vertex only if they and their finish are equal in full, so two
            // normals at one position stay apart and a crease stays sharp.
            if (!shared.TryGetValue((point, finish), out var index))
            {
                var position = (point.Position - pivot) * CarModel.MetresPerCentimetre;
                var normal = point.Normal == Vector3.Zero ? Vector3.Up : point.Normal;
                // The position is used before the pivot is taken off, so the pivot does not shift
                // the vinyl.
                var uv = finish.IsGlass ? BrokenGlass.UvOf(point, finish.Slot) : layout.UvOf(point.Position);
                index = mesh.AddVertex(new(position, normal, uv, finish.Color, finish.Surface));
                shared.Add((point, finish), index);
            }

            return index;
        }

        foreach (var (points, finish) in facets)
        {
            for (var corner = 2; corner < points.Length; corner++)
            {
                var (first, second, third) = (points[0], points[corner - 1], points[corner]);
                // The cross product is twice the area, so triangles of up to 0.01 square
                // centimetres are left out.
                if (
                    Vector3.Cross(second.Position - first.Position, third.Position - first.Position).Length()
                    > SmallestFacet
                )
                {
                    mesh.AddTriangle(IndexOf(first, finish), IndexOf(second, finish), IndexOf(third, finish));
                }
            }
        }
    }
}
