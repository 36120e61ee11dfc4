using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>What the buildings of the services have in common.</summary>
static class ServiceParts
{
    const float PylonHeight = 10.5f;
    const float BadgeWidth = 4.2f;

    /// <summary>A tall post by the road with a service's badge on both sides, to be seen from far down the street.</summary>
    public static void Pylon(Scenery scenery, Pose foot, BayMarker marker)
    {
        var head = foot.Shifted(0f, PylonHeight, 0f);
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                mesh.Use(Tints.Night).Block(-Vector3.Up, 0.5f, PylonHeight - 1f, 1.5f);
                mesh.Cylinder(new(-0.3f, PylonHeight, 0f), new(0.3f, PylonHeight, 0f), BadgeWidth / 2f + 0.15f, 20);
                mesh.Use(marker.Color, Surface.GlowingAtNight(2f)).Block(Vector3.Up, 0.56f, PylonHeight - 3.6f, 0.45f);
            }
        );
        scenery.Solid(foot, 0.5f, PylonHeight, 1.5f);
        scenery.Sign(marker.Badge, head.Turned(90f).Shifted(0f, 0f, 0.33f), BadgeWidth);
        scenery.Sign(marker.Badge, head.Turned(-90f).Shifted(0f, 0f, 0.33f), BadgeWidth);
    }

    /// <summary>A lamp on each side of a site's way in.</summary>
    public static void LightMouth(Scenery scenery, Site site)
    {
        foreach (var side in (float[])[-1f, 1f])
        {
            var foot = site.Pose.Shifted(
                side * (site.Width / 2f + 0.5f),
                0f,
                site.Depth / 2f - (site.IsInCity ? 1f : 7f)
            );
            scenery.Put(StreetProps.HighwayLamp, (site.IsInCity ? foot : Terrain.Landed(foot)).Turned(side * -40f));
        }
    }

    /// <summary>A slab of concrete, just above whatever the site is paved with.</summary>
    public static void Apron(Scenery scenery, Pose middle, float width, float depth) =>
        scenery.Draw(
            Sight.Far,
            middle,
            mesh => mesh.Use(Tints.Forecourt, Pattern.Concrete).Floor(Vector3.Up * 0.026f, new(width, depth))
        );

    public static void TyreStack(MeshBuilder mesh, Vector3 foot, int tyres)
    {
        for (var tyre = 0; tyre < tyres; tyre++)
        {
            using var stacked = mesh.Place(foot + Vector3.Up * 0.28f * tyre);
            mesh.Use(0x202226).Lathe([new(0.36f, 0f), new(0.44f, 0.14f), new(0.36f, 0.28f), new(0.2f, 0.22f)], 8, 80f);
        }
    }
}
