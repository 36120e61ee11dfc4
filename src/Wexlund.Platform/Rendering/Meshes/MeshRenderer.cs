namespace Wexlund.Platform.Rendering;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Staged<MeshRenderer>
{
    Mesh? boundedMesh;
    int boundedVersion;
    Bounds worldBounds;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>It is left out when its nearest point is farther than this. Lower graphics levels shorten it.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A simpler mesh that takes over beyond <see cref="FarMeshDistance"/>, and casts the shadow.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarMeshDistance { get; set; } = 40f;

    /// <summary>Reading this builds the mesh.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (boundedMesh != Mesh || boundedVersion != Transform.Version)
            {
                (boundedMesh, boundedVersion) = (Mesh, Transform.Version);
                worldBounds = Mesh.Bounds.Transformed(Transform.WorldMatrix);
            }

            return worldBounds;
        }
    }

    /// <summary>The mesh to draw for a camera at some distance, or null when it is too far away.</summary>
    public Mesh? MeshAt(float distance) =>
        distance > DrawDistance ? null
        : distance > FarMeshDistance ? FarMesh ?? Mesh
        : Mesh;
}
