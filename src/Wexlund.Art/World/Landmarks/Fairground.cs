/*
 * Sets a fairground's wheel, tent and stalls on the map through Describe, and models the first two
 * in the Draw methods. Those build round their own origin, and the pose passed along with them
 * moves the result into place. The wheel is in two parts: a rotor that spins as a prop, and a
 * trestle that is drawn still. HubHeight joins them, since Describe lifts the rotor by it and
 * DrawTrestle ends its legs and axle there.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>A big wheel, a circus tent and a row of stalls, east of the park.</summary>
static class Fairground
{
    public static readonly Pose Wheel = Pose.At(new(275f, WorldMap.KerbHeight, 205f), yaw: 245f);
    public static readonly Pose Tent = Pose.At(new(222f, WorldMap.KerbHeight, 158f), yaw: 180f);

    const float WheelRadius = 27f;
    const float HubHeight = 32f;
    const float TentRadius = 17f;
    const int Cabins = 16;

    static readonly uint[] Paints = [Tints.Red, Tints.Gold, 0x28A0D8, 0x48B868];

    static readonly Prop Rotor = new(new("big wheel", DrawRotor))
    {
        DrawDistance = float.PositiveInfinity,
        HubSpin = 4f,
    };

    public static void Describe(Scenery scenery)
    {
        scenery.Put(Rotor, Wheel.Shifted(0f, HubHeight, 0f));
        scenery.Draw(Sight.Far, Wheel, DrawTrestle);
        scenery.Solid(Wheel, 26f, 2f, 10f);
        scenery.Light(Wheel, new(Vector3.Up * 10f, Color.Hex(0xFF9CD0), Range: 34f));
        scenery.Draw(Sight.Far, Tent, DrawTent);
        // These corners are world positions, so the plan is centred on the tent's place on the
        // map, while DrawTent works round the origin.
        scenery.Solid(ConvexPlan.Regular(Tent.Position.OnMap, TentRadius, 16).Corners, 0f, 7f);
        for (var stall = 0; stall < 6; stall++)
        {
            scenery.Put(
                Garden.Stalls[stall % Garden.Stalls.Count],
                Pose.At(new(256f + stall * 9f, WorldMap.KerbHeight, 140f), yaw: 180f),
                1.3f
            );
        }
    }

    static void DrawRotor(MeshBuilder mesh)
    {
        foreach (var z in (float[])[-1.8f, 1.8f])
        {
            foreach (var (radius, color) in new[] { (WheelRadius, 0xFF78B8u), (WheelRadius * 0.62f, 0x70D8FFu) })
            {
                // The extra step, 16, is a full 360 degrees and lands on step 0, which closes the
                // ring.
                mesh.Use(color, Surface.GlowingAtNight(2.5f))
                    .Tube([.. Enumerable.Range(0, Cabins + 1).Select(step => OnRim(step, radius, z))], 0.32f, sides: 4);
            }

            for (var spoke = 0; spoke < Cabins; spoke++)
            {
                mesh.Use(Tints.White, Surface.GlowingAtNight(1.2f))
                    .Rod(new(0f, 0f, z), OnRim(spoke, WheelRadius, z), 0.18f, sides: 3);
            }
        }

        // Round cabins look right at any turn of the wheel.
        for (var cabin = 0; cabin < Cabins; cabin++)
        {
            // Sixteen cabins run four times through the four paints, so cabins 15 and 0, which are
            // neighbours, differ too.
            mesh.Use(Paints[cabin % Paints.Length], Surface.GlowingAtNight(0.9f))
                .Sphere(OnRim(cabin, WheelRadius + 0.6f, 0f), 2f, 8);
        }

        static Vector3 OnRim(int step, float radius, float z) =>
            Quaternion.Euler(0f, 0f, step * 360f / Cabins) * new Vector3(0f, radius, z);
    }

    static void DrawTrestle(MeshBuilder mesh)
    {
        mesh.Use(Tints.Red)
            .Block(Vector3.Zero, 26f, 1.8f, 10f)
            .Cylinder(new(0f, HubHeight, -3.4f), new(0f, HubHeight, 3.4f), 1.7f);
        foreach (var z in (float[])[-1f, 1f])
        {
            // The legs lean inward from 4.2 to 2.9 at the hub. Less their radius of 0.6 that
            // leaves 2.3, just clear of the turning rims, which reach 1.8 + 0.32 = 2.12.
            mesh.Use(Tints.White)
                .Mirrored(half => half.Rod(new(11.5f, 0f, 4.2f * z), new(0f, HubHeight, 2.9f * z), 0.6f, sides: 6));
        }
    }

    static void DrawTent(MeshBuilder mesh)
    {
        // Must stay even, or two panels of one colour would meet where the ring closes.
        const int stripes = 24;
        foreach (var (index, side) in ConvexPlan.Regular(Vector2.Zero, TentRadius, stripes).Sides.Index())
        {
            mesh.Use(index % 2 == 0 ? Tints.White : Tints.Red, Surface.GlowingAtNight(0.15f))
                .Wall(side.From.AtHeight(0f), side.To.AtHeight(0f), 6f);
        }

        StreetProps.StripedCanopy(mesh, Tints.Red, TentRadius + 1.2f, rim: 5.6f, tip: 13f, stripes);
        StreetProps.StripedCanopy(mesh, Tints.Red, TentRadius * 0.4f, rim: 10.2f, tip: 18f, stripes);
        mesh.Use(Tints.Gold)
            .Rod(Vector3.Up * 17f, Vector3.Up * 22f, 0.12f)
            .Sheet(new(0f, 22f, 0f), new(3.4f, 21.2f, 0f), new(0f, 20.4f, 0f));
        mesh.Use(0x301020).Block(new(0f, 0f, TentRadius - 0.6f), 4.5f, 4.4f, 1.6f);
    }
}
