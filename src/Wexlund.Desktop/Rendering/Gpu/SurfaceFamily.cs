namespace Wexlund.Desktop.Rendering;

/// <summary>
/// The shaders that a mesh's triangles are dealt out to, since in software a shader pays for every branch that it has.
/// They are drawn in this order, which puts what usually hides the rest first and the ground last.
/// </summary>
enum SurfaceFamily
{
    Glossy,
    Woven,
    Matte,
    Wall,
    Shopfront,
    Windows,
    Asphalt,
    Paved,
    Soil,
    Water,
}

static class SurfaceFamilies
{
    extension(SurfaceFamily family)
    {
        public string FragmentFile =>
            family switch
            {
                SurfaceFamily.Glossy or SurfaceFamily.Woven => "glossy.frag",
                SurfaceFamily.Matte => "matte.frag",
                SurfaceFamily.Wall => "wall.frag",
                SurfaceFamily.Shopfront or SurfaceFamily.Windows => "facade.frag",
                SurfaceFamily.Water => "water.frag",
                _ => "ground.frag",
            };

        public static SurfaceFamily Of(in Surface surface) =>
            surface.Pattern switch
            {
                Pattern.None when surface is { Gloss: 0f, Metal: 0f } => SurfaceFamily.Matte,
                Pattern.None or Pattern.Paint => SurfaceFamily.Glossy,
                Pattern.Grille or Pattern.Carbon => SurfaceFamily.Woven,
                Pattern.Asphalt => SurfaceFamily.Asphalt,
                Pattern.Paving or Pattern.Concrete => SurfaceFamily.Paved,
                Pattern.Grass or Pattern.Dirt or Pattern.Sand => SurfaceFamily.Soil,
                Pattern.Water => SurfaceFamily.Water,
                Pattern.SashWindows or Pattern.OfficeWindows or Pattern.CurtainWall => SurfaceFamily.Windows,
                Pattern.Shopfront => SurfaceFamily.Shopfront,
                _ => SurfaceFamily.Wall,
            };
    }
}
