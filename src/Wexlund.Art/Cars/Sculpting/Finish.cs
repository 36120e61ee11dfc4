/*
 * Supplies the palette that panels and solids stamp on facets as they cut or add them. Matte,
 * Gloss and Lamp pair a hex colour with one kind of surface and leave the slot at Trim; finishes
 * bound for another mesh name their slot or copy a finish that does. A finish is a value, so Shade
 * and the with expressions give changed copies.
 */
namespace Wexlund.Art.Cars;

/// <summary>What a facet is made of, and which of the car's meshes it goes to.</summary>
readonly record struct Finish(Color Color, Surface Surface, CarSlot Slot = CarSlot.Trim)
{
    public static readonly Finish Paint = new(Color.White, Surface.Paint, CarSlot.Body);
    /// <summary>
    /// Static fields are set in the order they are written, so Paint must stand above its copies,
    /// and Windscreen above SideGlass.
    /// </summary>
    public static readonly Finish HoodPaint = Paint with { Slot = CarSlot.Hood };
    public static readonly Finish RoofPaint = Paint with { Slot = CarSlot.Roof };
    public static readonly Finish SpoilerPaint = Paint with { Slot = CarSlot.Spoiler };
    public static readonly Finish Windscreen = new(Color.White, Surface.Lacquer, CarSlot.Windscreen);
    public static readonly Finish SideGlass = Windscreen with { Slot = CarSlot.SideGlass };
    public static readonly Finish TailLight = new(Color.Hex(0xF01410), Surface.Lens(2f), CarSlot.BrakeLights);

    /// <summary>
    /// Also the wall that Panel.Sink falls back on, and the finish of shut lines, plate letters and
    /// pipe mouths, so a change here shows in all of them.
    /// </summary>
    public static readonly Finish Shadow = Matte(0x08080A);
    public static readonly Finish Plastic = new(Color.Hex(0x2E3035), Surface.Plastic);
    public static readonly Finish Grille = new(Color.Hex(0x34353A), Surface.Grille);
    public static readonly Finish Carbon = new(Color.Hex(0x26282C), Surface.Carbon);
    public static readonly Finish Satin = new(Color.Hex(0x18191D), Surface.Plastic with { Gloss = 0.3f });
    public static readonly Finish Black = Gloss(0x0E0F12);
    public static readonly Finish RedGlass = Gloss(0x4A0608);
    public static readonly Finish Reflector = Gloss(0xB00C0C);
    public static readonly Finish ClearGlass = Gloss(0xD0D4DA);
    public static readonly Finish Chrome = new(Color.Hex(0xE2E6EC), Surface.Chrome with { Metal = 0.7f });
    public static readonly Finish Steel = new(Color.Hex(0xA0A5AC), Surface.Steel);
    public static readonly Finish Beam = Lamp(0xFFF4E0, glow: 5f);
    public static readonly Finish DayLight = Lamp(0xDCEEFF, glow: 4f);
    public static readonly Finish Amber = Lamp(0xF08A10, glow: 1f);

    /// <summary>
    /// Goes by slot, so RedGlass and ClearGlass, which stay in Trim, do not count.
    /// </summary>
    public bool IsGlass => Slot is CarSlot.Windscreen or CarSlot.SideGlass;

    public static Finish Matte(uint rgb) => new(Color.Hex(rgb), Surface.Rubber);

    public static Finish Gloss(uint rgb) => new(Color.Hex(rgb), Surface.Lacquer);

    public static Finish Lamp(uint rgb, float glow) => new(Color.Hex(rgb), Surface.Lens(glow));

    public Finish Shade(float factor) => this with { Color = Color.Shade(factor) };
}
