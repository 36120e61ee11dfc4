/*
 * Adds aerodynamic parts to a car through extension methods on Coachwork, which the designs call
 * from their detail methods. The low parts raise or sink a band of an existing panel. The wing,
 * spoilers and scoop instead compute cross-sections from the middle of the car outward, or from
 * front to back, and hand the rows to car.Half as one surface. The points of a section keep the
 * same order in every row, since Creases names them by index.
 */
namespace Wexlund.Art.Cars;

/// <summary>Wings, spoilers, skirts and scoops.</summary>
static class Aerodynamics
{
    /// <summary>A wing's section, as fractions of its chord behind the leading edge and of its thickness.</summary>
    static readonly (float Back, float Up)[] Aerofoil =
    [
        (0f, 0f),
        (0.08f, 0.7f),
        (0.5f, 0.7f),
        (1f, 0.9f),
        (1f, 0.5f),
        (0.5f, -0.9f),
        (0.08f, -0.7f),
        (0f, 0f),
    ];

    extension(Coachwork car)
    {
        // The band runs from the middle round to the chart position that the flank has at the
        // front axle, so the splitter ends where the front wheel is.
        public void Splitter(Finish finish, float reach = 4f, float level = 6f) =>
            car.Nose.Level.Raise(
                Outline.Box(Faces.Middle, -9f, car.Flank.Locate(car.Body.AxleZ, 95f).Chart.X, level),
                finish,
                reach
            );

        public void Skirts(Finish finish, float level = 8f, float reach = 2.5f) =>
            car.Flank.Raise(Outline.Box(-car.Body.AxleZ, -9f, car.Body.AxleZ, level), finish, reach);

        // The recess is 22 wider at its foot than at its top: a halfWidth of 72 gives 94 below.
        // Without fins only the recess is made, and a coarse car leaves them out in any case.
        public void Diffuser(Finish finish, float halfWidth, float level, params float[] fins)
        {
            car.Tail.Level.Sink(
                [(Faces.Middle, -9f), (halfWidth + 22f, -9f), (halfWidth, level), (Faces.Middle, level)],
                finish,
                1.5f,
                round: 4f
            );
            foreach (var around in fins.Where(_ => !car.IsCoarse))
            {
                // Each fin hangs from the sill point closest to it in x. Points ahead of z = 0 are
                // left out because the nose has the same x values. The sill must have a point
                // behind z = 0, or there is nothing to hang the fin from.
                var foot = car.Hull.Sill.Where(point => point.Z < 0f).MinBy(point => MathF.Abs(point.X - around));
                var (z, y) = (foot.Z, foot.Y);
                car.Flanks.Slab(
                    finish,
                    around - 0.6f,
                    around + 0.6f,
                    [(z + 20f, y - 4f), (z - 9f, y - 2f), (z - 9f, y + 9f), (z + 20f, y + 2f)]
                );
            }
        }

        /// <summary>A wing on two posts. The position is that of its leading edge.</summary>
        public void Wing(
            float z,
            float y,
            float halfSpan,
            float chord,
            float postX,
            float endPlate = 1f,
            float sweep = 4f
        )
        {
            // One section at a fraction of the half span. The trailing edge is lifted by 0.16 of
            // the chord, about 5 for a chord of 32, and the sweep term fades to nothing at the
            // tip, so z is exact there.
            Vector3[] Section(float across) =>
                [
                    .. Aerofoil.Select(point => new Vector3(
                        halfSpan * across,
                        y + point.Up * 2f + point.Back * chord * 0.16f,
                        z - point.Back * chord - sweep * (1f - across * across)
                    )),
                ];
            // Points 3 and 4 are the upper and lower corners of the trailing edge, which must stay
            // sharp.
            car.Half.Add(
                new([Section(0f), Section(0.4f), Section(0.75f), Section(1f)]) { Creases = [3, 4] },
                Finish.SpoilerPaint
            );

            // The end plate overlaps the wing tip by 0.5 and stands out 3 before and behind it. A
            // larger endPlate mainly deepens its lower edge.
            var (front, back) = (z + 3f, z - chord - 3f);
            Outline plate =
            [
                (front, y + 3f),
                (front - 3f, y - 4f * endPlate),
                (back + 4f, y - 5f * endPlate),
                (back, y + 9f + endPlate * 0.6f),
            ];
            car.Half.Slab(Finish.SpoilerPaint, halfSpan - 0.5f, halfSpan + 0.7f, plate);

            // The post meets the wing a quarter of the chord behind its leading edge in the
            // middle. Its foot is 2 below the belt, so that it ends inside the body.
            var (top, foot) = (z - sweep - chord * 0.25f, car.Hull.BeltHeight(z) - 2f);
            car.Half.Slab(
                Finish.Black,
                postX - 1f,
                postX + 1f,
                [(top, y + 1f), (top - 11f, y + 2f), (top + 1f, foot), (top + 16f, foot)]
            );
        }

