namespace Wexlund.Art.Cars;

/// <summary>What every car has along its side.</summary>
static class SideFittings
{
    extension(Coachwork car)
    {
        /// <summary>A door seen from the side. The front one is 0.</summary>
        public Outline DoorOutline(int door = 0)
        {
            var ends = car.Greenhouse.DoorEnds;
            var (rear, front) = (ends[door], door == 0 ? car.Design.DoorFront : ends[door - 1] + 30f);
            var (bottom, top) = (car.Body.Clearance + 11f, car.Design.BeltHeight + 30f);
            var clearOfArch = MathF.Max(rear + 10f, car.Body.ArchRadius + car.Body.Arches.Width + 4f - car.Body.AxleZ);
            var knee = float.Lerp(bottom, car.Design.BeltHeight, 0.75f);
            return
            [
                (front - 3f, bottom),
                (front, knee),
                (front - 10f, top),
                (rear, top),
                (rear, knee),
                (clearOfArch, bottom + 9f),
                (clearOfArch + 9f, bottom),
            ];
        }

        public void Doors()
        {
            if (car.IsCoarse)
            {
                return;
            }

            var ends = car.Greenhouse.DoorEnds;
            var frontDoor = car.DoorOutline().ToArray();
            car.Side.ShutLine([.. frontDoor, frontDoor[0]]);
            for (var door = 1; door < ends.Length; door++)
            {
                // Its front edge is the rear edge of the door before.
                car.Side.ShutLine([
                    .. car.DoorOutline(door)
                        .OrderByDescending(corner => corner.Y)
                        .ThenBy(corner => corner.X)
                        .Where(corner => corner.X < ends[door - 1] || corner.Y < car.Body.Clearance + 12f),
                ]);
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
            var height = car.Design.BeltHeight > 105f ? 15f : 10.5f;
            var mirror = new Skin(car.IsCoarse);
            mirror.Place(
                centre,
                Quaternion.Yaw(14f),
                housing =>
                {
                    housing.Cushion(car.Greenhouse.Mirrors, default, new(20f, height, 11f), roundness: 0.62f);
                    housing.Block(Finish.Steel, new(0f, 0f, -4.2f), new(14f, height * 0.62f, 2.8f));
                }
            );
            var root = new Vector3(
                car.Cabin.FootHalfWidth(centre.Z) - 1f,
                car.Hull.BeltHeight(centre.Z),
                centre.Z + 4f
            );
            mirror.Tube(Finish.Black, 2f, root, centre - new Vector3(3f, 2.5f, 0f));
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
                        pipe.Lathe(Finish.Chrome, 12, (radius, -24f), (radius, 0f), (radius - 0.9f, 0f));
                        pipe.Disc(Finish.Shadow, radius - 0.5f, -0.3f);
                    }
                );
            }
        }
    }
}
