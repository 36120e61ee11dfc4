using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>Draws what a run's cameras see: into their pictures, and then into the window.</summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    readonly bool isSoftware = OpenGl.IsSoftware;
    readonly List<Camera> cameras = [];
    readonly HashSet<Mesh> unbuiltMeshes = [];
    readonly HashSet<Picture> unsentPictures = [];
    int seenTextureChanges;
    readonly TextureCache textures;
    readonly GpuResources resources;
    readonly SpriteBatch sprites;
    readonly SceneLights lights;
    readonly ViewPainter painter;
    readonly Presenter presenter;
    Vector2 windowSize;

    public WorldRenderer(TextureCache textures)
    {
        this.textures = textures;
        resources = new(textures, isSoftware);
        sprites = new(resources);
        lights = new(resources, sprites);
        painter = new(resources, sprites);
        presenter = new(resources);

        // Every view samples it, and painting it takes a while: it is ready by the time the first scene is.
        Task.Run(Noise.Map.Prepare);
    }

    /// <summary>Counts what the driver does for the main camera's view of the window.</summary>
    public DriverCounter Counter { get; } = new();

    /// <summary>Draws the current run. With no camera for the window, the window is left as it is.</summary>
    public void Draw(Run run)
    {
        if (Camera.Running.IsEmpty)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        if (windowSize != run.Screen.Size)
        {
            // Dragging the window's corner would otherwise pile up a set of buffers for every size on the way.
            windowSize = run.Screen.Size;
            presenter.FreeBuffers();
            painter.FreeBuffers();
        }

        cameras.AddRange(Camera.Running);
        cameras.Sort(static (left, right) => left.Depth.CompareTo(right.Depth));
        try
        {
            DrawCameras(run, Quality.Of(run.Screen.GraphicsLevel, isSoftware));
        }
        finally
        {
            cameras.Clear();
            Framebuffer.BindWindow(run.Screen.Width, run.Screen.Height);
            GpuState.HandBackToRaylib();
        }

        // The driver then paints the last of the world while the canvas is laid out.
        resources.Handover.EndPart();
        resources.EndFrame();
        painter.EndFrame();
        presenter.EndFrame();
    }

    public void Dispose()
    {
        presenter.Dispose();
        painter.Dispose();
        lights.Dispose();
        sprites.Dispose();
        resources.Dispose();
    }

    void DrawCameras(Run run, Quality quality)
    {
        var main = Camera.Main;
        PrepareNewcomers();
        resources.Bind(Sampler.NoiseMap, Noise.Map);
        lights.Gather((main ?? cameras[0]).Transform);
        if (main is not null)
        {
            WarmUp(main, run.Screen, quality);
        }

        foreach (var camera in cameras)
        {
            if (
                camera.Target is { } picture
                && textures.TargetOf(picture).BeginDrawing(camera, run.Time.RealElapsed) is { } buffer
            )
            {
                DrawPicture(camera, buffer, quality);
            }
        }

        if (main is not null)
        {
            DrawWindow(main, run.Screen, quality);
        }
    }

    void DrawPicture(Camera camera, Framebuffer picture, Quality quality)
    {
        // A picture that is drawn once can afford the best at any level.
        var isStill = float.IsInfinity(camera.RedrawSeconds);
        var smoothing =
            !camera.SmoothsEdges ? Smoothing.Copied
            : isStill || quality.Smoothing == Smoothing.Multisampled ? Smoothing.Multisampled
            : Smoothing.Filtered;
        DrawView(camera, picture.Width, picture.Height, smoothing, quality);
        presenter.Present(picture.Width, picture.Height, smoothing, picture);
    }

    /// <summary>Before the frame's first draw, where a compile makes the game wait for no other work.</summary>
    void WarmUp(Camera main, Screen screen, Quality quality)
    {
        var view = View.Of(main, lights, quality);
        if (painter.HasShadersToWarm(view))
        {
            presenter.Bind(Math.Max(screen.Width, 1), Math.Max(screen.Height, 1), quality.Smoothing);
            painter.WarmUp(view);
        }
    }

    void DrawWindow(Camera main, Screen screen, Quality quality)
    {
        var (width, height) = (Math.Max(screen.Width, 1), Math.Max(screen.Height, 1));
        if (Counter.IsCounting)
        {
            Counter.BeginFrame();
        }

        DrawView(main, width, height, quality.Smoothing, quality);
        if (Counter.IsCounting)
        {
            Counter.EndFrame();
        }

        foreach (var camera in cameras)
        {
            if (camera is { IsOverlay: true, Target: null })
            {
                DrawView(camera, width, height, quality.Smoothing, quality);
            }
        }

        presenter.Present(width, height, quality.Smoothing);
    }

    void DrawView(Camera camera, int width, int height, Smoothing smoothing, Quality quality)
    {
        var view = View.Of(camera, lights, quality);
        painter.Prepare(view, lights);
        presenter.Bind(width, height, smoothing);
        painter.Draw(view);
    }

    /// <summary>
    /// Culling reads the bounds of each mesh that begins to be shown, so those that no loading screen prepared are built
    /// side by side. Their pictures go to the card together, before the frame's first draw: each of them sent amid the
    /// draws would make the game wait for the driver to catch up with all of the frame's work so far. Only a renderer
    /// that has lately begun to run or changed can bring either, and such a one has not settled yet.
    /// </summary>
    void PrepareNewcomers()
    {
        // A picture stays on the card for as long as it lives, and a settled renderer brings a new one only when its
        // material is given one, as a vinyl is.
        var textureChanges = Material.TextureChanges;
        var isAnyPictureNew = textureChanges != seenTextureChanges;
        seenTextureChanges = textureChanges;
        var renderers = isAnyPictureNew ? MeshRenderer.Running : MeshRenderer.Unsettled;
        foreach (var renderer in renderers)
        {
            if (!renderer.Mesh.IsPrepared)
            {
                unbuiltMeshes.Add(renderer.Mesh);
            }

            if (renderer.Material.Texture is Picture picture && !textures.Has(picture))
            {
                unsentPictures.Add(picture);
            }
        }

        if (unbuiltMeshes.Count > 0)
        {
            Mesh[] meshes = [.. unbuiltMeshes];
            unbuiltMeshes.Clear();
            Parallel.ForEach(meshes, mesh => mesh.Prepare());
        }

        if (unsentPictures.Count > 0)
        {
            Parallel.ForEach(unsentPictures, picture => picture.Prepare());
            foreach (var picture in unsentPictures)
            {
                textures.Get(picture);
            }

            unsentPictures.Clear();
        }
    }
}
