/*
 * Puts a lorry together from a shared tractor and bed, with either a container or a tank on top.
 * Both public methods call Tractor first, which adds the solid and the drawing, and then set their
 * load on the height given by Bed. Random colours come from the caller's dice, the tractor's
 * before the container's.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Parked lorries. Each stands on the middle of its trailer, with its cab toward +z.</summary>
static class Lorries
{
    const float Bed = 1.25f;
    const float CabMiddle = 7.5f;

    public static void WithContainer(Scenery scenery, Pose foot, RandomSource dice)
    {
        Tractor(scenery, foot, Containers.AnyColor(dice));
        Containers.Stack(scenery, foot.Shifted(0f, Bed, 0f), abreast: 1, highest: 1, dice);
    }

    public static void Tanker(Scenery scenery, Pose foot)
    {
        Tractor(scenery, foot, Color.Hex(Tints.Gold));
        // The tank's half height is 1.15, so raising its middle by that much rests it on the bed.
        // The red band is 2.54 wide against the tank's 2.5, so it shows at the sides.
        scenery.Draw(
            Sight.Middle,
            foot,
            mesh =>
                mesh.Use(0xD0D4D8, Surface.Steel)
                    .Ellipsoid(Vector3.Up * (Bed + 1.15f), new(1.25f, 1.15f, 6f), roundness: 0.55f)
                    .Use(Tints.Red)
                    .Box(Vector3.Up * (Bed + 1.15f), new(2.54f, 0.4f, 7f))
        );
    }

    static void Tractor(Scenery scenery, Pose foot, Color paint)
    {
        // Reaches from -6.1, the end of the bed, to 8.7, about the front of the cab.
        scenery.Solid(foot.Shifted(0f, 0f, 1.3f), 2.5f, 3.2f, 14.8f);
        scenery.Draw(Sight.Middle, foot, mesh => DrawCab(mesh, paint).Mirrored(DrawRunningGear));
    }

    /// <summary>
    /// Windows and grille stand 0.01 to 0.02 proud of the cab, since faces in the same plane would
    /// flicker. The last box has its top exactly at Bed, where loads rest.
    /// </summary>
    static MeshBuilder DrawCab(MeshBuilder mesh, Color paint) =>
        mesh.Use(paint, Surface.Lacquer)
            .BevelledBox(new(0f, 2.05f, CabMiddle), new(2.4f, 2.7f, 2.3f), 0.22f)
            .ExtrudeSideways([new(6.45f, 3.35f), new(8.2f, 3.35f), new(6.45f, 3.95f)], -1.05f, 1.05f)
            .Use(0x1C2C40, Surface.Lacquer)
            .Box(new(0f, 2.65f, CabMiddle + 0.5f), new(2.43f, 0.8f, 0.85f))
            .Front(new(0f, 2.2f, CabMiddle + 1.16f), 1.95f, 0.92f)
            .Use(Tints.Iron, Surface.Grille)
            .Front(new(0f, 1.05f, CabMiddle + 1.16f), 1.4f, 0.9f)
            .Use(Tints.Iron)
            .Box(new(0f, 0.7f, CabMiddle + 0.9f), new(2.45f, 0.5f, 0.7f))
            .Box(new(0f, Bed - 0.15f, 0.3f), new(2.3f, 0.3f, 12.8f));

    /// <summary>
    /// Draws only the half at positive x; Mirrored in Tractor supplies the other. Wheels have
    /// radius 0.5 and their middle at 0.5, so they just touch the ground.
    /// </summary>
    static void DrawRunningGear(MeshBuilder mesh)
    {
        mesh.Use(Tints.Bulb, Surface.Lens(0.6f)).Front(new(0.9f, 0.6f, CabMiddle + 1.26f), 0.45f, 0.22f);
        mesh.Use(Tints.Steel, Surface.Chrome).Cylinder(new(0.9f, 0.65f, 5.2f), new(0.9f, 0.65f, 6.5f), 0.3f, 8);
        foreach (var z in (float[])[-5f, -3.8f, 4.4f, 7.3f])
        {
            mesh.Use(0x1A1C20, Surface.Rubber).Cylinder(new(0.7f, 0.5f, z), new(1.24f, 0.5f, z), 0.5f, 10);
            mesh.Use(Tints.Steel).Cylinder(new(1.2f, 0.5f, z), new(1.26f, 0.5f, z), 0.26f, 6);
        }
    }
}
