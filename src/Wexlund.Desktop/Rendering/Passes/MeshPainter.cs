using Raylib_cs;

namespace Wexlund.Desktop.Rendering;

/// <summary>Draws meshes, each with the shader that its material and its surfaces call for.</summary>
sealed class MeshPainter(GpuResources resources)
{
    /// <summary>A studio is small enough to afford shadows as soft as its strip lights would cast.</summary>
    const int StudioTapsFactor = 3;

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
        }
    }

    static ShaderSource ShaderFor(Material material, SurfaceFamily family, in View view)
    {
        var features = view.IsStudio ? ShaderFeatures.Studio : ShaderFeatures.None;
        if (material.Texture is not null && (material.Shading != Shading.Paint || family == SurfaceFamily.Glossy))
        {
            features |= material.Shading == Shading.Paint ? ShaderFeatures.Vinyl : ShaderFeatures.Textured;
        }

        if (
            family == SurfaceFamily.Glossy
            && (material.Reflection ?? view.Atmosphere.Surroundings) == Surroundings.Studio
        )
        {
            features |= ShaderFeatures.MirrorsStudio;
        }

        var (file, extra) = material.Shading switch
        {
            Shading.Glass => ("glossy.frag", ShaderFeatures.Glass),
            Shading.Unlit => ("unlit.frag", ShaderFeatures.Unlit),
            Shading.Additive => ("unlit.frag", ShaderFeatures.Unlit | ShaderFeatures.Additive),
            Shading.MirrorFloor => ("mirror-floor.frag", ShaderFeatures.None),
            _ => (FileOf(family), ShaderFeatures.None),
        };
        var shadowTaps = view.Quality.ShadowTaps * (material.Shading == Shading.MirrorFloor ? StudioTapsFactor : 1);
        return new("surface.vert", file, features | extra, shadowTaps);
    }

    static string FileOf(SurfaceFamily family) =>
        family switch
        {
            SurfaceFamily.Glossy => "glossy.frag",
            SurfaceFamily.Wall => "wall.frag",
            SurfaceFamily.Facade => "facade.frag",
            SurfaceFamily.Ground => "ground.frag",
            SurfaceFamily.Water => "water.frag",
            _ => "matte.frag",
        };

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
