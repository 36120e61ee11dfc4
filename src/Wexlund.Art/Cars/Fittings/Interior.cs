/*
 * Fits the cockpit into a finished body. Build paints the deck dark under the cabin, sinks a tub
 * into it, then adds door capping, dashboard, seats and instruments, all placed from the driver's
 * eye and limited by the wheel arches and the cabin's footprint. A coarse car stops after the
 * paint. The steering wheel is a separate mesh in metres, while the rest is in the car's
 * centimetres.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.Cars;

/// <summary>The cockpit, laid out from the driver's eye.</summary>
static class Interior
{
    public static readonly Vector3 SteeringWheelFromEye = new(0f, -30f, 52f);
    public static readonly Vector3 DialsFromEye = new(0f, -24.5f, 66f);

    /// <summary>In metres, in the x-y plane, with its face to the driver.</summary>
    public static readonly Mesh SteeringWheel = new("steering wheel", BuildSteeringWheel);

    static readonly Finish Dark = Finish.Matte(0x222327);
    static readonly Finish Dashboard = new(Color.Hex(0x44464D), Surface.Glowing(0.06f));

    public static void Build(Coachwork car)
    {
        var cockpit = car.Deck.Repaint(car.Cabin.Footprint(), Dark);
        if (car.IsCoarse)
        {
            return;
        }

        var eye = car.Design.DriversEye;
        // More than one door end means a second row, which moves the tub's rear limit from 42 to
        // 110 behind the eye.
        var hasRearSeats = car.Greenhouse.DoorEnds.Length > 1;
        var betweenArches = car.Body.AxleZ - car.Body.ArchRadius - 2f;
        // The foremost of three limits wins: the room wanted behind the eye, the rear arches and
        // the foot of the back window. The front likewise takes the rearmost of its two limits.
        var rear = MathF.Max(eye.Z - (hasRearSeats ? 110f : 42f), MathF.Max(-betweenArches, car.Greenhouse.RearZ + 8f));
        var front = MathF.Min(car.Greenhouse.CowlZ - 16f, betweenArches);
        // The tub has straight sides, so its width comes from the narrowest of three places along
        // the cabin, less a margin of 6.
        var halfWidth = new[] { rear, eye.Z, front }.Min(car.Cabin.FootHalfWidth) - 6f;
        var floor = car.Body.Clearance + 8f;

        var tub = Outline.Box(-9f, rear, halfWidth, front);
        // Only the height of the points inside the tub changes. Its outline starts at -9, beyond
        // the middle line, so that no wall appears there.
        cockpit.Displace(tub, Dark, point => point.Position with { Y = floor }, car.Greenhouse.Upholstery.Shade(0.7f));
        AddDoorCapping(car, halfWidth, rear);
        AddDashboard(car, halfWidth, front, floor);
        // The driver's eye is on the negative side, but car.Half takes the positive one, so x is
        // turned round.
        AddSeat(car, new(-eye.X, eye.Y, eye.Z), floor);
        if (hasRearSeats)
        {
            AddSeat(car, new(-eye.X, eye.Y - 6f, rear + 22f), floor);
        }

        Instruments.Build(car);
    }

    /// <summary>A little above the belt or, in a very low car, as high as still lets the driver see the road.</summary>
    public static float DashboardTop(Coachwork car) =>
        MathF.Min(car.Design.BeltHeight + 3f, car.Design.DriversEye.Y - 18f);

    /// <summary>Hides the strip of painted deck between the tub and the windows.</summary>
    static void AddDoorCapping(Coachwork car, float tubHalfWidth, float rear)
    {
        const int Steps = 6;
        Vector3[] Section(int step)
        {
            var z = float.Lerp(rear, car.Greenhouse.CowlZ - 20f, step / (float)Steps);
            var (x, y) = (car.Cabin.FootHalfWidth(z) - 1.4f, car.Hull.BeltHeight(z));
            // Keeps the top of the capping at least 4 wide where the cabin narrows, and otherwise
            // reaches to the tub's edge. The last point of the section hangs 7 below the belt to
            // cover that edge.
            var inner = MathF.Min(tubHalfWidth, x - 4f) - 1.5f;
            return
            [
                new(x, y + 1.4f, z),
                new(inner + 1.5f, y + 3f, z),
                new(inner, y - 1f, z),
                new(inner + 1f, y - 7f, z),
            ];
        }

        car.Half.Add(new([.. Enumerable.Range(0, Steps + 1).Select(Section)]), Dashboard);
    }

    static void AddDashboard(Coachwork car, float halfWidth, float front, float floor)
    {
        var eye = car.Design.DriversEye;
        var face = eye.Z + DialsFromEye.Z + 4f;
        var top = DashboardTop(car);
        // In a short cabin the front can come closer than the dashboard's face. This keeps at
        // least 8 of depth, so the section's points stay in order.
        front = MathF.Max(front, face + 8f);
        Outline section =
        [
            (front, top - 1f),
            (face + 6f, top),
            (face, top - 3f),
            (face, top - 17f),
            (front, top - 34f),
        ];
        car.Half.Slab(Dashboard, 0f, halfWidth + 1f, section);
        car.Half.Block(car.Greenhouse.Upholstery, new(halfWidth / 2f, top - 14f, face), new(halfWidth, 6f, 2f));
        car.Half.Block(Finish.Steel, new(halfWidth / 2f, top - 10.5f, face), new(halfWidth, 0.8f, 2.4f));
        foreach (var x in new[] { 7f, halfWidth - 9f })
        {
            car.Half.Block(Finish.Grille, new(x, top - 6.5f, face), new(11f, 4.5f, 1f));
        }

        Outline console =
        [
            (face + 2f, top - 16f),
            (face - 22f, top - 32f),
            (eye.Z - 25f, top - 34f),
            (eye.Z - 25f, floor),
            (face + 2f, floor),
        ];
        car.Half.Slab(Dashboard, 0f, 10f, console);
    }

    static void AddSeat(Coachwork car, Vector3 eye, float floor)
    {
        var cloth = car.Greenhouse.Upholstery;
        // The seat is 72 below the eye, unless that is less than 9 above the floor. With the floor
        // at 21 and the eye at 95 the hip is raised from 23 to 30, and the back shortens from 55
        // to 48.
        var hip = MathF.Max(floor + 9f, eye.Y - 72f);
        var back = eye.Y - 17f - hip;
        car.Half.Cushion(cloth, new(eye.X, hip, eye.Z + 14f), new(46f, 16f, 52f));
        car.Half.Place(
            new(eye.X, hip, eye.Z - 8f),
            Quaternion.Euler(-12f, 0f, 0f),
            seat =>
            {
                seat.Cushion(cloth, new(0f, back / 2f, 0f), new(46f, back + 4f, 14f));
                // The headrest's lower edge is 1.5 below the top of the backrest, so the two join.
                seat.Cushion(cloth, new(0f, back + 9f, 0f), new(22f, 17f, 10f), roundness: 0.6f);
            }
        );
    }

    static void BuildSteeringWheel(MeshBuilder mesh)
    {
        const float Radius = 0.165f;
        const int Steps = 20;
        // Points start at the bottom of the rim, 18 degrees apart. Two more than the 20 steps are
        // drawn, so the tube's last piece overlaps its first and hides the joint.
        Vector3 OnRim(int step) => Quaternion.Euler(0f, 0f, step * 360f / Steps) * -Vector3.Up * Radius;

        // Use sets the finish for the shapes that follow it, so hub and column are plastic like
        // the rim, and both spokes are steel.
        mesh.Use(0x303238, Surface.Plastic with { Glow = 0.08f })
            .Tube([.. Enumerable.Range(0, Steps + 2).Select(OnRim)], 0.016f, sides: 6);
        mesh.Ellipsoid(new(0f, -0.01f, 0.01f), new(0.058f, 0.048f, 0.03f), sides: 10, roundness: 0.7f);
        mesh.Cylinder(new(0f, 0f, 0.02f), new(0f, 0f, 0.22f), 0.03f, sides: 6);
        mesh.Use(0x8C9198, Surface.Steel).Box(new(0f, -0.005f, 0.01f), new(Radius * 2f, 0.03f, 0.012f));
        mesh.Box(new(0f, -Radius / 2f, 0.01f), new(0.034f, Radius, 0.012f));
        mesh.Use(0xFFC81E, Surface.Lacquer)
            .Cylinder(new(0f, -0.008f, -0.022f), new(0f, -0.008f, 0f), 0.015f, sides: 10);
    }
}
