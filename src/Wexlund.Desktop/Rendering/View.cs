namespace Wexlund.Desktop.Rendering;

/// <summary>What one camera sees in this frame, and in what light.</summary>
readonly record struct View(
    Camera Camera,
    Atmosphere Atmosphere,
    Quality Quality,
    Vector3 Eye,
    Matrix4x4 ViewProjection
)
{
    /// <summary>Whether any light but the sun's and the sky's may show.</summary>
    public bool IsLamplit { get; init; }

    public bool HasShadows { get; init; }

    public bool IsStudio => Atmosphere.Surroundings == Surroundings.Studio;

    /// <summary>The share of the way to whole fog that each metre adds.</summary>
    public float FogDensity => Camera.IsOrthographic || IsStudio ? 0f : Atmosphere.Fog / Camera.FarClip;

    /// <summary>What the scene's light does to a screen colour that no shader lights, such as smoke's.</summary>
    public Vector4 Daylight =>
        new(
            Vector3.Min(Vector3.SquareRoot(Atmosphere.SkyAmbient * 1.2f + Atmosphere.Sunlight * 0.28f), Vector3.One),
            1f
        );

    public static View Of(Camera camera, SceneLights lights, Quality quality)
    {
        var isLitByScene = camera.Atmosphere is null;
        var atmosphere = camera.Atmosphere ?? lights.Atmosphere;
        return new(camera, atmosphere, quality, camera.Transform.Position, camera.View * camera.Projection)
        {
            IsLamplit = atmosphere.Night > 0f || isLitByScene && lights.AnyShines,

            // The moon's shadows would hardly show, and the night has its lamps to pay for.
            HasShadows =
                quality.ShadowMapSize > 0
                && camera.ShowsShadows
                && atmosphere.Night < 1f
                && (lights.SunCastsShadows || !isLitByScene),
        };
    }

    /// <summary>The view from below a level mirror.</summary>
    public View MirroredAt(float level) =>
        this with
        {
            Eye = Eye with { Y = 2f * level - Eye.Y },
            ViewProjection = Matrix4x4.CreateReflection(new Plane(Vector3.Up, -level)) * ViewProjection,
        };

    /// <summary>The mesh to draw from here, or null when the renderer is too far away or on an unseen layer.</summary>
    public Mesh? MeshOf(MeshRenderer renderer, out float distance)
    {
        var isSeen = Camera.Sees(renderer.Owner.Layer);
        distance = isSeen ? renderer.WorldBounds.DistanceTo(Eye) : 0f;
        return isSeen ? renderer.MeshAt(distance / Quality.DetailDistance) : null;
    }

    /// <summary>How much of a glow at some point gets through the fog, from 0 to 1.</summary>
    public float ClarityAt(Vector3 point)
    {
        var fog = float.Clamp01(Vector3.DistanceSquared(point, Eye) * FogDensity * FogDensity);
        return 1f - fog * fog;
    }
}
