using System.Runtime.InteropServices;

namespace Wexlund.Desktop.Rendering;

/// <summary>The triangles of a mesh that one shader draws.</summary>
readonly record struct MeshSection(SurfaceFamily Family, int FirstIndex, int IndexCount);

/// <summary>
/// A mesh as the graphics card takes it: its vertices packed, and its triangles sorted into sections. The indices take
/// two bytes each where the vertices are few enough, and four otherwise.
/// </summary>
sealed class PackedMesh
{
    /// <summary>Ground that rises less than this shades nothing, and is spared the shadow pass.</summary>
    const float LevelGroundRelief = 0.5f;

    PackedMesh(PackedVertex[] vertices, int[] indices, MeshSection[] sections, int shadowCasterIndices)
    {
        Vertices = vertices;
        IndexSize = vertices.Length <= ushort.MaxValue + 1 ? sizeof(ushort) : sizeof(int);
        Indices = IndexSize == sizeof(int) ? MemoryMarshal.AsBytes<int>(indices).ToArray() : Shorten(indices);
        Sections = sections;
        Whole = new(SurfaceFamily.Glossy, 0, indices.Length);
        ShadowCaster = Whole with { IndexCount = shadowCasterIndices };
    }

    public PackedVertex[] Vertices { get; }

    /// <summary>The bytes of the indices, each of <see cref="IndexSize"/> bytes.</summary>
    public byte[] Indices { get; }

    public int IndexSize { get; }
    public MeshSection[] Sections { get; }
    public MeshSection Whole { get; }
    public MeshSection ShadowCaster { get; }

    /// <summary>What the card keeps of it.</summary>
    public long Bytes => (long)Vertices.Length * Marshal.SizeOf<PackedVertex>() + Indices.Length;

    public static PackedMesh Of(Mesh mesh)
    {
        var source = mesh.Vertices;
        var vertices = new PackedVertex[source.Length];
        for (var index = 0; index < vertices.Length; index++)
        {
            vertices[index] = new(source[index]);
        }

        var indices = SortIntoSections(mesh, out var sections);
        return new(vertices, indices, sections, CountShadowCasters(mesh, indices, sections));
    }

    static byte[] Shorten(int[] indices)
    {
        var bytes = new byte[indices.Length * sizeof(ushort)];
        var shortened = MemoryMarshal.Cast<byte, ushort>(bytes.AsSpan());
        for (var place = 0; place < indices.Length; place++)
        {
            shortened[place] = (ushort)indices[place];
        }

        return bytes;
    }

    /// <summary>The triangles family by family, each family in the order of the mesh.</summary>
    static int[] SortIntoSections(Mesh mesh, out MeshSection[] sections)
    {
        var families = Enum.GetValues<SurfaceFamily>();
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var familyOf = new int[indices.Length / 3];
        var counts = new int[families.Length];
        for (var triangle = 0; triangle < familyOf.Length; triangle++)
        {
            familyOf[triangle] = (int)SurfaceFamily.Of(vertices[indices[3 * triangle + 2]].Surface);
            counts[familyOf[triangle]] += 3;
        }

        var starts = new int[families.Length];
        for (var place = 1; place < families.Length; place++)
        {
            starts[place] = starts[place - 1] + counts[place - 1];
        }

        sections =
        [
            .. families
                .Select((family, place) => new MeshSection(family, starts[place], counts[place]))
                .Where(section => section.IndexCount > 0),
        ];
        var sorted = new int[indices.Length];
        for (var triangle = 0; triangle < familyOf.Length; triangle++)
        {
            indices.Slice(3 * triangle, 3).CopyTo(sorted.AsSpan(starts[familyOf[triangle]]));
            starts[familyOf[triangle]] += 3;
        }

        return sorted;
    }

    static int CountShadowCasters(Mesh mesh, int[] indices, MeshSection[] sections)
    {
        var standing = sections
            .Where(section => section.Family < SurfaceFamily.Asphalt)
            .Sum(section => section.IndexCount);
        var dry = sections.Where(section => section.Family < SurfaceFamily.Water).Sum(section => section.IndexCount);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        var vertices = mesh.Vertices;
        foreach (var index in indices.AsSpan(standing..dry))
        {
            lowest = MathF.Min(lowest, vertices[index].Position.Y);
            highest = MathF.Max(highest, vertices[index].Position.Y);
        }

        return highest > lowest + LevelGroundRelief ? dry : standing;
    }
}
