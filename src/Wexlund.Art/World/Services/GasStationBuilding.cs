/*
 * Lays out a whole gas station around one site pose, with X across the plot, Z towards the front
 * and the ground at zero. Describe places the parts, and hands the three Draw methods to the
 * scenery as callbacks that build meshes in that same pose. Drawn shapes, solids, signs and lights
 * are separate calls joined only by matching numbers, so moving a part means changing each of
 * them. The code keeps no changing state, so stations in the city and in the country can be
 * described at the same time on different scenery.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>A red canopy over two pumps, with a shop behind. It needs a plot of 56 by 38 m.</summary>
public static class GasStationBuilding
{
    const uint Livery = 0xD8342A;
    const float CanopyHeight = 6.4f;
    const float IslandZ = -2.9f;

    static readonly Picture Name = Signs.Fascia("gas-pump", "FLINT FUEL", 0xFFFFFF, Livery, Fonts.Heavy);
    static readonly Picture ShopName = Signs.Fascia("basket-shopping", "OPEN 24 HOURS", 0xFFD83D, Tints.Night);
    static readonly ConvexPlan Canopy = ConvexPlan.Rectangle(new(0f, 0f), 24f, 15f).Rounded(1.6f);
    static readonly ConvexPlan Shop = ConvexPlan.Rectangle(new(0f, -15f), 24f, 7f);

    public static void Describe(Scenery scenery, Pose site)
    {
        // The slab runs from Z -18.5 to 13.5, so its back edge lines up with the shop's back wall.
        ServiceParts.Apron(scenery, site.Shifted(0f, 0f, -2.5f), 54f, 32f);
        ServiceParts.Pylon(scenery, site.Shifted(25f, 0f, 12f), BayMarker.Gas);
        scenery.Draw(Sight.Far, site, DrawCanopy);
        scenery.Draw(Sight.Far, site, DrawShop);
        scenery.Draw(Sight.Middle, site, mesh => mesh.Mirrored(DrawPump));
        // One solid covers both pumps and both columns. It reaches 6.5 m to each side, and the
        // columns' cladding ends at 6.19 m.
        scenery.Solid(site.Shifted(0f, 0f, IslandZ), 13f, 2.2f, 0.9f);
        scenery.Solid(site.Shifted(0f, 0f, -15f), 24f, 5f, 7f);

        // The canopy band spans 6.4 to 7.9 m, so 0.75 m above its underside is mid-band. The signs
        // stand 3 cm off its faces, which lie at 7.5 m in front and 12 m at the sides.
        var fascia = site.Shifted(0f, CanopyHeight + 0.75f, 0f);
        scenery.Sign(Name, fascia.Shifted(0f, 0f, 7.53f), 11.5f);
        scenery.Sign(Name, fascia.Turned(90f).Shifted(0f, 0f, 12.03f), 11.5f);
        scenery.Sign(Name, fascia.Turned(-90f).Shifted(0f, 0f, 12.03f), 11.5f);
        // The night-coloured band stands 0.3 m out from the shop's front at Z -11.5, so this sign
        // hangs 4 cm before it.
        scenery.Sign(ShopName, site.Shifted(0f, 4.1f, -11.16f), 8f);
        foreach (var x in (float[])[-8f, 8f])
        {
            scenery.Light(site, new(new(x, 6f, 2f), Glow.Cool, Range: 28f, Intensity: 0.9f));
        }
    }

    static void DrawCanopy(MeshBuilder mesh)
    {
        mesh.Use(Livery, Surface.GlowingAtNight(0.7f)).Prism(Canopy, CanopyHeight, CanopyHeight + 1.5f);
        mesh.Use(Tints.White, Surface.GlowingAtNight(0.35f)).Ledge(Canopy, CanopyHeight - 0.25f, CanopyHeight, 0.12f);
        mesh.Use(Tints.Gold, Surface.GlowingAtNight(2f))
            .Ledge(Canopy, CanopyHeight + 1.5f, CanopyHeight + 1.65f, 0.12f);
        mesh.Use(Tints.Kerb).Prism(ConvexPlan.Rectangle(new(0f, IslandZ), 14f, 1.4f).Rounded(0.6f), 0f, 0.2f);
        mesh.Mirrored(half =>
        {
            half.Use(Tints.White).Block(new(5.8f, 0f, IslandZ), 0.7f, CanopyHeight, 0.7f);
            half.Use(Livery).Block(new(5.8f, 0f, IslandZ), 0.78f, 1.4f, 0.78f);
            foreach (var light in (Vector2[])[new(3f, 3.5f), new(8.5f, 3.5f), new(3f, -4.5f), new(8.5f, -4.5f)])
            {
                // The lamps lie 3 cm below the white trim, whose lower edge is 0.25 m under the
                // canopy. Mirroring turns these four into eight.
                half.Use(Tints.White, Surface.Glowing(2f))
                    .Underside(ConvexPlan.Rectangle(light, 2.4f, 0.9f), CanopyHeight - 0.28f);
            }
        });
    }

    static void DrawPump(MeshBuilder mesh)
    {
        // Until the method ends, coordinates count from the top of the 0.2 m kerb. Mirrored makes
        // the second pump at X -2.2.
        using var placed = mesh.Place(new Vector3(2.2f, 0.2f, IslandZ));
        mesh.Use(Livery, Surface.Plastic)
            .BevelledBox(new(0f, 0.5f, 0f), new(1.2f, 1f, 0.6f), 0.05f)
            .Box(new(0f, 2.05f, 0f), new(1.3f, 0.3f, 0.66f));
        mesh.Use(Tints.White, Surface.Plastic).Box(new(0f, 1.45f, 0f), new(1.14f, 0.9f, 0.5f));
        mesh.Use(0x58E0C0, Surface.Glowing(0.7f)).Box(new(0f, 1.58f, 0f), new(0.7f, 0.3f, 0.53f));
        mesh.Use(0x1C1E22).Box(new(0f, 1.22f, 0f), new(0.7f, 0.18f, 0.53f));
        // The hose takes the dark colour set just above, so a Use put in between would recolour
        // it.
        mesh.Tube(
            [
                new(0.6f, 1.9f, 0.1f),
                new(0.86f, 1.4f, 0.15f),
                new(0.84f, 0.55f, 0.2f),
                new(0.68f, 0.6f, 0.2f),
                new(0.64f, 1.25f, 0.2f),
            ],
            0.03f,
            4
        );
    }

    static void DrawShop(MeshBuilder mesh)
    {
        mesh.Use(Tints.White, new(Pattern.Shopfront, Seed: 9)).Facades(Shop, 0f, 3.5f, bayWidth: 3.4f, storeys: 1);
        mesh.Use(Tints.Night).Ledge(Shop, 3.5f, 4.7f, 0.3f);
        mesh.Use(Livery).Ledge(Shop, 4.7f, 5f, 0.5f);
        mesh.Use(Tints.Steel).Block(new(6f, 5f, -15f), 3f, 1.1f, 2f);
    }
}
