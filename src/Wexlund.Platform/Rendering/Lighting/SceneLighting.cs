using Wexlund.Platform.Sky;

namespace Wexlund.Platform.Rendering;

/// <summary>Gives a scene its atmosphere.</summary>
public sealed class SceneLighting(Atmosphere atmosphere) : Staged<SceneLighting>
{
    public Atmosphere Atmosphere { get; set; } = atmosphere;

    /// <summary>What paints the sky of a scene whose hours go by. Without one, each hour has its own.</summary>
    public SkyBox? SkyBox { get; set; }

    /// <summary>The hues of the ambient light, laid over the atmosphere's.</summary>
    public AmbientGradient Ambient { get; set; } = AmbientGradient.Neutral;

    /// <summary>
    /// Where several are running the highest holds, so a basement can overrule the sky while it is on.
    /// </summary>
    public int Priority { get; init; }

    /// <summary>The atmosphere that holds in the current run: daylight, if nothing says otherwise.</summary>
    public static Atmosphere Current
    {
        get
        {
            SceneLighting? highest = null;
            foreach (var lighting in Running)
            {
                highest = highest is null || lighting.Priority >= highest.Priority ? lighting : highest;
            }

            return highest is null ? Atmosphere.Day : highest.Ambient.Tint(highest.Atmosphere);
        }
    }
}
