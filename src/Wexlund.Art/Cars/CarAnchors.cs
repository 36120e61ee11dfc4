namespace Wexlund.Art.Cars;

/// <summary>Places on a car, in metres in its own space. Pairs are listed left first.</summary>
public sealed class CarAnchors
{
    /// <summary>How far a light stands clear of its lamp, so that the bodywork does not hide its halo.</summary>
    const float LightClearance = 5f;

    internal CarAnchors(CarDesign design)
    {
        var hull = new Hull(design.Body, isCoarse: true);
        var flank = new Panel(new Skin { Facets = hull.Flank() }, View.Chart);
        Vector3[] Lights(float around, float level)
        {
            var lamp = flank.Locate(around, level);
            return Pair(lamp.Position + lamp.Normal * LightClearance);
        }

        var (head, tail) = (design.Headlamp, design.TailLamp);
        Headlights = Lights(head.Around, head.Level);
        BrakeLights = Lights(hull.Perimeter - tail.Around, tail.Level);
        BackLights = Lights(hull.Perimeter - tail.Around - 6f, tail.Level);
        ReverseLights = Lights(hull.Perimeter - tail.Around + 10f, tail.Level - 4f);
        Indicators =
        [
            .. Lights(head.Around + 20f, head.Level),
            .. Lights(hull.Perimeter - tail.Around - 16f, tail.Level),
        ];
        Exhausts = [.. design.Exhausts.SelectMany(pipe => Pair(pipe.Tip(design.Body)))];

        var cabin = design.Greenhouse;
        var hoodZ = cabin.CowlZ + cabin.FrontBow + 2f;
        HoodCamera = Metres(new(0f, hull.BeltHeight(hoodZ) + 20f, hoodZ));
        InsideCamera = Metres(design.DriversEye);
        SteeringWheel = Metres(design.DriversEye + Interior.SteeringWheelFromEye);
        var mirror = CabinMirror.PoseIn(new(design.Greenhouse, hull, isCoarse: true), design);
        RearViewMirror = mirror with { Position = Metres(mirror.Position) };
        Dials = Metres(design.DriversEye + Interior.DialsFromEye);
        Roof = Metres(new(0f, cabin.Peak.Y + Cabin.RoofCrown, cabin.Peak.Z));

        var glassHeight = (design.BeltHeight + cabin.Peak.Y) / 2f;
        Windows =
        [
            Metres(new(0f, glassHeight, (cabin.Header + cabin.CowlZ + cabin.FrontBow) / 2f)),
            .. Pair(new(design.Body.HalfWidth - 22f, glassHeight, design.DriversEye.Z)),
        ];
    }

    public IReadOnlyList<Vector3> Headlights { get; }
    public IReadOnlyList<Vector3> BrakeLights { get; }
    public IReadOnlyList<Vector3> BackLights { get; }
    public IReadOnlyList<Vector3> ReverseLights { get; }

    /// <summary>The front pair, then the rear pair.</summary>
    public IReadOnlyList<Vector3> Indicators { get; }

    public IReadOnlyList<Vector3> Exhausts { get; }

    /// <summary>The middles of the windscreen and the two side windows.</summary>
    public IReadOnlyList<Vector3> Windows { get; }

    public Vector3 HoodCamera { get; }

    /// <summary>The driver's eye. A camera there needs a near plane of 0.1 m or less.</summary>
    public Vector3 InsideCamera { get; }

    public Vector3 SteeringWheel { get; }
    public Pose RearViewMirror { get; }
    public Vector3 Dials { get; }
    public Vector3 Roof { get; }

    static Vector3 Metres(Vector3 centimetres) => centimetres * CarModel.MetresPerCentimetre;

    static Vector3[] Pair(Vector3 right) => [Metres(right with { X = -right.X }), Metres(right)];
}
