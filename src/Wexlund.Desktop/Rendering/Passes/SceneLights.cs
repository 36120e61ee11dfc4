/*
 * Turns the running lights into shader inputs once Gather is called. Gather resets the shared
 * lighting state, places the lamp map, then folds in each light: suns tint the atmosphere,
 * headlights compete for one slot, and lamps queue sprites that DrawMap adds up in the map.
 * Illuminate then copies the result into a view's own uniforms, so it has to come after Gather.
 */
using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>
/// The scene's lights as the shaders take them: the sun's tint, the nearest headlight, and all lamps near the main
/// camera as one map of their pools, seen from above.
/// </summary>
sealed unsafe class SceneLights(GpuResources resources, SpriteBatch sprites) : IDisposable
{
    /// <summary>
    /// 640 texels over 320 metres make each texel half a metre, so a step of 8 metres is exactly 16
    /// texels.
    /// </summary>
    const int MapSize = 640;
    const float MapWidth = 320f;

    /// <summary>The map moves in steps, so that its texels stay where they are.</summary>
    const float MapStep = 8f;

    const float LampPower = 3f;
    const float HeadlightPower = 8f;

    /// <summary>By day a headlight would hardly show.</summary>
    const float HeadlightShareByDay = 0.2f;

    readonly Framebuffer map = Framebuffer.ForColor(MapSize, MapSize, PixelFormat.UncompressedR16G16B16A16);
    ViewUniforms lighting;

    /// <summary>The scene's atmosphere under its sun.</summary>
    public Atmosphere Atmosphere { get; private set; }

    public bool SunCastsShadows { get; private set; }

    /// <summary>Whether a lamp or a headlight is on nearby.</summary>
    public bool AnyShines => lighting.LampStrength > 0f || lighting.HeadlightRange > 0f;

    /// <summary>Takes stock of the lights round a viewpoint, and draws the map of the lamps.</summary>
    public void Gather(Transform viewpoint)
    {
        (Atmosphere, SunCastsShadows, lighting) = (SceneLighting.Current, true, default);
        var eye = viewpoint.Position;
        // The centre lies 112 metres ahead, which spends most of the map on what the camera faces,
        // yet still leaves some behind it.
        var centre = Vector3.Round((eye + viewpoint.Forward.Flat * (MapWidth * 0.35f)) / MapStep) * MapStep;
        PlaceMap(centre, eye.Y);
        foreach (var light in Light.Running)
        {
            var strength = light.Intensity * (light.OnlyAtNight ? Atmosphere.LampsOn : 1f);
            switch (light.Kind)
            {
                case LightKind.Sun:
                    // Suns multiply into the atmosphere's sunlight, even at zero strength. With no
                    // sun running, the sunlight stays as it was and shadows stay on.
                    Atmosphere = Atmosphere with { Sunlight = Atmosphere.Sunlight * light.Color.ToLinear() * strength };
                    SunCastsShadows = light.CastsShadows;
                    break;
                case LightKind.Headlight when strength > 0f:
                    ConsiderHeadlight(light, strength, eye);
                    break;
                case LightKind.Lamp when strength > 0f:
                    AddPool(light, strength, centre);
                    break;
            }
        }

        DrawMap();
    }

    /// <summary>
    /// Leaves out WorldToClip, which in the lighting state belongs to the lamp map and would spoil
    /// the view's own.
    /// </summary>
    public void Illuminate(ref ViewUniforms uniforms)
    {
        uniforms.HeadlightPosition = lighting.HeadlightPosition;
        uniforms.HeadlightForward = lighting.HeadlightForward;
        uniforms.HeadlightColor = lighting.HeadlightColor;
        uniforms.HeadlightRange = lighting.HeadlightRange;
        uniforms.LampStrength = lighting.LampStrength;
        uniforms.LampMapScale = lighting.LampMapScale;
        uniforms.LampMapLeft = lighting.LampMapLeft;
        uniforms.LampMapBack = lighting.LampMapBack;
        uniforms.LampMapLevel = lighting.LampMapLevel;
    }

    public void Dispose() => map.Dispose();

    void PlaceMap(Vector3 centre, float level)
    {
        // Drops height and turns world Z into clip Y: a point 160 metres along X from the centre
        // lands at clip X = 1.
        var fromAbove = Matrix4x4.Create(Vector4.UnitX, Vector4.Zero, Vector4.UnitY, Vector4.UnitW);
        lighting.WorldToClip = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2f / MapWidth) * fromAbove;
        lighting.LampMapScale = 1f / MapWidth;
        lighting.LampMapLeft = centre.X - MapWidth / 2f;
        lighting.LampMapBack = centre.Z - MapWidth / 2f;
        lighting.LampMapLevel = MathF.Round(level);
    }

    void ConsiderHeadlight(Light light, float strength, Vector3 eye)
    {
        // A range of zero, as Gather's reset leaves it, means that no headlight has been taken
        // yet.
        var position = light.Transform.Position;
        if (
            lighting.HeadlightRange == 0f
            || Vector3.Distance(position, eye) < Vector3.Distance(lighting.HeadlightPosition, eye)
        )
        {
            // Halfway into night the share is 0.6, and so the factor on the light's colour is 0.6
            // × 8 = 4.8 times its strength.
            var share = float.Lerp(HeadlightShareByDay, 1f, Atmosphere.Night);
            lighting.HeadlightPosition = position;
            lighting.HeadlightForward = light.Transform.Forward;
            lighting.HeadlightColor = light.Color.ToLinear() * (strength * share * HeadlightPower);
            lighting.HeadlightRange = light.Range;
        }
    }

    void AddPool(Light lamp, float strength, Vector3 centre)
    {
        var position = lamp.Transform.Position;
        var offset = Vector3.Abs(position - centre);
        // A lamp outside the map still counts while its pool may reach in, up to its range past
        // the edge.
        if (MathF.Max(offset.X, offset.Z) < MapWidth / 2f + lamp.Range)
        {
            var color = lamp.Color.ToLinear() * (strength * LampPower);
            // Alpha sums height times brightness, so that dividing it by the summed colour gives a
            // weighted mean height. Brightnesses 3 and 1 at heights 4 and 8 give 20 / 4 = 5.
            var weightedHeight = Vector3.Sum(color) * (position.Y - lighting.LampMapLevel);
            var look = new SpriteLook(SpriteShape.LampPool, new(color, weightedHeight));
            sprites.Add(position, Vector3.Right * lamp.Range, Vector3.Forward * lamp.Range, look);
            lighting.LampStrength = 1f;
        }
    }

    void DrawMap()
    {
        if (lighting.LampStrength > 0f)
        {
            map.Clear(Vector4.Zero);
            resources.SetView(lighting);
            GpuState.SeeThrough();
            // Overlapping pools must add up in all four channels, so this replaces the blending
            // that SeeThrough has just set.
            OpenGl.BlendFunc(OpenGl.One, OpenGl.One);
            sprites.Flush();
        }

        // Without lamps the map keeps its old contents, and the LampStrength of zero tells of
        // that.
        GpuState.Bind(Sampler.LampMap, map.Texture);
    }
}
