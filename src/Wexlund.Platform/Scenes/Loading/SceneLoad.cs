using System.Collections.Concurrent;

namespace Wexlund.Platform.Scenes;

/// <summary>A scene on its way in. Its art is prepared on other threads, and it is built at the end of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is prepared and only waits to be built.</summary>
    public const float Prepared = 0.9f;

    /// <summary>
    /// Clips that no loading waits for are made this many at a time, in their order, so that the buffers of a long one,
    /// such as a radio track, are let go before the next ones are taken.
    /// </summary>
    const int LaterClipsAtOnce = 2;

    /// <summary>The jobs of the scenes whose art was begun before there was a run, by the scene's name.</summary>
    static readonly ConcurrentDictionary<string, Task[]> BegunBeforeRun = [];

    readonly Task[] preparations;

    /// <param name="scene">What is loaded.</param>
    /// <param name="isAdditive">Whether it joins the loaded scenes rather than replacing them.</param>
    /// <param name="preparations">The jobs that make its art, begun by <see cref="Prepare"/>.</param>
    internal SceneLoad(SceneDefinition scene, bool isAdditive, Task[] preparations)
    {
        Scene = scene;
        IsAdditive = isAdditive;
        this.preparations = preparations;
    }

    /// <summary>While this is false, the prepared scene is held back.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to <see cref="Prepared"/>, and 1 once the scene runs.</summary>
    public float Progress =>
        IsDone ? 1f
        : IsPrepared ? Prepared
        : Prepared * preparations.Count(job => job.IsCompleted) / preparations.Length;

    internal SceneDefinition Scene { get; }
    internal bool IsAdditive { get; }
    internal bool IsPrepared => Array.TrueForAll(preparations, static job => job.IsCompleted);

    /// <summary>
    /// Begins making a scene's art, seen and unseen, before there is a run, as while the window opens for the first
    /// scene that a player meets. The first run that loads the scene for a player takes these jobs as its own.
    /// </summary>
    public static void PrepareBeforeRun(SceneDefinition scene) =>
        BegunBeforeRun.TryAdd(scene.Name, [.. scene.Preparations.Concat(scene.VisualPreparations).Select(Task.Run)]);

    /// <summary>Begins a scene's preparations on other threads.</summary>
    /// <param name="scene">Whose art to make.</param>
    /// <param name="isPlayed">
    /// Whether a player meets it in real time, rather than a test on its stepped clock. A player sees what the visual
    /// preparations make, and hears the later clips only a while after the loading, while a test must find them made.
    /// </param>
    /// <param name="isHeard">Whether anything hears it, so that its clips are needed.</param>
    internal static Task[] Prepare(SceneDefinition scene, bool isPlayed, bool isHeard)
    {
        var clips = isHeard ? scene.Sounds.Concat(isPlayed ? [] : scene.LaterSounds) : [];
        var art =
            (isPlayed && BegunBeforeRun.TryRemove(scene.Name, out var begun) ? begun : null)
            ?? scene.Preparations.Concat(isPlayed ? scene.VisualPreparations : []).Select(Task.Run);
        Task[] preparations = [.. art, .. MakeClips(clips), .. PrepareChosenSounds(scene, isHeard)];

        if (isHeard && isPlayed)
        {
            // Begun once what the loading waits for is made, which they would otherwise slow down.
            Task.WhenAll(preparations).ContinueWith(_ => BeginMaking(scene.LaterSounds), TaskScheduler.Default);
        }

        return preparations;
    }

    /// <summary>
    /// Makes the clips that the run's state chooses for a scene now. A load that finds the rest of its preparations
    /// begun ahead asks again, for the state may have changed since.
    /// </summary>
    internal static IEnumerable<Task> PrepareChosenSounds(SceneDefinition scene, bool isHeard) =>
        isHeard ? MakeClips(scene.ChosenSounds()) : [];

    static void BeginMaking(IReadOnlyList<AudioClip> clips)
    {
        var taken = -1;
        for (var maker = 0; maker < LaterClipsAtOnce; maker++)
        {
            Task.Run(() =>
            {
                // One that a sound has begun meanwhile is only waited for.
                while (Interlocked.Increment(ref taken) is var next && next < clips.Count)
                {
                    clips[next].Prepare();
                }
            });
        }
    }

    static IEnumerable<Task> MakeClips(IEnumerable<AudioClip> clips) =>
        clips.Select(clip => Task.Run(() => clip.Prepare()));

    /// <summary>Blocks until the art is made, and throws what its making threw.</summary>
    internal void WaitUntilPrepared() => Task.WaitAll(preparations);
}
