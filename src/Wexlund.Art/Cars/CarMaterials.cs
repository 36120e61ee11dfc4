namespace Wexlund.Art.Cars;

/// <summary>Which of the <see cref="CarMaterials"/> a mesh is drawn with.</summary>
public enum CarSlot
{
    Body,
    Hood,
    Roof,
    Spoiler,
    Trim,
    BrakeLights,
    Windscreen,
    SideGlass,
}

/// <summary>The materials that a car is shown in. They change, so a set belongs to one run.</summary>
public sealed record CarMaterials
{
    const float StockGloss = 0.85f;

    public Material Body { get; init; } = new("carpaint_main", Shading.Paint);
    public Material Hood { get; init; } = new("carpaint_hood", Shading.Paint);
    public Material Roof { get; init; } = new("carpaint_roof", Shading.Paint);
    public Material Spoiler { get; init; } = new("carpaint_spoiler", Shading.Paint);
    public Material Caliper { get; init; } = new("caliper", Shading.Paint);
    public Material Rim { get; init; } = new("rim", Shading.Paint);
    public Material Windscreen { get; init; } = new("carpaint_windows", Shading.Glass);
    public Material SideGlass { get; init; } = new("carpaint_windows_sideback", Shading.Glass);
    public Material BrakeLights { get; init; } = new("brakelight");

    public Material this[CarSlot slot] =>
        slot switch
        {
            CarSlot.Body => Body,
            CarSlot.Hood => Hood,
            CarSlot.Roof => Roof,
            CarSlot.Spoiler => Spoiler,
            CarSlot.BrakeLights => BrakeLights,
            CarSlot.Windscreen => Windscreen,
            CarSlot.SideGlass => SideGlass,
            _ => Material.Plain,
        };

    /// <summary>A new set, in the colours that a car leaves the showroom in.</summary>
    public static CarMaterials Of(StockLook look)
    {
        var materials = new CarMaterials();
        foreach (var paint in new[] { materials.Body, materials.Hood, materials.Roof, materials.Spoiler })
        {
            (paint.Color, paint.Gloss) = (look.Paint, StockGloss);
        }

        materials.Caliper.Color = look.CaliperColor;
        (materials.Rim.Color, materials.Rim.Gloss, materials.Rim.Metallic) = (
            look.RimColor,
            look.RimGloss,
            look.RimMetallic
        );
        materials.Windscreen.Color = materials.SideGlass.Color = look.WindowColor;
        return materials;
    }

    /// <summary>Lays one vinyl across the body, the hood and the roof.</summary>
    public void Wrap(Picture? vinyl, Color tint)
    {
        foreach (var paint in new[] { Body, Hood, Roof })
        {
            (paint.Texture, paint.OverlayColor) = (vinyl, tint);
        }
    }
}
