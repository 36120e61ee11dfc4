using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Wexlund.Desktop.Windowing;

/// <summary>
/// Every key, button, move and wheel step that the window heard, in order. Raylib keeps only the state of each at the
/// end of a frame, so that a click whose press and release came between two frames never shows; its windowing layer
/// tells each event as it comes, and this listens there before Raylib does.
/// </summary>
static unsafe class WindowEvents
{
    const int Released = 0;
    const int Pressed = 1;

    static readonly string[] Functions =
    [
        "glfwGetCurrentContext",
        "glfwSetKeyCallback",
        "glfwSetMouseButtonCallback",
        "glfwSetCursorPosCallback",
        "glfwSetScrollCallback",
    ];

    static readonly List<WindowEvent> Heard = [];
    static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> raylibKey;
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibButton;
    static delegate* unmanaged[Cdecl]<nint, double, double, void> raylibCursor;
    static delegate* unmanaged[Cdecl]<nint, double, double, void> raylibScroll;

    /// <summary>Whether the events are heard. Where they cannot be, the input is read as it stands once a frame.</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Starts to listen to the window that is open on this thread.</summary>
    public static void Listen()
    {
        if (IsListening || !OperatingSystem.IsLinux() || FindFunctions() is not { } functions)
        {
            return;
        }

        var window = ((delegate* unmanaged[Cdecl]<nint>)functions["glfwGetCurrentContext"])();
        if (window == 0)
        {
            return;
        }

        raylibKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)Hook(
            functions["glfwSetKeyCallback"],
            window,
            (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey
        );
        raylibButton = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)Hook(
            functions["glfwSetMouseButtonCallback"],
            window,
            (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton
        );
        raylibCursor = (delegate* unmanaged[Cdecl]<nint, double, double, void>)Hook(
            functions["glfwSetCursorPosCallback"],
            window,
            (nint)(delegate* unmanaged[Cdecl]<nint, double, double, void>)&OnCursor
        );
        raylibScroll = (delegate* unmanaged[Cdecl]<nint, double, double, void>)Hook(
            functions["glfwSetScrollCallback"],
            window,
            (nint)(delegate* unmanaged[Cdecl]<nint, double, double, void>)&OnScroll
        );
        IsListening = true;
    }

    /// <summary>Hands over what was heard since the last call, oldest first.</summary>
    public static void Drain(Action<WindowEvent> take)
    {
        foreach (var heard in Heard)
        {
            take(heard);
        }

        Heard.Clear();
    }

    static IReadOnlyDictionary<string, nint>? FindFunctions() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
        && NativeLibrary.TryGetExport(raylib, "InitWindow", out var exported)
            ? LocalSymbols.Find(exported, Functions)
            : null;

    // Each setter hands back the callback that it replaces, which is Raylib's own.
    static nint Hook(nint setter, nint window, nint callback) =>
        ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setter)(window, callback);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnKey(nint window, int key, int scanCode, int action, int modifiers)
    {
        if (action is Pressed or Released)
        {
            Heard.Add(new(WindowEventKind.Key, key, action == Pressed, default));
        }

        raylibKey(window, key, scanCode, action, modifiers);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        Heard.Add(new(WindowEventKind.Button, button, action == Pressed, default));
        raylibButton(window, button, action, modifiers);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnCursor(nint window, double x, double y)
    {
        Heard.Add(new(WindowEventKind.Move, 0, false, new((float)x, (float)y)));
        raylibCursor(window, x, y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnScroll(nint window, double x, double y)
    {
        Heard.Add(new(WindowEventKind.Wheel, 0, false, new((float)x, (float)y)));
        raylibScroll(window, x, y);
    }
}

enum WindowEventKind
{
    Key,
    Button,
    Move,
    Wheel,
}

/// <param name="Code">The key's code, which is Raylib's too, or the button's number.</param>
/// <param name="Position">Where the cursor went, from the window's top left corner, or the wheel's turn.</param>
readonly record struct WindowEvent(WindowEventKind Kind, int Code, bool IsDown, Vector2 Position);
