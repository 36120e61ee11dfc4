namespace Wexlund.Platform.Physics;

/// <summary>The wheels of one body, solved together in each substep since each one's push moves the others.</summary>
sealed class WheelSet
{
    const int Passes = 4;

    readonly List<Tyre> tyres = [];
    bool mustMatchGroundSpeed;

    public int GroundedCount { get; private set; }

    public void Add(Tyre tyre) => tyres.Add(tyre);

    public void Remove(Tyre tyre) => tyres.Remove(tyre);

    /// <summary>Has the wheels roll along with the body's velocity from the next step, which it did not get from them.</summary>
    public void MatchGroundSpeed() => mustMatchGroundSpeed = true;

    public void BeforeStep(RigidBody body, Vector3 centerOfMass)
    {
        GroundedCount = 0;
        var frame = Pose.Of(body.Transform);
        foreach (var tyre in tyres)
        {
            tyre.Prepare(body, frame.ToLocal(tyre.Wheel.Transform.Position) - centerOfMass);
            GroundedCount += tyre.Hit is null ? 0 : 1;
            if (mustMatchGroundSpeed)
            {
                tyre.RollAt(Vector3.Dot(body.Velocity, body.Transform.Forward));
            }
        }

        mustMatchGroundSpeed = false;
        ShareWeight(body.Mass * PhysicsWorld.StandardGravity);
    }

    public void Substep(BodyMotion motion)
    {
        Each(motion, static (tyre, motion) => tyre.FindGround(motion));
        Each(motion, static (tyre, motion) => tyre.LoadSpring(motion));
        Each(motion, static (tyre, motion) => tyre.PushSpring(motion));
        Each(motion, static (tyre, motion) => tyre.PushBumpStop(motion), Passes);
        Each(motion, static (tyre, motion) => tyre.BeginGrip(motion));
        Each(motion, static (tyre, motion) => tyre.SolveGrip(motion), Passes);
        tyres.ForEach(static tyre => tyre.EndSubstep());
    }

    void Each(BodyMotion motion, Action<Tyre, BodyMotion> stage, int passes = 1)
    {
        for (var pass = 0; pass < passes; pass++)
        {
            foreach (var tyre in tyres)
            {
                stage(tyre, motion);
            }
        }
    }

    /// <summary>Gives each wheel the load that keeps the body level: the nearer the centre of mass, the more.</summary>
    void ShareWeight(float weight)
    {
        var (mean, meanSquare) = (0f, 0f);
        foreach (var tyre in tyres)
        {
            mean += tyre.Mount.Z / tyres.Count;
            meanSquare += tyre.Mount.Z * tyre.Mount.Z / tyres.Count;
        }

        var variance = MathF.Max(meanSquare - mean * mean, 1e-3f);
        foreach (var tyre in tyres)
        {
            tyre.RestLoad = weight / tyres.Count * (1f - mean * (tyre.Mount.Z - mean) / variance);
        }
    }
}
