namespace Wexlund.Platform.Scenes;

/// <summary>Knows the game's scenes and which of them are loaded. A scene is the tree under a root of its name.</summary>
public sealed class SceneDirector
{
    readonly Run run;
    readonly List<SceneDefinition> definitions = [];
    readonly List<SceneObject> loaded = [];
    readonly List<SceneLoad> loads = [];
    readonly Dictionary<SceneDefinition, Task[]> preparedAhead = [];
    readonly SceneObject persistent = NewRoot("Persistent");
    IReadOnlyList<string> toPrepareAhead = [];

    internal SceneDirector(Run run)
    {
        this.run = run;
        persistent.RefreshActivity();
        Activate(new("Empty", _ => { }));
    }

    /// <summary>The root of the main scene, under which new objects go unless they are given a parent.</summary>
    public SceneObject Active => loaded[0];

    /// <summary>The names of the game's scenes, in the order of their indexes.</summary>
    public IEnumerable<string> Names => definitions.Select(definition => definition.Name);

    /// <summary>Every object of the loaded scenes and the persistent ones, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects =>
        loaded.Prepend(persistent).SelectMany(root => root.SelfAndDescendants());

    /// <summary>Gives a scene the next index.</summary>
    public void Define(SceneDefinition scene) => definitions.Add(scene);

    public bool IsLoaded(string name) => loaded.Exists(root => root.Name == name);

    /// <summary>Replaces all loaded scenes, at the end of the first frame in which the new one is prepared.</summary>
    public SceneLoad Load(string name) => Begin(Definition(name), isAdditive: false);

    public SceneLoad Load(int index) => Begin(definitions[index], isAdditive: false);

    /// <summary>Adds a scene beside those that are loaded.</summary>
    public SceneLoad LoadAdditive(string name) => Begin(Definition(name), isAdditive: true);

    /// <summary>Takes a scene out at the end of the frame, or calls off its loading. The last scene always stays.</summary>
    public void Unload(string name)
    {
        loads.RemoveAll(load => load.Scene.Name == name);
        if (loaded.Count > 1 && loaded.Find(root => root.Name == name) is { } scene)
        {
            loaded.Remove(scene);
            scene.Destroy();
        }
    }

    /// <summary>Lets an object and all below it outlive every change of scene.</summary>
    public void KeepAcrossScenes(SceneObject subject) => subject.MoveUnder(persistent);

    public IEnumerable<SceneObject> ActiveObjectsTagged(string tag) =>
        AllObjects.Where(member => member.IsActiveInScene && member.Tag == tag);

    internal void FinishLoads()
    {
        PrepareAhead();
        if (NextToFinish() is { } load)
        {
            loads.Remove(load);
            run.Log.Guard(load, Finish);
        }
    }

    internal void DestroyAll()
    {
        DestroyLoaded();
        persistent.DestroyNow();
    }

    static SceneObject NewRoot(string name) => new(name) { IsSceneRoot = true };

    SceneLoad? NextToFinish()
    {
        foreach (var load in loads)
        {
            if (load.MayActivate && (load.IsPrepared || !run.Options.LoadsInBackground))
            {
                return load;
            }
        }

        return null;
    }

    SceneDefinition Definition(string name) =>
        definitions.Find(definition => definition.Name == name)
        ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    SceneLoad Begin(SceneDefinition scene, bool isAdditive)
    {
        if (!isAdditive)
        {
            loads.Clear();
        }

        Task[] preparations = preparedAhead.Remove(scene, out var begun)
            ? [.. begun, .. SceneLoad.PrepareChosenSounds(scene, run.Audio.IsHeard)]
            : SceneLoad.Prepare(scene, isPlayed: run.Options.LoadsInBackground, isHeard: run.Audio.IsHeard);
        loads.Add(new(scene, isAdditive, preparations));
        return loads[^1];
    }

    /// <summary>
    /// Begins what the scene that was built at the end of the last frame prepares ahead. A test, which never loads in
    /// the background, makes each scene's art only when it loads it.
    /// </summary>
    void PrepareAhead()
    {
        if (!run.Options.LoadsInBackground)
        {
            return;
        }

        // Every frame comes here, and almost always finds nothing to do.
        foreach (var name in toPrepareAhead)
        {
            var definition = Definition(name);
            if (!preparedAhead.ContainsKey(definition))
            {
                preparedAhead[definition] = SceneLoad.Prepare(definition, isPlayed: true, isHeard: run.Audio.IsHeard);
            }
        }

        toPrepareAhead = [];
    }

    void Finish(SceneLoad load)
    {
        load.WaitUntilPrepared();
        if (!load.IsAdditive)
        {
            // What the old scene still meant to add would land in the wrong place.
            loads.Clear();
            DestroyLoaded();
            loaded.Clear();
        }

        load.IsDone = true;
        Activate(load.Scene);
    }

    void Activate(SceneDefinition scene)
    {
        var root = NewRoot(scene.Name);
        loaded.Add(root);
        run.Audio.MadeAhead(scene.Sounds.Concat(scene.ChosenSounds()));
        scene.Build(root);
        root.RefreshActivity();
        toPrepareAhead = scene.PreparesAhead;
    }

    void DestroyLoaded()
    {
        foreach (var root in loaded.ToArray())
        {
            root.DestroyNow();
        }
    }
}
