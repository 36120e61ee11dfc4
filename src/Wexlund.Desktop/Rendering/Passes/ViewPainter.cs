namespace Wexlund.Desktop.Rendering;

/// <summary>Draws one view: first the maps that it reads, then the view itself.</summary>
sealed unsafe class ViewPainter : IDisposable
{
    // The backdrop has a projection of its own, and so a slice of the depth buffer behind the scene's. The sky is last.
    const double SceneDepth = 0.98;
    const double BackdropDepth = 0.9995;

    static readonly Color StudioBackground = Color.Hex(0x0B0E14);

    readonly GpuResources resources;
    readonly SpriteBatch sprites;
    readonly MeshPainter meshes;
    readonly DrawList drawList;
    readonly ShadowMap shadows;
    readonly FloorReflection reflection;
    ViewUniforms uniforms;

    public ViewPainter(GpuResources resources, SpriteBatch sprites)
    {
        (this.resources, this.sprites) = (resources, sprites);
        meshes = new(resources);
        drawList = new(resources);
        shadows = new(resources);
        reflection = new(resources, meshes);
    }

    public bool HasShadersToWarm(in View view) => meshes.HasShadersToWarm(view);

    /// <summary>Compiles shaders that the view will need later, into the bound buffer, before the frame's first draw.</summary>
    public void WarmUp(in View view)
    {
        GpuState.Solid();
        meshes.WarmUp(view);
    }

    /// <summary>
    /// Finds what the view sees, and draws its shadows and reflections. This binds buffers of its own.
    /// </summary>
    public void Prepare(in View view, SceneLights lights)
    {
        uniforms = ViewUniforms.Of(view);
        if (view.Camera.Atmosphere is null)
        {
            lights.Illuminate(ref uniforms);
        }

        GroundSprites.FindUnderGlow(view, ref uniforms);
        if (view.HasShadows)
        {
            shadows.Draw(view, ref uniforms);
        }

        drawList.Collect(view);
        if (drawList.MirrorLevel is { } level)
        {
            reflection.Draw(view, level, uniforms);
        }
    }

    /// <summary>Draws the prepared view into the bound buffer.</summary>
    public void Draw(in View view)
    {
        var camera = view.Camera;
        var background = camera.Background ?? (view.IsStudio ? StudioBackground : null);
        GpuState.Solid();
        if (camera.IsOverlay)
        {
            OpenGl.Clear(OpenGl.DepthBit);
        }
        else
        {
            Framebuffer.ClearBound(background?.Premultiplied ?? Vector4.UnitW);
        }

        resources.SetView(uniforms);
        OpenGl.DepthRange(0d, SceneDepth);
        meshes.Draw(drawList.Solid, view);
        DrawBackdrop(view);
        if (background is null && !camera.IsOverlay)
        {
            OpenGl.DepthRange(0d, 1d);
            resources.CoverTarget(
                "sky.frag",
                view.Atmosphere.Night > 0f ? ShaderFeatures.Lamplit : ShaderFeatures.None
            );
        }

        OpenGl.DepthRange(0d, SceneDepth);
        DrawSeeThrough(view);
        OpenGl.DepthRange(0d, 1d);
        drawList.Clear();
    }

    public void EndFrame()
    {
        shadows.EndFrame();
        reflection.EndFrame();
    }

    public void FreeBuffers() => reflection.FreeBuffers();

    public void Dispose()
    {
        shadows.Dispose();
        reflection.Dispose();
    }

    void DrawBackdrop(in View view)
    {
        if (drawList.Backdrop.IsEmpty)
        {
            return;
        }

        var worldToClip = ViewUniforms.ToClip(DrawList.BackdropViewProjection(view.Camera));
        resources.SetView(uniforms with { WorldToClip = worldToClip, ShadowStrength = 0f, LampStrength = 0f });
        OpenGl.DepthRange(SceneDepth, BackdropDepth);
        meshes.Draw(drawList.Backdrop, view);
        resources.SetView(uniforms);
    }

    void DrawSeeThrough(in View view)
    {
        GpuState.SeeThrough();
        GroundSprites.Add(sprites, view);
        sprites.Flush();
        meshes.Draw(drawList.SeeThrough, view);

        GpuState.SeeThrough();
        PictureSprites.Add(sprites, view);
        ParticleSprites.Add(sprites, view);
        FlareSprites.Add(sprites, view);
        sprites.Flush();
    }
}
