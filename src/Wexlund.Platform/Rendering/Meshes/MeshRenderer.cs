namespace Wexlund.Platform.Rendering;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Staged<MeshRenderer>
{
    Mesh? boundedMesh;
    int boundedVersion;
    Bounds worldBounds;

    public Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    public Material Material
    {
        get;
        set => Change(ref field, value);
    } = material;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>It is left out when its nearest point is farther than this. Lower graphics levels shorten it.</summary>
    public float DrawDistance
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>A simpler mesh that takes over beyond <see cref="FarMeshDistance"/>, and casts the shadow.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarMeshDistance { get; set; } = 40f;

    /// <summary>
    /// Whether it has stood still, unchanged, for long enough to be kept in its place on the ground. It no longer is
    /// from the moment that it moves or changes.
    /// </summary>
    public bool HasSettled => GridPlace?.Cell is not null;

    /// <summary>Where the run's <see cref="RendererGrid"/> keeps it.</summary>
    internal RendererGrid.Place? GridPlace { get; set; }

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

    /// <summary>
    /// Those running that a look through the frustum from the eye may want, in the order of <see cref="Running"/>: at
    /// least each whose bounds the frustum touches and whose nearest point is no farther than its draw distance times
    /// the reach, and every backdrop, which shows beyond the frustum's end. They hold until the next look.
    /// </summary>
    public static RenderersFound InSight(in Frustum frustum, Vector3 eye, float reach) =>
        RendererGrid.Current.Find(frustum, eye, reach);

    /// <summary>
    /// Those running that have not stood still in their cell of the grid: among them each that has begun to run, moved,
    /// or changed its mesh, material or draw distance, in the last frames in which the world was looked at.
    /// </summary>
    public static ReadOnlySpan<MeshRenderer> Unsettled => RendererGrid.Current.Loose;

    protected override void OnEnable()
    {
        base.OnEnable();
        RendererGrid.Current.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GridPlace!.Grid.Remove(this);
    }

    /// <summary>Sets what decides where it is seen from, and so takes it out of its cell.</summary>
    void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            if (IsRunning)
            {
                GridPlace!.Grid.Unsettle(this);
            }
        }
    }
}
