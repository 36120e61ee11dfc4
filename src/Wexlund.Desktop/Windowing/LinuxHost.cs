using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Wexlund.Desktop.Windowing;

/// <summary>What has to be seen to on Linux before a window is opened.</summary>
static unsafe class LinuxHost
{
    const int StandardError = 2;
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int KeepExisting = 0;

    static Action? displayLost;

    public static void Prepare()
    {
        // Raylib crashes the process when it finds no display, so look first.
        if (!HasDisplay())
        {
            throw new StartupException(
                "There is no display to open a window on. Start it from a desktop, or set DISPLAY."
            );
        }

        // A software renderer frees and takes large blocks every frame; handing them back each time halves its speed.
        var tuneHeap = (delegate* unmanaged<int, int, int>)Export("libc.so.6", "mallopt");
        if (tuneHeap is not null)
        {
            tuneHeap(TrimThreshold, 1 << 30);
            tuneHeap(MapThreshold, 32 << 20);
        }

        // A software renderer turns each draw into triangles on the thread that asks for it. On a thread of its own it
        // does that while the game goes on to the next frame. A setting that the player made stands.
        var setVariable = (delegate* unmanaged<byte*, byte*, int, int>)Export("libc.so.6", "setenv");
        if (setVariable is not null)
        {
            fixed (
                byte* name = "mesa_glthread"u8,
                    value = "true"u8
            )
            {
                setVariable(name, value, KeepExisting);
            }
        }
    }

    /// <summary>
    /// Gives the system back the memory that the heap holds free. The heap keeps what is freed, so that a frame does not
    /// pay for handing it back; after a load, what the loading and the scene that went had used would otherwise stay
    /// with the process for good.
    /// </summary>
    public static void ReturnFreeMemory()
    {
        var trimHeap = (delegate* unmanaged<nuint, int>)Export("libc.so.6", "malloc_trim");
        if (trimHeap is not null)
        {
            trimHeap(0);
        }
    }

    /// <summary>
    /// Has the work done when the display server goes away under the window, as it does when the desktop session ends.
    /// The system's library ends the process once the work returns.
    /// </summary>
    public static void WhenDisplayIsLost(Action lastWork)
    {
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)Export(
            "libX11.so.6",
            "XSetIOErrorHandler"
        );
        if (setHandler is not null)
        {
            displayLost = lastWork;
            setHandler(&OnDisplayLost);
        }
    }

    [UnmanagedCallersOnly]
    static int OnDisplayLost(nint display)
    {
        // An exception cannot go back through the system's library, and the process ends in any case.
        try
        {
            displayLost?.Invoke();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
        }

        return 0;
    }

    /// <summary>The sound libraries complain on standard error about every device that they do not find.</summary>
    public static void WithoutConsoleNoise(Action work)
    {
        var duplicate = (delegate* unmanaged<int, int>)Export("libc.so.6", "dup");
        var redirect = (delegate* unmanaged<int, int, int>)Export("libc.so.6", "dup2");
        if (duplicate is null || redirect is null)
        {
            work();
            return;
        }

#pragma warning disable RS0030 // The device that swallows output is not the game's storage.
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
#pragma warning restore RS0030
        using var console = new SafeFileHandle(duplicate(StandardError), ownsHandle: true);
        redirect((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            work();
        }
        finally
        {
            redirect((int)console.DangerousGetHandle(), StandardError);
        }
    }

    // The connection stays open: a virtual screen resets when its last client leaves, and refuses the next meanwhile.
    static bool HasDisplay()
    {
        var openDisplay = (delegate* unmanaged<nint, nint>)Export("libX11.so.6", "XOpenDisplay");
        return openDisplay is not null && openDisplay(0) != 0;
    }

    static nint Export(string library, string function) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : 0;
}
