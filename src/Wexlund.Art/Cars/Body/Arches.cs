/*
 * Cuts the wheel openings into the flanks and builds what shows around them: a lip, a dark well
 * behind it and a floor. Edge gives the arch as (z, y) points at a chosen margin. Section turns
 * three such curves into the rows of the lip, whose innermost column is then the mouth of the
 * well. The new parts branch from Half and not from the flanks, so they are mirrored but do not
 * fall off with a door or bumper.
 */
namespace Wexlund.Art.Cars;

/// <summary>Opens the wheel arches, and closes the body from below.</summary>
static class Arches
{
    const float WellDepth = 44f;

    public static void Build(Coachwork car)
    {
        foreach (var axle in new[] { car.Body.AxleZ, -car.Body.AxleZ })
        {
            AddLipAndWell(car, axle);
            // The cut is 1 wider than the opening, so its edge lies behind the lip, which runs on
            // to a margin of 2. The point far below makes it take everything under the arch as
            // well.
            car.Side.Remove([.. Edge(car, axle, 1f).Select(point => (point.X, point.Y)), (axle, -999f)]);
        }

        AddFloor(car);
    }

    /// <summary>The arch seen from the side, from the sill behind the wheel to the sill in front of it.</summary>
    static IEnumerable<Vector2> Edge(Coachwork car, float axle, float margin)
    {
        var (radius, squareness) = (car.Body.ArchRadius + margin, car.Body.Arches.Squareness);
        var steps = car.IsCoarse ? 6 : 14;
        float Sill(float z) => car.Hull.Sill.MinBy(point => MathF.Abs(point.Z - z)).Y - 0.3f;

        // The arc starts at least 1 above the rear sill, so the upright there still has some
        // height when the sill is above the wheel's centre.
        var hub = MathF.Max(car.Body.WheelRadius, Sill(axle - radius) + 1f);
        float[] upright = car.IsCoarse ? [0f] : [0f, 0.3f, 0.62f];
        Vector2 Upright(float z, float fraction) => new(z, float.Lerp(Sill(z), hub, fraction));

        List<Vector2> edge = [.. upright.Select(fraction => Upright(axle - radius, fraction))];
        for (var step = 0; step <= steps; step++)
        {
            var (sin, cos) = float.SinCos(step * MathF.PI / steps);
            // The arc is a superellipse. A squareness of 2 gives a circle; 4 gives a reach of
            // 0.5^(-1/4) = 1.19 times the radius at 45 degrees, and still the plain radius at the
            // top and ends.
            var norm = MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness);
            var reach = radius * MathF.Pow(norm, -1f / squareness);
            edge.Add(new(axle - cos * reach, MathF.Max(hub, car.Body.WheelRadius + sin * reach)));
        }

        return [.. edge, .. upright.Reverse().Select(fraction => Upright(axle + radius, fraction))];
    }

    static void AddLipAndWell(Coachwork car, float axle)
    {
        var style = car.Body.Arches;
        // The number of points does not depend on the margin (21, or 9 when coarse), so Zip pairs
        // the three curves point by point.
        var edges = Edge(car, axle, 0f).Zip(Edge(car, axle, 2f), Edge(car, axle, style.Width));
        var rows = edges.Select(edge => Section(car, edge.First, edge.Second, edge.Third)).ToArray();
        var hub = new Vector3(0f, car.Body.WheelRadius, axle);
        var lip = new Loft(rows)
        {
            Creases = [2],
            Inside = hub,
            Chart = (row, column) => new(row, column),
        };

        // A painted lip takes the body's normals at its root, so that it grows out of the body without a seam.
        var roots = rows.Select(row => car.Side.Locate(row[0].Z, row[0].Y).Normal).ToArray();
        SkinPoint Blended(SkinPoint point) =>
            point.Chart.Y == 0f && style.Finish == Finish.Paint
                ? point with
                {
                    Normal = roots[(int)point.Chart.X],
                }
                : point;
        car.Half.Branch(lip.Facets(style.Finish).Select(facet => facet.Select(Blended)));
        AddWell(car, hub, [.. rows.Select(row => row[^1])]);
    }

    static void AddWell(Coachwork car, Vector3 hub, Vector3[] mouth)
    {
        var wellX = car.Body.HalfWidth - WellDepth;
        var well = car.Half.Branch();
        Vector3[] back = [.. mouth.Select(point => point with { X = wellX })];
        well.Face(Finish.Shadow, Vector3.Right, back);
        // The strip is left open between the last point and the first, which is the underside,
        // where the wheel stands out.
        for (var index = 1; index < mouth.Length; index++)
        {
            var toHub = hub - back[index] with { X = 0f };
            well.Face(Finish.Shadow, toHub, mouth[index - 1], mouth[index], back[index], back[index - 1]);
        }
    }

    static Vector3[] Section(Coachwork car, Vector2 opening, Vector2 lip, Vector2 root)
    {
        var rootPoint = car.Side.Locate(root.X, root.Y).Position;
        var skinX = car.Side.Locate(lip.X, lip.Y).Position.X;
        var x = MathF.Max(skinX, rootPoint.X) + car.Body.Arches.Proud;
        var isCladding = car.Body.Arches.Finish != Finish.Paint;
        // With the skin at 90, the root at 91 and Proud at 1, x is 92: the lip rises to 91.8,
        // peaks at 92 and folds back to 89, behind the skin.
        return
        [
            rootPoint + Vector3.Right * (isCladding ? 0.7f : -0.1f),
            new(x - 0.2f, lip.Y, lip.X),
            new(x, opening.Y, opening.X),
            new(MathF.Min(x - 2f, skinX - 1f), opening.Y, opening.X),
        ];
    }

    static void AddFloor(Coachwork car)
    {
        var floor = car.Half.Branch();
        var sill = car.Hull.Sill;
        foreach (var (front, rear) in sill.Zip(sill.Skip(1)))
        {
            floor.Face(Finish.Shadow, -Vector3.Up, front, rear, rear with { X = 0f }, front with { X = 0f });
        }

        foreach (var axle in new[] { car.Body.AxleZ, -car.Body.AxleZ })
        {
            // The floor was laid out to the sill along the whole car, so it has to be opened again
            // under the wells.
            var (wellX, radius) = (car.Body.HalfWidth - WellDepth, car.Body.ArchRadius);
            new Panel(floor, View.Top).Remove(Outline.Box(wellX, axle - radius, 999f, axle + radius));
        }
    }
}
