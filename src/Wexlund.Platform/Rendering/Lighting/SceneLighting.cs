namespace Wexlund.Platform.Rendering;

/// <summary>Gives a scene its atmosphere.</summary>
public sealed class SceneLighting(Atmosphere atmosphere) : Staged<SceneLighting>
{
    public Atmosphere Atmosphere { get; set; } = atmosphere;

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

            return highest?.Atmosphere ?? Atmosphere.Day;
        }
    }
}
