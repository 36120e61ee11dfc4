using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>The texture units, each named as the shaders name its sampler.</summary>
enum Sampler
{
    Picture,
    NoiseMap,
    ShadowMap,
    LampMap,
    ReflectionMap,
}

/// <summary>The few states of the graphics card that the passes switch between.</summary>
static unsafe class GpuState
{
    public static void Bind(Sampler sampler, Texture2D texture)
    {
        Rlgl.ActiveTextureSlot((int)sampler);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Premultiplied colours from both sides, hidden by solid things but hiding nothing.</summary>
    public static void SeeThrough()
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        OpenGl.BlendFunc(OpenGl.One, OpenGl.OneMinusSourceAlpha);
    }

    /// <summary>Replaces whatever is there.</summary>
    public static void Covering()
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Fronts are clockwise, until a mirror or a negative scale turns them over.</summary>
    public static void SetMirrored(bool isMirrored) =>
        OpenGl.FrontFace(isMirrored ? OpenGl.Anticlockwise : OpenGl.Clockwise);

    /// <summary>Leaves things as Raylib believes them to be.</summary>
    public static void HandBackToRaylib()
    {
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        OpenGl.BlendFunc(OpenGl.SourceAlpha, OpenGl.OneMinusSourceAlpha);
        OpenGl.FrontFace(OpenGl.Anticlockwise);
        OpenGl.DepthRange(0d, 1d);
    }

    /// <summary>Describes one attribute of the bound vertex buffer.</summary>
    public static void Attribute<TVertex>(uint location, string field, int count, int type, bool isFraction = false)
        where TVertex : unmanaged
    {
        var offset = Marshal.OffsetOf<TVertex>(field);
        OpenGl.VertexAttribPointer(location, count, type, isFraction ? (byte)1 : (byte)0, sizeof(TVertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>Gives a buffer new contents, without waiting for draws that still read the old ones.</summary>
    public static void Refill<T>(uint kind, uint buffer, ReadOnlySpan<T> contents)
        where T : unmanaged
    {
        fixed (T* start = contents)
        {
            OpenGl.BindBuffer(kind, buffer);
            OpenGl.BufferData(kind, contents.Length * sizeof(T), start, OpenGl.StreamDraw);
        }
    }
}
