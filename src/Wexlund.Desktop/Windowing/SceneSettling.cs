namespace Wexlund.Desktop.Windowing;

/// <summary>
/// Hands back the memory that a change of scene left behind. On the new scene's first frame, which the loading screen
/// covers on the way to the road and back, the young generations are collected, so that the load's spent arrays go
/// before they are promoted into the old generation, where they would lie until the collector's own full collection
/// well into the new scene. Once the scene has shown its first frames and sent the art that they need to the graphics
/// card, the builders that the load's meshes kept for one another go too, and the system gets back what the native
/// heap holds free.
/// </summary>
sealed class SceneSettling
{
    const int FramesToSettle = 60;

    string? shownScene;
    int framesToGo;

    public void EndFrame(Run run)
    {
        var scene = run.Scenes.Active.Name;
        if (scene != shownScene)
        {
            (shownScene, framesToGo) = (scene, FramesToSettle);
            CollectWhatTheLoadLeft();
        }
        else if (framesToGo > 0 && --framesToGo == 0)
        {
            Mesh.LetSpareBuildersGo();
            if (OperatingSystem.IsLinux())
            {
                LinuxHost.ReturnFreeMemory();
            }
        }
    }

    /// <summary>
    /// The young generations only: a few milliseconds, where a full compacting collection here stalled the loading
    /// screen for 45 to 95 ms, for some 20 MB more of saving.
    /// </summary>
    static void CollectWhatTheLoadLeft()
    {
#pragma warning disable RS0030 // Only as a scene changes, where no frame of play is stalled.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
#pragma warning restore RS0030
    }
}