        /// <summary>Carries the roof on past its rear edge.</summary>
        public void RoofSpoiler(float z, float reach, float rise = 0f)
        {
            // The first point lies 14 ahead of the rear edge and 1 below the roof, which buries
            // the front of the spoiler. The roof points are widened by 8 percent, and the reach
            // shrinks to 85 percent at the outer end.
            Vector3[] Section(float across)
            {
                Vector3 OnRoof(float at) => car.Cabin.OnRoof(at, across) * new Vector3(1.08f, 1f, 1f);
                var root = OnRoof(z);
                var tip = root + new Vector3(0f, rise, -reach * (1f - 0.15f * across * across));
                return
                [
                    OnRoof(z + 14f) - Vector3.Up,
                    root + Vector3.Up * 2f,
                    tip + Vector3.Up * 2f,
                    tip,
                    root + new Vector3(0f, -9f, -2f),
                ];
            }

            Vector3[][] rows = [Section(0f), Section(0.4f), Section(0.75f), Section(1f)];
            car.Half.Add(new(rows) { IsHalf = true, Creases = [2, 3] }, Finish.SpoilerPaint);
            // The rows leave the outer end open, so the last section is also used as a flat face
            // to close it.
            car.Half.Face(Finish.SpoilerPaint, Vector3.Right, rows[^1]);
        }

        /// <summary>A lip that follows the top edge of the tail and fades out at the corner.</summary>
        public void Ducktail(float around, float height)
        {
            var steps = car.IsCoarse ? 3 : 7;
            Vector3[] Section(int step)
            {
                // The sine crowds the sections toward the corner, where the lip changes fastest:
                // with 7 steps the first lies at 0.22 of the way and the sixth at 0.97.
                var done = MathF.Sin(step * MathF.PI / 2f / steps);
                var edge = car.Tail.Locate(around * done, 99f).Position;
                // The first section must lie exactly on the middle line to meet the other side.
                edge.X = step == 0 ? 0f : edge.X;
                // The eighth power keeps the lip nearly full until close to the corner: at 0.9 of
                // the way it still has about three quarters of its height. The 1.001 keeps the
                // root's argument above zero at the end, where a height of 5 leaves about 0.16.
                var rise = height * MathF.Sqrt(1.001f - MathF.Pow(done, 8f));
                var tip = edge + new Vector3(0f, rise + 0.5f, -rise * 0.7f);
                var root = edge with { Z = edge.Z + 16f, Y = car.Hull.BeltHeight(edge.Z + 16f) - 0.5f };
                return
                [
                    root,
                    Vector3.Lerp(root, tip, 0.6f) - Vector3.Up * rise * 0.1f,
                    tip,
                    tip - Vector3.Up * 1.4f,
                    edge - Vector3.Up * 2f,
                ];
            }

            car.Half.Add(
                new([.. Enumerable.Range(0, steps + 1).Select(Section)]) { Creases = [2, 3] },
                Finish.SpoilerPaint
            );
        }

        /// <summary>An air scoop on the middle of the hood or the roof, with its mouth at the front.</summary>
        public void Scoop(Panel panel, Finish finish, float mouthZ, float halfWidth, float length, float height)
        {
            // Only points above the panel are scaled by rise. The foot stays sunk by half the
            // height, while the top comes down to the panel at the back.
            Vector3[] Section(float back, float rise)
            {
                var middle = panel.Locate(1f, mouthZ - back * length).Position with { X = 0f };
                (float X, float Y)[] arch = [(1.12f, -0.5f), (0.98f, 0.55f), (0.82f, 0.95f), (0.4f, 1f), (0f, 1f)];
                return
                [
                    .. arch.Select(point =>
                        middle + new Vector3(point.X * halfWidth, point.Y * height * (point.Y > 0f ? rise : 1f), 0f)
                    ),
                ];
            }

            Vector3[][] rows = [Section(0f, 1f), Section(0.4f, 0.75f), Section(1f, 0f)];
            car.Half.Add(new(rows) { IsHalf = true, Inside = rows[1][^1] - Vector3.Up * 30f }, finish);
            // The section stops at the top of the middle line, so a point below it at x = 0 is
            // added to close the mouth's outline.
            car.Half.Face(Finish.Grille, Vector3.Forward, [.. rows[0], rows[0][0] with { X = 0f }]);
        }
    }
}
