namespace Wexlund.Platform.Traffic;

/// <summary>What the player can see of the roads just now.</summary>
readonly struct PlayersView(Camera? camera, Vector3 player, PhysicsWorld physics)
{
    const float CarRadius = 4f;

    /// <summary>The camera may soon swing this many metres further round.</summary>
    const float Swing = 14f;

    readonly Frustum frustum = camera is null ? default : new(camera.View * camera.ProjectionBetween(1f, 1000f));

    public Vector3 Player => player;
    public Vector3 Forward => camera?.Transform.Forward.Flat.Normalized ?? Vector3.Zero;

    public bool Faces(Vector3 place) => camera is not null && frustum.Touches(place, Swing);

    /// <summary>Whether a car standing there would be out of the picture, or wholly behind something.</summary>
    public bool IsHidden(Vector3 place)
    {
        if (!Faces(place))
        {
            return true;
        }

        var (roof, aside) = (place + Vector3.Up * 2f, camera!.Transform.Right * CarRadius);
        return IsBehindSomething(roof) && IsBehindSomething(roof + aside) && IsBehindSomething(roof - aside);
    }

    bool IsBehindSomething(Vector3 point)
    {
        var eye = camera!.Transform.Position;
        var filter = new CastFilter { IsStaticOnly = true };
        return physics.RayCast(eye, (point - eye).Normalized, Vector3.Distance(eye, point), filter) is not null;
    }
}
