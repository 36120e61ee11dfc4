/*
 * Adds working and off-road equipment to a car as extension methods on Coachwork. Each method
 * derives its position from the body's measurements or from points on the roof, then draws tubes,
 * blocks or turned shapes. Parts on car.Half are given for the side with positive x and, where
 * they span the car, end at x = 0; the spare wheel is round and goes on car.Whole.
 */
namespace Wexlund.Art.Cars;

/// <summary>What cars carry for work and for rough roads.</summary>
static class Outfitting
{
    extension(Coachwork car)
    {
        public void RoofRails(Finish finish, float rear, float front)
        {
            // The rail's ends lie 1 below the roof so that they sink into it, while the points
            // between stand 4.5 above.
            Vector3 Over(float z, float height) => car.Cabin.OnRoof(z, 0.9f) + Vector3.Up * height;
            Vector3[] path =
            [
                Over(rear, -1f),
                Over(rear + 9f, 4.5f),
                Over((rear + front) / 2f, 4.5f),
                Over(front - 14f, 4.5f),
                Over(front, -1f),
            ];
            car.Half.Tube(finish, 1.8f, path);
        }

        public void RoofRack(float rear, float front)
        {
            const int Crossbars = 4;
            // The height and width at the middle of the rack serve for its whole length, which
            // keeps it level and straight on a curved roof.
            var corner = car.Cabin.OnRoof((rear + front) / 2f, 1f);
            foreach (var y in new[] { corner.Y + 9f, corner.Y + 19f })
            {
                var x = corner.X;
                car.Half.Tube(
                    Finish.Plastic,
                    1.6f,
                    new(0f, y, rear),
                    new(x - 6f, y, rear),
                    new(x, y, rear + 6f),
                    new(x, y, front - 6f),
                    new(x - 6f, y, front),
                    new(0f, y, front)
                );
            }

            for (var bar = 0; bar < Crossbars; bar++)
            {
                // Four places evenly spaced, with 14 left free at each end: from -100 to 20 they
                // run from -86 to 6. The posts start 3 below the roof point, to reach the roof
                // where it falls away.
                var foot = corner with { Z = float.Lerp(rear + 14f, front - 14f, bar / (Crossbars - 1f)) };
                car.Half.Tube(Finish.Plastic, 1.4f, foot - Vector3.Up * 3f, foot + Vector3.Up * 19f);
                car.Half.Tube(Finish.Plastic, 1.4f, foot + Vector3.Up * 9f, new(0f, foot.Y + 9f, foot.Z));
            }
        }

        // Without a rotation the lamp keeps its z axis, so it shines straight ahead whatever the
        // surface below it.
        public void Spotlight(Vector3 position, float radius, Finish light) =>
            car.Half.Place(position, Quaternion.Identity, lamp => lamp.RoundLamp(radius, light, Finish.Black));

        public void BullBar(Finish finish, float halfWidth, float bottom, float top)
        {
            // The hoop stands 9 before the nose, and its lower end turns back 16 to reach the
            // body.
            var z = car.Body.NoseZ + 9f;
            Vector3[] hoop =
            [
                new(halfWidth, bottom - 6f, z - 16f),
                new(halfWidth, bottom, z),
                new(halfWidth, top - 7f, z),
                new(halfWidth - 7f, top, z - 2f),
                new(0f, top, z - 2f),
            ];
            car.Half.Tube(finish, 2.8f, hoop);
            car.Half.Tube(finish, 2.2f, new(halfWidth, bottom + 12f, z), new(0f, bottom + 12f, z));
        }

        public void SideSteps(Finish finish)
        {
            // Leaves 10 between the step and the wheel arch at each end. The step is 20 wide and
            // centred 2 inside the body's side, so 8 of it stands out.
            var length = 2f * (car.Body.AxleZ - car.Body.ArchRadius - 10f);
            car.Half.Block(finish, new(car.Body.HalfWidth - 2f, car.Body.Clearance - 2f, 0f), new(20f, 4f, length));
        }

        public void MudFlaps(Finish finish)
        {
            // Only hubs with positive x are taken, since car.Half needs one side. Each flap hangs
            // 1 behind its arch, from 18 above the clearance height to 8 below it.
            foreach (var hub in car.Body.Hubs.Where(hub => hub.X > 0f))
            {
                var centre = new Vector3(hub.X + 3f, car.Body.Clearance + 5f, hub.Z - car.Body.ArchRadius - 1f);
                car.Half.Block(finish, centre, new(car.Body.WheelWidth + 4f, 26f, 1.2f));
            }
        }

        public void SpareWheel(float y)
        {
            var radius = car.Body.WheelRadius - 4f;
            // The half turn makes the wheel's z point backward from the tail, so its larger z
            // values are the outer side. The painted cover begins inside the tyre's outer face and
            // runs to radius 0, closing the middle.
            car.Whole.Place(
                new(0f, y, car.Body.TailZ),
                Quaternion.Yaw(180f),
                wheel =>
                {
                    wheel.Lathe(
                        Finish.Matte(0x26272A),
                        24,
                        (radius - 8f, -8f),
                        (radius, 0f),
                        (radius, 17f),
                        (radius - 3f, 22f),
                        (radius - 8f, 23f)
                    );
                    wheel.Lathe(Finish.SpoilerPaint, 24, (radius - 7f, 22f), (radius - 10f, 25f), (0f, 27f));
                }
            );
        }

        // The slab is half of the fin's thickness, from the middle line to 1.4, and its foot is 1
        // to 2 below the roof so that it stands without a gap.
        public void Aerial(float z) =>
            car.Half.Place(
                car.Cabin.OnRoof(z, 0f),
                Quaternion.Identity,
                fin => fin.Slab(Finish.Black, 0f, 1.4f, [(9f, -1f), (-8f, -2f), (-8f, 6f), (-4f, 5.5f)])
            );
    }
}
