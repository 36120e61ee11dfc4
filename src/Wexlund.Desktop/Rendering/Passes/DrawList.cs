using System.Runtime.InteropServices;

namespace Wexlund.Desktop.Rendering;

/// <summary>One draw: a section of a mesh, and its place in the order.</summary>
readonly record struct MeshDraw(MeshRenderer Renderer, GpuMesh Mesh, MeshSection Section, float Order)
    : IComparable<MeshDraw>
{
    public int CompareTo(MeshDraw other) => Order.CompareTo(other.Order);
}

/// <summary>The meshes that a view can see, in the order in which to draw them.</summary>
sealed class DrawList(GpuResources resources)
{
    /// <summary>Farther than anything is seen, so that the family decides the order before the distance does.</summary>
    const float FamilyStride = 4096f;

    readonly List<MeshDraw> solid = [];
    readonly List<MeshDraw> backdrop = [];
    readonly List<MeshDraw> seeThrough = [];

    /// <summary>Shader by shader, and nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<MeshDraw> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<MeshDraw> Backdrop => CollectionsMarshal.AsSpan(backdrop);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<MeshDraw> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    /// <summary>The height of the mirror floor, where one is in sight.</summary>
    public float? MirrorLevel { get; private set; }

    /// <summary>The view of the backdrop, which begins just short of where the camera's own ends.</summary>
    public static Matrix4x4 BackdropViewProjection(Camera camera) =>
        camera.View * camera.ProjectionBetween(camera.FarClip * 0.97f, camera.FarClip + 20_000f);

    public void Collect(in View view, bool isReflection = false)
    {
        Clear();
        var frustum = new Frustum(view.ViewProjection);
        var beyond = new Frustum(BackdropViewProjection(view.Camera));
        foreach (var renderer in MeshRenderer.InSight(frustum, view.Eye, view.Quality.DetailDistance))
        {
            var shading = renderer.Material.Shading;
            var isWanted = !isReflection || shading is not (Shading.Backdrop or Shading.MirrorFloor);
            if (
                isWanted
                && view.MeshOf(renderer, out var distance) is { } mesh
                && (shading == Shading.Backdrop ? ref beyond : ref frustum).Touches(renderer.WorldBounds)
            )
            {
                Add(renderer, resources.Get(mesh), distance, view.Eye);
            }
        }

        solid.Sort();
        seeThrough.Sort();
    }

    /// <summary>Lets go of the renderers, and so of their scene.</summary>
    public void Clear()
    {
        solid.Clear();
        backdrop.Clear();
        seeThrough.Clear();
        MirrorLevel = null;
    }

    void Add(MeshRenderer renderer, GpuMesh mesh, float distance, Vector3 eye)
    {
        switch (renderer.Material.Shading)
        {
            case Shading.Glass or Shading.Unlit or Shading.Additive:
                seeThrough.Add(new(renderer, mesh, mesh.Whole, -Vector3.Distance(renderer.WorldBounds.Centre, eye)));
                break;
            case Shading.MirrorFloor:
                MirrorLevel = renderer.WorldBounds.Maximum.Y;
                solid.Add(new(renderer, mesh, mesh.Whole, float.MaxValue));
                break;
            case var shading:
                foreach (var section in mesh.Sections)
                {
                    var order = (int)section.Family * FamilyStride + distance;
                    (shading == Shading.Backdrop ? backdrop : solid).Add(new(renderer, mesh, section, order));
                }

                break;
        }
    }
}
