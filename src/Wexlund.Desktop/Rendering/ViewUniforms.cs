using System.Runtime.InteropServices;

namespace Wexlund.Desktop.Rendering;

/// <summary>
/// The shaders' block "View", field for field. Each vector shares its sixteen bytes with the number after it.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    /// <summary>Far below any scene: some drivers clip at the mirror even while clipping is switched off.</summary>
    const float NoMirrorLevel = -10_000f;

    // csharpier-ignore-start
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;               public float Seconds;
    public Vector3 ToSun;             public float Night;
    public Vector3 Sunlight;          public float Clouds;
    public Vector3 SkyAmbient;        public float FogDensity;
    public Vector3 GroundAmbient;     public float GroundLevel;
    public Vector3 Zenith;            public float ShadowStrength;
    public Vector3 Horizon;           public float ShadowSoftness;
    public Vector3 HeadlightPosition; public float HeadlightRange;
    public Vector3 HeadlightForward;  public float ShadowOffset;
    public Vector3 HeadlightColor;    public float LampStrength;
    public Vector3 UnderGlowPosition; public float MirrorLevel;
    public Vector3 UnderGlowColor;    public float ReflectionFade;
    public Vector3 ScreenRight;       public float LampMapScale;
    public Vector3 ScreenUp;          public float LampMapLeft;
    public Vector3 ScreenForward;     public float LampMapBack;
    public float LampMapLevel;        public float Padding;        public Vector2 FloorCentre;
    // csharpier-ignore-end

    /// <summary>
    /// Turns a projection whose depth runs from 0 to 1 into one of OpenGL's, which runs from -1 to 1.
    /// </summary>
    public static Matrix4x4 ToClip(in Matrix4x4 viewProjection) =>
        viewProjection * Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    public static ViewUniforms Of(in View view)
    {
        var (atmosphere, transform, projection) = (view.Atmosphere, view.Camera.Transform, view.Camera.Projection);
        return new()
        {
            WorldToClip = ToClip(view.ViewProjection),
            Eye = view.Eye,
            Seconds = view.Camera.Owner.Run.Time.Elapsed,
            ToSun = atmosphere.ToSun,
            Night = atmosphere.Night,
            Sunlight = atmosphere.Sunlight,
            Clouds = atmosphere.Clouds,
            SkyAmbient = atmosphere.SkyAmbient,
            FogDensity = view.FogDensity,
            GroundAmbient = atmosphere.GroundAmbient,
            GroundLevel = atmosphere.GroundLevel,
            FloorCentre = atmosphere.FloorCentre,
            MirrorLevel = NoMirrorLevel,
            Zenith = atmosphere.Zenith,
            Horizon = atmosphere.Horizon,
            ScreenRight = view.Camera.IsOrthographic ? Vector3.Zero : transform.Right / projection.M11,
            ScreenUp = view.Camera.IsOrthographic ? Vector3.Zero : transform.Up / projection.M22,
            ScreenForward = transform.Forward,
        };
    }
}
