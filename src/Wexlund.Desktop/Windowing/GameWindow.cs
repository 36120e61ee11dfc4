using Raylib_cs;
using Wexlund.Desktop.Canvas;
using Wexlund.Desktop.Rendering;

namespace Wexlund.Desktop.Windowing;

/// <summary>The native window. A process has one at most, on its main thread.</summary>
public sealed class GameWindow : IDisposable
{
    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    /// <summary>Unless it always runs, Raylib sleeps through a minimising, and the game would never hear of it.</summary>
    const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow;

    readonly TextureCache textures = new();
    readonly SceneSettling settling = new();
    readonly WorldRenderer world;
    readonly CanvasRenderer canvas;

    /// <param name="width">In the desktop's points, which on a high-density screen are more than a pixel.</param>
    /// <param name="height">Likewise.</param>
    /// <param name="waitsForScreen">Whether frames are shown in step with the monitor.</param>
    public GameWindow(int width, int height, bool waitsForScreen)
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxHost.Prepare();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(Flags | (waitsForScreen ? ConfigFlags.VSyncHint : 0));
        OpenWindow(width, height);
        if (!Raylib.IsWindowReady())
        {
            throw new StartupException("The window could not be opened. The game needs a driver for OpenGL 3.3.");
        }

        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowEvents.Listen();
        world = new(textures);
        canvas = new(textures);
    }

    /// <summary>On Linux the driver says on standard error which of its settings the host has chosen.</summary>
    static void OpenWindow(int width, int height)
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxHost.WithoutConsoleNoise(() => Raylib.InitWindow(width, height, "Wexlund"));
        }
        else
        {
            Raylib.InitWindow(width, height, "Wexlund");
        }
    }

    /// <summary>Counts what the driver does for the view of the world, for measuring.</summary>
    public DriverCounter DriverCounter => world.Counter;

    public (int Width, int Height) PixelSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Has the work done if the display goes away under the window, before the process is ended for it.</summary>
    public static void WhenDisplayIsLost(Action lastWork)
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxHost.WhenDisplayIsLost(lastWork);
        }
    }

    /// <summary>Resizes the window, and waits for the desktop to have done it.</summary>
    public void Resize(int width, int height)
    {
        const int MostFramesToWait = 30;
        Raylib.SetWindowSize(width, height);
        for (var frame = 0; frame < MostFramesToWait && PixelSize != (width, height); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
    }

    /// <summary>Draws the run as it stands, and shows it.</summary>
    public void Draw(Run run)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        world.Draw(run);
        canvas.Draw(run);
        textures.EndFrame();
        settling.EndFrame(run);
        if (run.Screen.TakeCaptureRequest() is { } path)
        {
            Capture(path, run.Log);
        }

        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        canvas.Dispose();
        world.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
    }

    static void Capture(string path, GameLog log)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        if (!Raylib.ExportImage(image, path))
        {
            log.Fault(new IOException($"The screen could not be saved as {path}."));
        }

        Raylib.UnloadImage(image);
    }
}
