namespace Wexlund.Desktop.Windowing;

/// <summary>
/// Hands the memory that a load freed back to the system, once the new scene has shown its first frames and sent the
/// art that they need to the graphics card. The builders that the load's meshes kept for one another go too.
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
}
