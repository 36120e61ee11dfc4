namespace Wexlund.Art.Cars;

/// <summary>The cabin above the belt, in centimetres.</summary>
sealed record Greenhouse
{
    /// <summary>
    /// The line of the roof's edge along z, from where it leaves the belt to the foot of the windscreen.
    /// </summary>
    public required (float Z, float Y)[] Rail { get; init; }

    /// <summary>The z of the windscreen's top.</summary>
    public required float Header { get; init; }

    /// <summary>Where the back window starts and ends, measured up the rail from its rear end.</summary>
    public required (float From, float To) BackWindow { get; init; }

    /// <summary>The z of the side glass's rear edge, at the belt and at the roof.</summary>
    public required (float Foot, float Top) SideGlassEnd { get; init; }

    /// <summary>The z of each door's rear edge, front door first. A pillar stands over each.</summary>
    public required float[] DoorEnds { get; init; }

    /// <summary>How far the sides lean in for each centimetre of height.</summary>
    public float Lean { get; init; } = 0.38f;

    /// <summary>How far the middle of each screen bows out beyond its pillars.</summary>
    public float FrontBow { get; init; } = 20f;
    public float RearBow { get; init; } = 8f;

    /// <summary>How much narrower it grows towards its rear end, which leaves the body its haunches.</summary>
    public float Taper { get; init; }

    public Finish Pillars { get; init; } = Finish.Paint;
    public Finish WindowFrame { get; init; } = Finish.Black;
    public Finish Mirrors { get; init; } = Finish.Paint;
    public Finish Handles { get; init; } = Finish.Paint;
    public Finish Upholstery { get; init; } = Finish.Matte(0x4A4C54);

    /// <summary>Whether only the windscreen is left standing.</summary>
    public bool IsOpen { get; init; }

    public float CowlZ => Rail[^1].Z;
    public float RearZ => Rail[0].Z;
    public (float Z, float Y) Peak => Rail.MaxBy(key => key.Y);
}
