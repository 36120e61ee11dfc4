namespace Wexlund.Platform.Scenes;

/// <summary>
/// A node of a scene's tree, with its components. A new tree sleeps, so that it can be built and linked whole; its
/// components are created when it is hung in a scene and active.
/// </summary>
public sealed class SceneObject
{
    /// <summary>A whole scene switched at once would keep a list of all its components.</summary>
    const int LargestSpareList = 256;

    /// <summary>
    /// The traffic's lights go on and off many times a second, so the lists of what a switch affects are kept for the
    /// next. A component that switches another object while it hears of its own switch takes a second list.
    /// </summary>
    [ThreadStatic]
    static Stack<List<Component>>? spareLists;

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public Run Run { get; } = Run.Current;
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras and ray casts choose what they see by layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it is in a scene, and switched on along with everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Counts the times that it went inactive, by which a sequence can tell that it must stop.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsSceneRoot { get; init; }

    /// <summary>Attaches a component. On an object that is active in a scene it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name) => AddChild(new SceneObject(name) { Layer = Layer });

    /// <summary>Hangs a tree under this object, last among its siblings and with its local pose kept.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Transform.Invalidate();
        child.Transform.NotePlaced();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the object under another parent and leaves it where it is in the world.</summary>
    public void MoveUnder(SceneObject parent)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        parent.AddChild(this);
        Transform.SetPose(position, rotation);
    }

    /// <summary>Changes its place among its siblings, which on a canvas is the order of drawing.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    public void SetActive(bool isActive)
    {
        if (IsActive != isActive)
        {
            IsActive = isActive;
            Transform.NotePlaced();
            RefreshActivity();
        }
    }

    /// <summary>Destroys the object and everything below it at the end of this frame.</summary>
    public void Destroy() => Run.Lifecycle.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActiveInScene())
        {
            return;
        }

        // The whole tree is switched before any component hears of it, so each sees the others as they will be.
        var spares = spareLists ??= new();
        var affected = spares.TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        affected.Sort(Component.ByBuildOrder);
        affected.ForEach(component => component.Synchronise());
        affected.Clear();
        if (affected.Capacity <= LargestSpareList)
        {
            spares.Push(affected);
        }
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        SetActive(false);
        var tree = this.SelfAndDescendants().ToList();
        var doomed = tree.SelectMany(member => member.components).ToList();
        doomed.Sort(Component.ByBuildOrder);
        doomed.ForEach(component => component.Finish());
        tree.ForEach(member => member.IsAlive = false);
        Parent?.children.Remove(this);
    }

    bool ShouldBeActiveInScene() => IsActive && IsAlive && (Parent?.IsActiveInScene ?? IsSceneRoot);

    void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActiveInScene())
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        Deactivations += IsActiveInScene ? 0 : 1;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
