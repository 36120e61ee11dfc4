using Wexlund.Art.Geometry;

namespace Wexlund.Art.Showroom;

/// <summary>The showroom's shell: floor, walls, ceiling and lamps. Its origin is on the floor under the car.</summary>
public static class Hall
{
    public const float HalfWidth = 10.4f;
    public const float Height = 4.6f;

    internal const uint Amber = 0xFFB60A;
    internal const uint Neon = 0x20B0FF;
    internal const uint DarkSteel = 0x1B1F27;

    const float LampHeight = 3.9f;
    const int Bays = 6;
    const float Bay = 2f * HalfWidth / Bays;
    const float StandRadius = 2.8f;
    const float PaintHeight = 0.004f;

    public static readonly Mesh Floor = new(
        "showroom floor",
        mesh => mesh.Use(0x3E434E, Pattern.Paving).Floor(Vector3.Zero, new(2f * HalfWidth))
    );

    public static readonly Mesh Shell = new("showroom shell", BuildShell);

    /// <summary>The rim of the turntable, which lies flush with the floor.</summary>
    public static readonly Mesh Turntable = new("turntable", BuildTurntable);

    static void BuildShell(MeshBuilder mesh)
    {
        BuildCeiling(mesh);
        for (var side = 0; side < 4; side++)
        {
            using var facing = mesh.Place(Vector3.Zero, side * 90f);
            BuildWall(mesh);
            mesh.Use(0xB98A12, Surface.Plastic).Floor(new(0f, PaintHeight, 7.6f), new(15.3f, 0.1f));
        }
    }

    static void BuildWall(MeshBuilder mesh)
    {
        const float Width = 2f * HalfWidth;
        mesh.Use(0x39404F, Pattern.LampWashedWall)
            .Wall(new(-HalfWidth, 0f, HalfWidth), new(HalfWidth, 0f, HalfWidth), Height, Bays, Height / LampHeight);
        mesh.Use(Neon, Surface.Glowing(3f)).Box(new(0f, 0.12f, HalfWidth - 0.22f), new(Width, 0.03f, 0.04f));
        mesh.Use(0x59616F, Surface.Steel)
            .Tube([new(-HalfWidth, 4.3f, HalfWidth - 0.4f), new(HalfWidth, 4.3f, HalfWidth - 0.4f)], 0.13f);
        for (var bay = 0; bay < Bays; bay++)
        {
            var middle = (bay + 0.5f) * Bay - HalfWidth;
            mesh.Use(DarkSteel).Box(new(middle + Bay / 2f, Height / 2f, HalfWidth), new(0.36f, Height, 0.36f));
            mesh.Use(0xFFF0DC, Surface.Glowing(3.5f))
                .Box(new(middle, LampHeight, HalfWidth - 0.1f), new(2.1f, 0.05f, 0.08f));
        }
    }

    // All of it faces down only, so that a camera which rises above it still sees the car.
    static void BuildCeiling(MeshBuilder mesh)
    {
        Underside(mesh.Use(0x1A1D24), new(0f, Height, 0f), new(HalfWidth, HalfWidth));
        for (var row = -2; row <= 2; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                var middle = new Vector3(row * 1.7f, Height - 0.05f, column * 6.6f);
                Underside(mesh.Use(0xF0F6FF, Surface.Glowing(3.5f)), middle, new(0.05f, 2.7f));
            }
        }
    }

    static void Underside(MeshBuilder mesh, Vector3 middle, Vector2 half)
    {
        var (across, along) = (Vector3.Right * half.X, Vector3.Forward * half.Y);
        mesh.Face(
            -Vector3.Up,
            middle - across - along,
            middle - across + along,
            middle + across + along,
            middle + across - along
        );
    }

    static void BuildTurntable(MeshBuilder mesh)
    {
        const int Marks = 48;
        Ring(mesh.Use(0x9FB8DC, Surface.Glowing(1.4f)), StandRadius - 0.02f, 0.055f);
        Ring(mesh.Use(0x11141A, Surface.Plastic), StandRadius + 0.035f, 0.2f);
        Ring(mesh.Use(0x6B7485, Surface.Steel), StandRadius + 0.235f, 0.025f);
        for (var mark = 0; mark < Marks; mark++)
        {
            using var turned = mesh.Place(Vector3.Zero, mark * 360f / Marks);
            var isLong = mark % 6 == 0;
            mesh.Use(isLong ? Amber : 0x6B7485, Surface.Glowing(isLong ? 1.2f : 0.2f))
                .Floor(new(0f, 2f * PaintHeight, StandRadius + 0.135f), new(isLong ? 0.3f : 0.03f, 0.08f));
        }
    }

    static void Ring(MeshBuilder mesh, float innerRadius, float width) =>
        mesh.Lathe([new(innerRadius + width, PaintHeight), new(innerRadius, PaintHeight)], sides: 96);
}
