/*
 * Loads the system's OpenGL library and holds typed pointers to its functions, beside the
 * constants that they take. The field initialisers run from top to bottom, so Library has to stand
 * above the pointers, whose look-ups in Find read it. They all run when a member other than a
 * constant is first used; constants are compiled into their users and start nothing. From then on
 * a call goes straight through its pointer and acts on the context that is current on the calling
 * thread.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Wexlund.Desktop.Rendering;

/// <summary>
/// The OpenGL calls that Raylib does not pass on. They are looked up at first use, when a window is open.
/// </summary>
static unsafe class OpenGl
{
    public const uint Triangles = 0x0004;
    public const uint Zero = 0,
        One = 1,
        SourceAlpha = 0x0302,
        OneMinusSourceAlpha = 0x0303;
    public const uint Clockwise = 0x0900,
        Anticlockwise = 0x0901;
    public const uint DepthBit = 0x0100,
        ColorBit = 0x4000;
    public const uint Texture2D = 0x0DE1,
        TextureMaxLevel = 0x813D,
        TextureCompareMode = 0x884C,
        CompareToTexture = 0x884E;
    /// <summary>
    /// This is the first clip plane; the others follow as ClipDistance + 1 and so on.
    /// </summary>
    public const uint ClipDistance = 0x3000,
        PolygonOffsetFill = 0x8037;
    public const uint UniformBuffer = 0x8A11,
        ArrayBuffer = 0x8892,
        StreamDraw = 0x88E0;
    public const uint Renderbuffer = 0x8D41,
        ReadFramebuffer = 0x8CA8,
        DrawFramebuffer = 0x8CA9;
    public const uint Rgba = 0x1908,
        Rgba8 = 0x8058,
        Depth24 = 0x81A6,
        Nearest = 0x2600;
    /// <summary>
    /// These are int, unlike the constants above, to fit the type parameters of VertexAttribPointer
    /// and TexImage2D without a cast.
    /// </summary>
    public const int UnsignedByte = 0x1401,
        Short = 0x1402,
        UnsignedShort = 0x1403,
        UnsignedInt = 0x1405,
        Float = 0x1406;

    const uint RendererName = 0x1F01;

    /// <summary>
    /// Load throws if the library is missing, which surfaces as a type initialisation error at the
    /// first use of the class.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Each word may stand anywhere in the renderer's name, in any case, so a version number after
    /// it does no harm.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    // A static constructor keeps the runtime from running the look-ups early, before there is a context.
    static OpenGl() { }

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public static bool IsSoftware
    {
        get
        {
            // If the driver returns a null pointer, the name is null, no word matches and the
            // answer is false. The driver is asked anew at each read.
            var name = Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(RendererName));
            return SoftwareRenderers.Any(word => name?.Contains(word, StringComparison.OrdinalIgnoreCase) == true);
        }
    }

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<uint, uint, void> BeginQuery =
        (delegate* unmanaged<uint, uint, void>)Find("glBeginQuery");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Ties a buffer to a numbered binding point. A shader's block reads from it once
    /// UniformBlockBinding has given the block the same number.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes two corners of the source, two of the target, the buffer bits to copy and the filter.
    /// It copies from the framebuffer bound for reading to the one bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes. The contents are copied before the call returns, so their memory need
    /// be pinned only until then.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer: with two-byte indices, a
    /// section that starts at index 6 lies at 12.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EndQuery =
        (delegate* unmanaged<uint, void>)Find("glEndQuery");
    /// <summary>
    /// Sends off the queued commands without waiting for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries =
        (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, ulong*, void> GetQueryObjectui64v =
        (delegate* unmanaged<uint, uint, ulong*, void>)Find("glGetQueryObjectui64v");
    /// <summary>
    /// The name must end in a zero byte. A block that the program lacks gives uint.MaxValue.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)Find("glGetUniformBlockIndex");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer =
        (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, int, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// The count is in vectors, not floats. The values go to the program in use, and a location of
    /// -1 is ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    /// <summary>
    /// The byte says whether whole numbers are scaled to fractions. After it come the stride and
    /// the offset, both in bytes, into the buffer that is bound to ArrayBuffer at the time of the
    /// call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    // csharpier-ignore-end

    /// <summary>The library exports some calls itself, and hands out the newer ones by name.</summary>
    static nint Find(string name)
    {
        // Exports are tried first because wglGetProcAddress does not give out the oldest calls,
        // which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        var finderName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var finder = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finderName);
        // The finder expects a C string, so the closing zero is added by hand, and the array stays
        // pinned while it is read.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
        {
            address = finder(text);
        }

        // One missing call makes the whole class unusable, since an exception in an initialiser
        // fails the type for good.
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver lacks {name}.");
    }
}
