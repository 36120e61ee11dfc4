using System.Diagnostics;
using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>Draws meshes, each with the shader that its material and its surfaces call for.</summary>
sealed class MeshPainter(GpuResources resources)
{
    /// <summary>A studio is small enough to afford shadows as soft as its strip lights would cast.</summary>
    const int StudioTapsFactor = 3;

    static readonly Mesh Speck = new("speck", mesh => mesh.Triangle(Vector3.Zero, Vector3.Up, Vector3.Right));

    /// <summary>
    /// How long a studio's frame compiles shaders ahead, at most, after the first: each takes the software driver 2 to
    /// 30 ms, and a frame of the garage's camera move that goes over 100 ms stretches the move.
    /// </summary>
    const double AheadMillisecondsAFrame = 20;

    /// <summary>
    /// Beside the plain surfaces, what the road's first frame by day draws: the cars' glass and vinyls, the signs'
    /// pictures, the lamps and the glows.
    /// </summary>
    static readonly (Material Material, SurfaceFamily Family)[] MetOnTheRoadFirst = MetOnTheRoad();

    readonly HashSet<Quality> warmedUp = [];
    int? compiledAtLastLook;

    public void Draw(ReadOnlySpan<MeshDraw> draws, in View view, bool isReflection = false)
    {
        ShaderSource lastSource = default;
        ShaderProgram? program = null;
        Material? lastMaterial = null;
        foreach (var draw in draws)
        {
            var material = draw.Renderer.Material;
            var source = ShaderFor(material, draw.Section.Family, view);
            if (program is null || source != lastSource)
            {
                (program, lastSource, lastMaterial) = (resources.Use(source), source, null);
            }

            if (material != lastMaterial)
            {
                Apply(lastMaterial = material, program);
            }

            var placement = draw.Renderer.Transform.WorldMatrix;
            program.SetPlacement(placement);
            program.SetReceivesShadows(draw.Renderer.ReceivesShadows);
            GpuState.SetMirrored(placement.GetDeterminant() < 0f != isReflection);
            draw.Mesh.Draw(draw.Section);
            resources.Handover.Drew();
        }
    }

    /// <summary>
    /// Has the driver compile, once, every shader that the open world uses by day and by night, so that neither dusk nor
    /// the first sight of the sea stalls a drive. Some drivers compile a shader only when it draws. A studio, such as
    /// the garage, compiles them ahead for a short while each frame, once it has stopped compiling its own, so that the
    /// first frame of the drive finds them made. This comes before the frame's first draw, in the buffer that the view
    /// is drawn in: a compile amid the frame's draws would make the game wait for the driver to finish them all.
    /// </summary>
    public void WarmUp(in View view)
    {
        if (!HasShadersToWarm(view))
        {
            return;
        }

        var left = OpenWorldShaders(view).Where(source => !resources.IsCompiled(source)).ToList();
        var speck = resources.Get(Speck);

        // None while the studio still compiles shaders of its own, which come first.
        var studioIsCompiling = compiledAtLastLook != resources.CompiledShaderCount;
        var began = Stopwatch.GetTimestamp();
        var compiled = 0;
        foreach (var source in left)
        {
            if (view.IsStudio && (studioIsCompiling || IsPastAheadTime(began)))
            {
                break;
            }

            resources.Use(source).SetPlacement(Matrix4x4.CreateScale(0f));
            speck.Draw(speck.Whole);
            compiled++;
        }

        if (compiled == left.Count)
        {
            warmedUp.Add(view.Quality);
        }

        compiledAtLastLook = resources.CompiledShaderCount;
    }

    /// <summary>Whether a view of the window still has shaders to compile ahead, which a run on a stepped clock never has.</summary>
    public bool HasShadersToWarm(in View view) =>
        view.Camera.Owner.Run.Options.LoadsInBackground
        && view.Camera.Target is null
        && !warmedUp.Contains(view.Quality);

    static bool IsPastAheadTime(long began) =>
        Stopwatch.GetElapsedTime(began).TotalMilliseconds >= AheadMillisecondsAFrame;

    static IEnumerable<ShaderSource> OpenWorldShaders(View view)
    {
        var openWorld = view with { Atmosphere = view.Atmosphere with { Surroundings = Surroundings.Sky } };
        var shadowsByDay = view.Quality.ShadowMapSize > 0;
        foreach (var (material, family) in MetOnTheRoadFirst)
        {
            yield return ShaderFor(material, family, openWorld with { IsLamplit = false, HasShadows = shadowsByDay });
        }

        foreach (var (isLamplit, hasShadows) in new[] { (false, shadowsByDay), (true, shadowsByDay), (true, false) })
        {
            foreach (var family in Enum.GetValues<SurfaceFamily>())
            {
                yield return ShaderFor(
                    Material.Plain,
                    family,
                    openWorld with
                    {
                        IsLamplit = isLamplit,
                        HasShadows = hasShadows,
                    }
                );
            }
        }
    }

    static (Material, SurfaceFamily)[] MetOnTheRoad()
    {
        var picture = new Picture("warm-up", 1, 1, () => new byte[4]);
        return
        [
            (new("glass", Shading.Glass), SurfaceFamily.Glossy),
            (new("vinyl", Shading.Paint) { Texture = picture }, SurfaceFamily.Glossy),
            (new("sign", Shading.Lit) { Texture = picture }, SurfaceFamily.Matte),
            (new("lamp", Shading.Unlit), SurfaceFamily.Glossy),
            (new("lit sign", Shading.Unlit) { Texture = picture }, SurfaceFamily.Glossy),
            (new("glow", Shading.Additive), SurfaceFamily.Glossy),
        ];
    }

    static ShaderSource ShaderFor(Material material, SurfaceFamily family, in View view)
    {
        var (file, features) = material.Shading switch
        {
            Shading.Glass => ("glossy.frag", ShaderFeatures.Glass),
            Shading.Unlit => ("unlit.frag", ShaderFeatures.Unlit),
            Shading.Additive => ("unlit.frag", ShaderFeatures.Unlit | ShaderFeatures.Additive),
            Shading.MirrorFloor => ("mirror-floor.frag", ShaderFeatures.None),
            _ => (family.FragmentFile, ShaderFeatures.None),
        };
        var isPaint = material.Shading == Shading.Paint;
        var hasPicture = material.Texture is not null;
        var mirrorsStudio = (material.Reflection ?? view.Atmosphere.Surroundings) == Surroundings.Studio;
        features |=
            When(view.IsStudio, ShaderFeatures.Studio)
            | When(view.IsLamplit, ShaderFeatures.Lamplit)
            | When(mirrorsStudio, ShaderFeatures.MirrorsStudio)
            | When(hasPicture && !isPaint, ShaderFeatures.Textured)
            | When(hasPicture && isPaint && family == SurfaceFamily.Glossy, ShaderFeatures.Vinyl);
        var taps = view.Quality.ShadowTaps * (material.Shading == Shading.MirrorFloor ? StudioTapsFactor : 1);
        return new("surface.vert", file, features, view.HasShadows ? taps : 0, family);

        static ShaderFeatures When(bool holds, ShaderFeatures feature) => holds ? feature : ShaderFeatures.None;
    }

    void Apply(Material material, ShaderProgram program)
    {
        program.SetMaterial(material);
        if (material.Texture is { } texture)
        {
            resources.Bind(Sampler.Picture, texture);
        }

        if (material.Shading is Shading.Unlit or Shading.Additive)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }
    }
}
