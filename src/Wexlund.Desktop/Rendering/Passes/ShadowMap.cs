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

    /// <summary>The kept layer is drawn again once the square that it covers lags this share of its width behind.</summary>
    const float MostLag = 0.08f;

    readonly GpuCache<int, ShadowLayers> layers = new(size => new(size), layer => layer.Dispose());

    readonly StillCasters still = new();
    readonly List<Caster> casters = [];
    Vector3 toSun = Vector3.Up;

    /// <summary>The layers whose kept casters <see cref="still"/> tells of.</summary>
    ShadowLayers? described;

    bool hasDrawn;

    /// <summary>
    /// Draws the map, and tells the uniforms how to read it. What stands still is drawn into a kept layer only now and
    /// then; each frame copies that and draws what moves over it.
    /// </summary>
    public void Draw(in View view, ref ViewUniforms uniforms)
    {
        var size = view.Quality.ShadowMapSize;
        var width = view.IsStudio ? StudioWidth : view.Quality.ShadowWidth;
        var wanted = Place(view, width, size);
        var layer = layers.Get(size);
        var isRedrawn = layer != described || layer.Kept is not { } kept || !kept.Holds(wanted, width * MostLag);
        Collect(view, isRedrawn ? wanted : layer.Kept!.Value, isNewFrame: true);
        if (!isRedrawn && (still.HaveChanged || still.AreManyWaiting))
        {
            isRedrawn = true;
            Collect(view, wanted, isNewFrame: false);
        }

        if (isRedrawn)
        {
            (layer.Kept, described) = (wanted, layer);
            DrawKept(layer);
        }

        var read = DrawMoving(layer, layer.Kept!.Value);
        GpuState.Bind(Sampler.ShadowMap, read.Texture);
        casters.Clear();
        hasDrawn = true;

        var blur = BlurTexels / size;
        uniforms.WorldToShadow = layer.Kept!.Value.SunView * ClipToTexture;
        uniforms.ShadowStrength = float.SmoothStep(1f, 0.7f, view.Atmosphere.Night);
        uniforms.ShadowSoftness = view.IsStudio ? StudioSoftnessMetres / width : blur;
        uniforms.ShadowOffset = MathF.Max(uniforms.ShadowSoftness, blur) * width;
    }

    /// <summary>A frame without shadows lets go of the casters, and so of their scene, which may be gone.</summary>
    public void EndFrame()
    {
        if (!hasDrawn)
        {
            still.Clear();
            described = null;
        }

        hasDrawn = false;
        layers.EndFrame();
    }

    public void Dispose() => layers.Dispose();

    SunPlacement Place(in View view, float width, int size)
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
        var sunView =
            turn
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(width, width, -DepthRange / 2f, DepthRange / 2f);
        return new(view.Camera, toSun, width, centre, sunView);
    }

    /// <summary>Finds the casters in the placement's square, and how long each has stood still.</summary>
    void Collect(in View view, in SunPlacement placement, bool isNewFrame)
    {
        casters.Clear();
        still.BeginLook(isNewFrame);
        var frustum = new Frustum(placement.SunView);
        var ceiling = view.IsStudio ? view.Atmosphere.GroundLevel + StudioHeadroom : float.PositiveInfinity;
        foreach (var renderer in MeshRenderer.InSight(frustum, view.Eye, view.Quality.DetailDistance))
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
                var caster = renderer.FarMesh ?? mesh;
                casters.Add(new(renderer, caster, still.Sight(renderer, caster)));
            }
        }
    }

    void DrawKept(ShadowLayers layer)
    {
        still.ClearBaked();
        layer.Patches.DifferAnywhere();
        layer.Still.Clear(Vector4.Zero);
        BeginCasting(layer.Kept!.Value, out var program, out var worldToClip);
        for (var index = 0; index < casters.Count; index++)
        {
            if (casters[index].Standing != CasterStanding.Moving)
            {
                Cast(casters[index], program, worldToClip);
                still.Bake(casters[index].Renderer);
                casters[index] = casters[index] with { Standing = CasterStanding.Kept };
            }
        }

        EndCasting();
    }

    /// <summary>Draws what moves over a copy of the kept layer, and returns the map to read.</summary>
    Framebuffer DrawMoving(ShadowLayers layer, in SunPlacement placement)
    {
        if (!casters.Exists(static caster => caster.Standing != CasterStanding.Kept))
        {
            return layer.Still;
        }

        layer.RestoreLive();
        layer.Live.Bind();
        BeginCasting(placement, out var program, out var worldToClip);
        foreach (var caster in casters)
        {
            if (caster.Standing != CasterStanding.Kept)
            {
                var bounds = Cast(caster, program, worldToClip);
                layer.Patches.Add(TexelRectangle.Under(bounds, worldToClip, layer.Size));
            }
        }

        EndCasting();
        return layer.Live;
    }

    void BeginCasting(in SunPlacement placement, out ShaderProgram program, out Matrix4x4 worldToClip)
    {
        GpuState.Solid();
        OpenGl.Enable(OpenGl.PolygonOffsetFill);
        OpenGl.PolygonOffset(1.5f, 400f);
        program = resources.Use(new("shadow.vert", "shadow.frag"));
        worldToClip = ViewUniforms.ToClip(placement.SunView);
    }

    /// <summary>Draws a caster, and returns the bounds of what it drew.</summary>
    Bounds Cast(in Caster caster, ShaderProgram program, in Matrix4x4 worldToClip)
    {
        var placement = caster.Renderer.Transform.WorldMatrix;
        var mesh = resources.Get(caster.Mesh);
        program.SetPlacement(placement * worldToClip);
        GpuState.SetMirrored(placement.GetDeterminant() < 0f);
        mesh.Draw(mesh.ShadowCaster);
        return caster.Mesh.Bounds.Transformed(placement);
    }

    static void EndCasting() => OpenGl.Disable(OpenGl.PolygonOffsetFill);

    readonly record struct Caster(MeshRenderer Renderer, Mesh Mesh, CasterStanding Standing);
}
