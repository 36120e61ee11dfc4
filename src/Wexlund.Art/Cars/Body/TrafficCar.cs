/*
 * Bakes a whole car, wheels included, into one mesh. Build puts wheels on the right half of a
 * coarse Coachwork before completing it, because the Sculpture mirrors that half to get the left
 * side. BuildWheel shapes a wheel about its z axis, and a quarter turn lays that axis across the
 * car.
 */
namespace Wexlund.Art.Cars;

/// <summary>
/// A car for the street: the same design sculpted coarsely, with dark glass and its wheels in one mesh.
/// </summary>
static class TrafficCar
{
    const int Spokes = 5;
    static readonly Finish DarkGlass = Finish.Gloss(0x141C26);

    public static void Build(MeshBuilder mesh, CarDesign design)
    {
        var car = new Coachwork(design, isCoarse: true);
        foreach (var hub in design.Body.Hubs.Where(hub => hub.X > 0f))
        {
            car.Half.Place(hub, Quaternion.Yaw(90f), wheel => BuildWheel(wheel, design.Body));
        }

        var sculpture = car.Complete();
        // A coarse Sculpture detaches no doors or bumpers, so Loose adds just the two mirrors
        // here.
        var facets = sculpture.Fixed.SelectMany(slot => slot).Concat(sculpture.Loose.Values.SelectMany(piece => piece));
        Baking.Add(mesh, facets.Select(facet => facet.Finish.IsGlass ? facet.In(DarkGlass) : facet), design);
    }

    static void BuildWheel(Skin wheel, Proportions body)
    {
        const int Sides = 28;
        var (radius, face) = (body.WheelRadius, body.WheelWidth / 2f);
        var rim = radius * 0.7f;
        wheel.Lathe(Finish.Matte(0x26272A), Sides, (radius, -face), (radius, face - 3f), (rim, face));
        wheel.Disc(Finish.Steel, rim + 0.5f, face, Sides);
        for (var gap = 0; gap < Spokes; gap++)
        {
            // At its widest the opening spans about 48 of the 72 degrees between gaps; the steel
            // left over forms a spoke.
            Outline opening =
            [
                (0f, rim * 0.25f),
                (-rim * 0.36f, rim * 0.8f),
                (0f, rim * 0.88f),
                (rim * 0.36f, rim * 0.8f),
            ];
            // The 0.5 keeps the sheet in front of the disc, as surfaces in one plane would
            // flicker.
            wheel.Place(
                default,
                Quaternion.Euler(0f, 0f, gap * 360f / Spokes),
                spoke => spoke.Sheet(Finish.Shadow, face + 0.5f, opening)
            );
        }
    }
}
