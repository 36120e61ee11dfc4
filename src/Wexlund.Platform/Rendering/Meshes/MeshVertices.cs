using System.Runtime.CompilerServices;

namespace Wexlund.Platform.Rendering;

/// <summary>
/// The vertices of a built mesh, kept compact for as long as the mesh lives. A mesh uses few colours and surfaces, so
/// each vertex keeps its place, normal and picture coordinates, and the number of its colour and surface in a list of
/// those that the mesh uses. Its normal is kept as the graphics card is sent it, in sixteen bits a side.
/// </summary>
public sealed class MeshVertices
{
    readonly Corner[] corners;
    readonly List<(Color Color, Surface Surface)> finishes = [];

    public MeshVertices(ReadOnlySpan<Vertex> vertices)
    {
        var numbers = new Dictionary<(Color, Surface), int>();
        corners = new Corner[vertices.Length];
        var number = -1;
        for (var index = 0; index < vertices.Length; index++)
        {
            var vertex = vertices[index];
            var finish = (vertex.Color, vertex.Surface);
            // Vertices come in runs of one colour and surface, which are quicker to compare than to look up.
            if (number < 0 || finish != finishes[number])
            {
                number = NumberOf(finish, numbers);
            }

            corners[index] = new(vertex.Position, new(vertex.Normal), vertex.Uv, number);
        }
    }

    public int Length => corners.Length;

    /// <summary>What they take in memory.</summary>
    public long Bytes =>
        (long)corners.Length * Unsafe.SizeOf<Corner>() + finishes.Count * Unsafe.SizeOf<(Color, Surface)>();

    public Vertex this[int index]
    {
        get
        {
            var corner = corners[index];
            var (color, surface) = finishes[corner.Finish];
            return new(corner.Position, corner.Normal.Direction, corner.Uv, color, surface);
        }
    }

    public Vertex[] ToArray()
    {
        var vertices = new Vertex[Length];
        for (var index = 0; index < vertices.Length; index++)
        {
            vertices[index] = this[index];
        }

        return vertices;
    }

    public Vector3[] Positions() => Array.ConvertAll(corners, corner => corner.Position);

    int NumberOf((Color, Surface) finish, Dictionary<(Color, Surface), int> numbers)
    {
        if (!numbers.TryGetValue(finish, out var number))
        {
            number = finishes.Count;
            numbers.Add(finish, number);
            finishes.Add(finish);
        }

        return number;
    }

    public IEnumerator<Vertex> GetEnumerator()
    {
        for (var index = 0; index < Length; index++)
        {
            yield return this[index];
        }
    }

    readonly record struct Corner(Vector3 Position, ShortNormal Normal, Vector2 Uv, int Finish);

    /// <summary>A unit direction in three sixteen-bit fractions of one.</summary>
    readonly struct ShortNormal(Vector3 direction)
    {
        readonly short x = Fraction(direction.X);
        readonly short y = Fraction(direction.Y);
        readonly short z = Fraction(direction.Z);

        public Vector3 Direction => new Vector3(x, y, z) / short.MaxValue;

        static short Fraction(float value) => (short)MathF.Round(float.Clamp(value, -1f, 1f) * short.MaxValue);
    }
}
