using Wexlund.Art.Geometry;
using static Wexlund.Art.World.GarageLayout;

namespace Wexlund.Art.World;

/// <summary>The player's garage: a dark hall with a yellow portal.</summary>
public static class GarageBuilding
{
    const int Slats = 8;

    public static readonly Mesh Door = new(
        "garage door",
        mesh =>
        {
            for (var slat = 0; slat < Slats; slat++)
            {
                var middle = new Vector3(0f, (slat + 0.5f) * DoorHeight / Slats, -0.3f);
                mesh.Use(slat is 4 ? Tints.Gold : 0xB8BEC6, Surface.Plastic);
                mesh.BevelledBox(middle, new(DoorWidth, DoorHeight / Slats, 0.14f), 0.04f);
            }
        }
    );
}
