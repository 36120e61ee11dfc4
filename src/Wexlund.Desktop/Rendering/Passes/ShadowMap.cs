namespace Wexlund.Desktop.Rendering;

/// <summary>The depth of the world as the sun sees it, for a square that lies ahead of the camera.</summary>
sealed unsafe class ShadowMap(GpuResources resources) : IDisposable
{
    const float StudioWidth = 20f;
    const float StudioSoftnessMetres = 0.07f;

    /// <summary>
    /// In a studio, what reaches higher than this is the room itself, which must not shut the light out.
    /// </summary>
    const float StudioHeadroom = 3f;

    const float BlurTexels = 1.3f;
    const float DepthRange = 500f;

    /// <summary>
    /// Shadows follow the sun in steps this small, since a map that turned in every frame would shimmer.
    /// </summary>
    const float SunStepDegrees = 0.15f;

    static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    readonly GpuCache<int, Framebuffer> buffers = new(Framebuffer.ForShadows, buffer => buffer.Dispose());
    Vector3 toSun = Vector3.Up;

    /// <summary>Draws the map, and tells the uniforms how to read it.</summary>
    public void Draw(in View view, ref ViewUniforms uniforms)
    {
        var size = view.Quality.ShadowMapSize;
        var width = view.IsStudio ? StudioWidth : view.Quality.ShadowWidth;
        var sunView = SunView(view, width, size);
        var buffer = buffers.Get(size);
        buffer.Clear(Vector4.Zero);
        DrawCasters(view, sunView);
        GpuState.Bind(Sampler.ShadowMap, buffer.Texture);

        var blur = BlurTexels / size;
        uniforms.WorldToShadow = sunView * ClipToTexture;
        uniforms.ShadowStrength = float.SmoothStep(1f, 0.7f, view.Atmosphere.Night);
        uniforms.ShadowSoftness = view.IsStudio ? StudioSoftnessMetres / width : blur;
        uniforms.ShadowOffset = MathF.Max(uniforms.ShadowSoftness, blur) * width;
    }

    public void EndFrame() => buffers.EndFrame();

    public void Dispose() => buffers.Dispose();

    Matrix4x4 SunView(in View view, float width, int size)
    {
        if (Vector3.Angle(toSun, view.Atmosphere.ToSun) > SunStepDegrees)
        {
            toSun = view.Atmosphere.ToSun;
        }

        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.LookRotation(-toSun)));
        var ahead = view.Eye + view.Camera.Transform.Forward * (width * (view.IsStudio ? 0.25f : 0.38f));

        // Moving by whole texels keeps the edges of shadows still while the camera moves.
        var texel = width / size;
        var centre = Vector3.Round(Vector3.Transform(ahead, turn) / texel) * texel;
        return turn
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(width, width, -DepthRange / 2f, DepthRange / 2f);
    }

    void DrawCasters(in View view, in Matrix4x4 sunView)
    {
        GpuState.Solid();
        OpenGl.Enable(OpenGl.PolygonOffsetFill);
        OpenGl.PolygonOffset(1.5f, 400f);
        var program = resources.Use(new("shadow.vert", "shadow.frag"));
        var (frustum, worldToClip) = (new Frustum(sunView), ViewUniforms.ToClip(sunView));
        var ceiling = view.IsStudio ? view.Atmosphere.GroundLevel + StudioHeadroom : float.PositiveInfinity;
        foreach (var renderer in MeshRenderer.Running)
        {
            if (
                renderer
                    is {
                        CastsShadows: true,
                        Material: { Shading: Shading.Lit, Texture: null } or { Shading: Shading.Paint or Shading.Glass }
                    }
                && view.MeshOf(renderer, out _) is { } mesh
                && renderer.WorldBounds.Maximum.Y < ceiling
                && frustum.Touches(renderer.WorldBounds)
            )
            {
                var placement = renderer.Transform.WorldMatrix;
                var caster = resources.Get(renderer.FarMesh ?? mesh);
                program.SetPlacement(placement * worldToClip);
                GpuState.SetMirrored(placement.GetDeterminant() < 0f);
                caster.Draw(caster.ShadowCaster);
            }
        }

        OpenGl.Disable(OpenGl.PolygonOffsetFill);
    }
}
