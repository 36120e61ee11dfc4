/*
 * Adds door lines, handles, wing mirrors and exhaust pipes to a car. Doors are traced as paths of
 * z and y that ShutLine draws stroke by stroke, with RearEdge shared by the front and rear doors.
 * Doors and Exhausts draw straight into the car's skins and do nothing on a coarse car, while
 * WingMirror builds a skin of its own, coarse or not, and returns its facets.
 */
namespace Wexlund.Art.Cars;

/// <summary>What every car has along its side.</summary>
static class SideFittings
{
    extension(Coachwork car)
    {
        float DoorBottom => car.Body.Clearance + 11f;
        float DoorKnee => float.Lerp(car.DoorBottom, car.Design.BeltHeight, 0.75f);
        float DoorTop => car.Design.BeltHeight + 30f;

        /// <summary>The front door seen from the side: down its front edge, and up its rear edge.</summary>
        public (float Z, float Y)[] DoorEdge()
        {
            var front = car.Design.DoorFront;
            return
            [
                (front - 10f, car.DoorTop),
                (front, car.DoorKnee),
                (front - 3f, car.DoorBottom),
                .. car.RearEdge(car.Greenhouse.DoorEnds[0]),
            ];
        }

        (float Z, float Y)[] RearEdge(float z)
        {
            // Larger z is further forward, and the arch is measured about -AxleZ. With radius 34,
            // width 3 and AxleZ 130 its limit is -89: a door ending at -60 keeps -52, while one
            // ending at -100 is pushed from -92 to -89.
            var clearOfArch = MathF.Max(z + 8f, car.Body.ArchRadius + car.Body.Arches.Width + 4f - car.Body.AxleZ);
            return
            [
                (clearOfArch + 11f, car.DoorBottom),
                (clearOfArch, car.DoorBottom + 12f),
                (z, car.DoorKnee),
                (z, car.DoorTop),
            ];
        }

        public void Doors()
        {
            if (car.IsCoarse)
            {
                return;
            }

            var ends = car.Greenhouse.DoorEnds;
            car.Side.ShutLine(car.DoorEdge());
            if (ends.Length > 1)
            {
                // The 19 is the 8 + 11 that RearEdge adds, so where the arch plays no part this
                // line starts at the front door's lower rear corner.
                car.Side.ShutLine([(ends[0] + 19f, car.DoorBottom), .. car.RearEdge(ends[1])]);
            }

            foreach (var end in ends)
            {
                var handle = car.Flank.Locate(end + 19f, 72f).Position;
                car.Flanks.Cushion(car.Greenhouse.Handles, handle, new(4.4f, 3f, 18f));
            }
        }

        public List<Facet> WingMirror()
        {
            var centre = car.Design.Mirror;
            var size = new Vector3(10f, car.Design.BeltHeight > 105f ? 7.5f : 5.4f, 8f);
            var mirror = new Skin(car.IsCoarse);
            mirror.Place(
                centre,
                Quaternion.Yaw(14f),
                housing => AddMirrorHousing(housing, car.Greenhouse.Mirrors, size)
            );
            // The stalk starts 1 inside the cabin's foot and ends within the housing, which hides
            // both ends.
            var root = new Vector3(
                car.Cabin.FootHalfWidth(centre.Z) - 1f,
                car.Hull.BeltHeight(centre.Z),
                centre.Z + 5f
            );
            mirror.Tube(Finish.Satin, 1.9f, root, centre + new Vector3(-3f, -2.5f, 3f));
            return [.. mirror.AllFacets];
        }

        public void Exhausts()
        {
            foreach (var exhaust in car.Design.Exhausts.Where(_ => !car.IsCoarse))
            {
                var radius = exhaust.Radius;
                car.Half.Place(
                    exhaust.Tip(car.Body),
                    Quaternion.Yaw(180f),
                    pipe =>
                    {
                        // With a radius of 4 the lip ends at 3.1 and the dark disc reaches 3.5, so
                        // no gap shows between them.
                        pipe.Lathe(Finish.Chrome, 12, (radius, -24f), (radius, 0f), (radius - 0.9f, 0f));
                        pipe.Disc(Finish.Shadow, radius - 0.5f, -0.3f);
                    }
                );
            }
        }
    }

    static void AddMirrorHousing(Skin housing, Finish finish, Vector3 halfSize)
    {
        var rim = Outline.Box(-halfSize.X, -halfSize.Y, halfSize.X, halfSize.Y).Rounded(housing.IsCoarse ? 0f : 4f);
        // The first corner is repeated at the end because a loft joins neighbouring columns and
        // does not close by itself; the flat faces drop the copy with [1..].
        Vector3[] Ring(float scale, float depth) =>
            [
                .. rim.Append(rim.First())
                    .Select(corner => new Vector3(corner.X * scale, corner.Y * scale, depth * halfSize.Z)),
            ];

        housing.Add(new([Ring(1f, 0f), Ring(0.96f, 0.45f), Ring(0.62f, 0.88f), Ring(0.01f, 1f)]), finish);
        housing.Face(Finish.Satin, -Vector3.Forward, Ring(1f, 0f)[1..]);
        housing.Face(Finish.Steel, -Vector3.Forward, Ring(0.88f, -0.03f)[1..]);
    }
}
