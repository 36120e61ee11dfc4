using Wexlund.Platform.Sky;

namespace Wexlund.Game.Driving;

/// <summary>
/// Gives the city its day or its night when the sky turns: the painting of the sky, the hues of the light, the
/// city's materials and the garage lights. Windows, shop signs and street lamps need no switch: they fade in with
/// the sky by themselves.
/// </summary>
public sealed class DayNight : Component
{
    static readonly Color GroundColorDay = new(0.4f, 0.4f, 0.4f, 1f);
    static readonly Color GroundColorNight = new(0.07f, 0.07f, 0.07f, 1f);

    public bool isNight;

    /// <summary>The scene's lighting, which holds its sky box and its ambient light.</summary>
    public required SceneLighting lighting { get; init; }

    public SkyBox skyBoxDay { get; init; } = Daylight.DaySky;
    public SkyBox skyBoxNight { get; init; } = Daylight.NightSky;

    /// <summary>The light of the sun, and of the moon at night.</summary>
    public Light? directionalLight { get; init; }

    public Color sunLightColor { get; init; } = Color.White;
    public Color moonLightColor { get; init; } = Color.White;
    public Color skyColorDay { get; init; } = new(0.74f, 0.62f, 0.6f, 1f);
    public Color equatorColorDay { get; init; } = new(0.74f, 0.74f, 0.74f, 1f);
    public Color skyColorNight { get; init; } = new(0.78f, 0.72f, 0.72f, 1f);
    public Color equatorColorNight { get; init; } = new(0.16f, 0.16f, 0.16f, 1f);

    /// <summary>The city whose materials turn with the day, if the scene has one.</summary>
    public SceneObject? cityMaker { get; init; }

    /// <summary>Day material k gives way to night material k, and back.</summary>
    public IReadOnlyList<Material> materialDay { get; init; } = [];

    public IReadOnlyList<Material> materialNight { get; init; } = [];

    public IReadOnlyList<Light> garaLights { get; init; } = [];

    public static DayNight instance => Run.Current.Registry.Get<DayNight>();

    protected override void OnCreate()
    {
        if (materialNight.Count < materialDay.Count)
        {
            throw new InvalidOperationException("Each day material needs a night material.");
        }

        Run.Registry.Set(this);
        ChangeMaterial();
    }

    /// <summary>Gives the scene the look of <see cref="isNight"/>.</summary>
    public void ChangeMaterial()
    {
        lighting.SkyBox = isNight ? skyBoxNight : skyBoxDay;
        UpdateColor();
        if (cityMaker is null)
        {
            return;
        }

        var (from, to) = isNight ? (materialDay, materialNight) : (materialNight, materialDay);
        foreach (var renderer in cityMaker.FindAllBelow<MeshRenderer>())
        {
            if (renderer.IsRunning && IndexIn(from, renderer.Material) is var slot and >= 0)
            {
                renderer.Material = to[slot];
            }
        }

        SetStreetLights();
    }

    /// <summary>The hue of the sun or the moon, and of the light from the sky, the horizon and the ground.</summary>
    public void UpdateColor()
    {
        if (directionalLight is not null)
        {
            directionalLight.Color = isNight ? moonLightColor : sunLightColor;
        }

        lighting.Ambient = isNight
            ? new(skyColorNight, equatorColorNight, GroundColorNight)
            : new(skyColorDay, equatorColorDay, GroundColorDay);
    }

    /// <summary>A garage light that is off comes on with the night; one that is on stays on.</summary>
    public void SetStreetLights()
    {
        foreach (var light in garaLights)
        {
            if (!light.IsEnabled)
            {
                light.IsEnabled = isNight;
            }
        }
    }

    /// <summary>Only the first <see cref="materialDay"/>.Count materials of either list take part.</summary>
    int IndexIn(IReadOnlyList<Material> materials, Material material)
    {
        for (var index = 0; index < materialDay.Count; index++)
        {
            if (materials[index] == material)
            {
                return index;
            }
        }

        return -1;
    }
}
