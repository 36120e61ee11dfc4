namespace Wexlund.Desktop.Windowing;

/// <summary>
/// Hands back the memory that a change of scene left behind. On the new scene's first frame, which the loading screen
/// covers on the way to the road and back, the collector takes the old scene and the load's spent arrays at once; left
/// to itself it would keep them, and the heap that they filled, well into the new scene. Once the scene has shown its first frames and
/// sent the art that they need to the graphics card, the builders that the load's meshes kept for one another go too,
/// and the system gets back what the native heap holds free.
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
            CollectWhatTheChangeLeft();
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
    /// Some 30 to 90 ms, where a load's own frames take several hundred. Compacting, so that the emptied parts of the
    /// heap go back to the system rather than lie free.
    /// </summary>
    static void CollectWhatTheChangeLeft()
    {
#pragma warning disable RS0030 // Only as a scene changes, where no frame of play is stalled.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
#pragma warning restore RS0030
    }
}
