/*
 * Lays out a square, closed room under garage lighting with a floor as wide as the room. Build
 * hangs two static meshes on child objects, and BuildRoom is the callback that fills the first: a
 * ceiling, then four walls with their pillars and lamps. The measures depend on each other: Bays
 * times Bay must equal twice HalfWidth (8 × 2.6 = 20.8), or the pillars miss the corners.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Tour.Chapters;

/// <summary>A dark showroom with a mirror floor, on which to judge paint.</summary>
static class SampleStudio
{
    const float HalfWidth = 10.4f;
    const float Height = 3.5f;
    const float LampHeight = 3.05f;
    const float Bay = 2.6f;
    const int Bays = 8;

    static readonly Mesh Room = new("sample room", BuildRoom);

    static readonly Mesh Floor = new(
        "sample floor",
        mesh => mesh.Use(0x44474E, Pattern.Paving).Floor(Vector3.Zero, new(2f * HalfWidth))
    );

    public static void Build(SceneObject root)
    {
        root.With(new SceneLighting(Atmosphere.Garage));
        root.AddChild("Room").Showing(Room);
        root.AddChild("Floor").Showing(Floor, new("floor", Shading.MirrorFloor));
    }

    static void BuildRoom(MeshBuilder mesh)
    {
        mesh.Use(0x24272E).Box(Vector3.Up * (Height + 0.1f), new(2f * HalfWidth, 0.2f, 2f * HalfWidth));
        for (var side = 0; side < 4; side++)
        {
            // The turn lasts until the end of the iteration, so each side is modelled as if it
            // faced +Z.
            using var facing = mesh.Place(Vector3.Zero, side * 90f);
            mesh.Use(0x3C414C, Pattern.LampWashedWall);
            mesh.Wall(new(-HalfWidth, 0f, HalfWidth), new(HalfWidth, 0f, HalfWidth), Height, Bays, Height / LampHeight);
            mesh.Use(0x20B0FF, Surface.Glowing(3f))
                .Box(new(0f, 0.12f, HalfWidth - 0.22f), new(2f * HalfWidth, 0.024f, 0.04f));
            for (var bay = 0; bay < Bays; bay++)
            {
                // Bay centres run from -9.1 to 9.1. The pillar stands half a bay further, from
                // -7.8 to 10.4, so each side fills just one corner.
                var middle = (bay + 0.5f) * Bay - HalfWidth;
                mesh.Use(0x24272E).Box(new(middle + Bay / 2f, Height / 2f, HalfWidth), new(0.32f, Height, 0.4f));
                mesh.Use(0xFFF0DC, Surface.Glowing(3.5f))
                    .Box(new(middle, LampHeight, HalfWidth - 0.1f), new(1.6f, 0.044f, 0.08f));
                // Two sides are enough: a strip reaches from 1.5 to 8.5, and the half turn of side
                // 2 lights the opposite half.
                if (side % 2 == 0)
                {
                    mesh.Use(0xF0F6FF, Surface.Glowing(3.5f))
                        .Box(new(middle, Height - 0.1f, 5f), new(0.14f, 0.04f, 7f));
                }
            }
        }
    }
}
