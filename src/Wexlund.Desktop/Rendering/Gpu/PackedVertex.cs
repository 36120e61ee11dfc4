/*
 * Packs a mesh vertex into 40 bytes and tells OpenGL how to read them. The initialisers squeeze
 * normal, colour, finish and glow into whole numbers, and DescribeAttributes declares the matching
 * types and scales for the vertex buffer bound at that moment. The two must change together, and
 * with them the inputs of the vertex shaders.
 */
using System.Runtime.InteropServices;

namespace Wexlund.Desktop.Rendering;

/// <summary>A vertex as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
readonly struct PackedVertex(in Vertex vertex)
{
    public const float BrightestGlow = 8f;

    readonly Vector3 position = vertex.Position;
    /// <summary>
    /// Pack = 4 lets this start at byte 12; its natural alignment would move it to 16 and swell the
    /// vertex to 48 bytes. The fourth short stays zero.
    /// </summary>
    readonly ulong normal = Short(vertex.Normal.X) | Short(vertex.Normal.Y) << 16 | Short(vertex.Normal.Z) << 32;
    readonly Vector2 uv = vertex.Uv;
    readonly uint color = Bytes(ShaderProgram.Encode(vertex.Color) * byte.MaxValue);
    readonly uint surface = Bytes(
        new(
            (byte)vertex.Surface.Pattern,
            vertex.Surface.Seed,
            vertex.Surface.Gloss * byte.MaxValue,
            vertex.Surface.Metal * byte.MaxValue
        )
    );
    readonly uint glow = Glow(vertex.Surface.Glow) | Glow(vertex.Surface.NightGlow) << 16;

    public static void DescribeAttributes()
    {
        GpuState.Attribute<PackedVertex>(0, nameof(position), 3, OpenGl.Float);
        GpuState.Attribute<PackedVertex>(1, nameof(normal), 4, OpenGl.Short, isFraction: true);
        GpuState.Attribute<PackedVertex>(2, nameof(uv), 2, OpenGl.Float);
        GpuState.Attribute<PackedVertex>(3, nameof(color), 4, OpenGl.UnsignedByte, isFraction: true);
        // Without scaling, the shader receives the pattern as its own number, but gloss and metal
        // as 0 to 255.
        GpuState.Attribute<PackedVertex>(4, nameof(surface), 4, OpenGl.UnsignedByte);
        GpuState.Attribute<PackedVertex>(5, nameof(glow), 2, OpenGl.UnsignedShort, isFraction: true);
    }

    /// <summary>
    /// The cast to ushort keeps the sign of a negative number out of its neighbours: -1 becomes
    /// -32767, stored as 0x8001.
    /// </summary>
    static ulong Short(float fraction) => (ushort)(short)MathF.Round(float.Clamp(fraction, -1f, 1f) * short.MaxValue);

    /// <summary>
    /// A glow of 2 is stored as 2 / 8 * 65535, cut to 16383; 8 and above give 65535.
    /// </summary>
    static uint Glow(float glow) => (uint)(float.Clamp01(glow / BrightestGlow) * ushort.MaxValue);

    static uint Bytes(Vector4 values)
    {
        var whole = Vector4.Round(Vector4.Clamp(values, Vector4.Zero, new(byte.MaxValue)));
        return (uint)whole.X | (uint)whole.Y << 8 | (uint)whole.Z << 16 | (uint)whole.W << 24;
    }
}
