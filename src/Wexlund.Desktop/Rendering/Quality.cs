namespace Wexlund.Desktop.Rendering;

/// <summary>What a graphics level spends on a frame.</summary>
/// <param name="ShadowMapSize">In texels. At 0 there are no shadows.</param>
/// <param name="ShadowWidth">The metres that the shadow map covers out of doors.</param>
/// <param name="DetailDistance">Scales the distances at which small things are simplified and left out.</param>
/// <param name="ReflectionScale">The size of a mirror floor's picture, as a share of the view's.</param>
sealed record Quality(
    Smoothing Smoothing,
    int ShadowMapSize,
    int ShadowTaps,
    float ShadowWidth,
    float DetailDistance,
    float ReflectionScale
)
{
    // csharpier-ignore
    static readonly Quality[] OnGraphicsCard =
    [
        new(Smoothing.Filtered,     ShadowMapSize: 0,    ShadowTaps: 0,  ShadowWidth: 0f,   DetailDistance: 0.8f, ReflectionScale: 0.5f),
        new(Smoothing.Multisampled, ShadowMapSize: 2048, ShadowTaps: 5,  ShadowWidth: 110f, DetailDistance: 1.1f, ReflectionScale: 0.5f),
        new(Smoothing.Multisampled, ShadowMapSize: 4096, ShadowTaps: 12, ShadowWidth: 170f, DetailDistance: 1.6f, ReflectionScale: 1f),
    ];

    // Multisampling would shade or test every pixel four times over, which in software halves the frame rate. The
    // edge filter is a pass over the whole screen that costs about a tenth of a frame, so only High pays for it.
    // csharpier-ignore
    static readonly Quality[] InSoftware =
    [
        new(Smoothing.None,         ShadowMapSize: 0,    ShadowTaps: 0,  ShadowWidth: 0f,   DetailDistance: 0.55f, ReflectionScale: 0.35f),
        new(Smoothing.None,         ShadowMapSize: 1024, ShadowTaps: 1,  ShadowWidth: 80f,  DetailDistance: 0.75f, ReflectionScale: 0.5f),
        new(Smoothing.Filtered,     ShadowMapSize: 2048, ShadowTaps: 4,  ShadowWidth: 110f, DetailDistance: 1f,    ReflectionScale: 1f),
    ];

    public static Quality Of(GraphicsLevel level, bool isSoftware) =>
        (isSoftware ? InSoftware : OnGraphicsCard)[Math.Clamp((int)level, 0, (int)GraphicsLevel.High)];
}

/// <summary>How jagged edges are smoothed.</summary>
enum Smoothing
{
    None,

    /// <summary>Not at all, but drawn apart and then copied, as a camera's picture must be.</summary>
    Copied,

    /// <summary>By blurring along the edges of the finished picture, which is cheap in software.</summary>
    Filtered,

    Multisampled,
}
