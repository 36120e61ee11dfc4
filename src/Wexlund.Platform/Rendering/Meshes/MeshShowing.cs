namespace Wexlund.Platform.Rendering;

public static class MeshShowing
{
    static readonly RunLocal<Material> PlainMaterial = new(() => new("plain"));

    extension(SceneObject subject)
    {
        /// <summary>Shows a mesh on the object: with no material, lit and in the colours of its vertices.</summary>
        public SceneObject Showing(Mesh mesh, Material? material = null) =>
            subject.With(new MeshRenderer(mesh, material ?? Material.Plain));
    }

    extension(Material)
    {
        /// <summary>The run's material for meshes whose vertices say it all. Clone it before changing it.</summary>
        public static Material Plain => PlainMaterial.Value;
    }
}
