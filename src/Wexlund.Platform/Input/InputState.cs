namespace Wexlund.Platform.Input;

/// <summary>The keys and the pointer as they are for one frame. A window or a test feeds it between frames.</summary>
public sealed class InputState
{
    const float AxisRate = 3f;
    const float AxisUnitsPerPixel = 0.1f;
    const float TiltRate = 3f;

    readonly List<(Key Key, bool IsDown)> changes = [];
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> changed = [];
    Vector2 nextPointer;
    float nextWheel;
    Vector2 arrows;

    /// <summary>In the window's pixels, from its bottom left corner.</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerMovement { get; private set; }

    /// <summary>The notches that the mouse wheel turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>How far the device leans, from -1 (left) to 1 (right). The steering keys lean it.</summary>
    public float Tilt { get; private set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => changed.Contains(key) && IsHeld(key);

    public bool WasReleased(Key key) => changed.Contains(key) && !IsHeld(key);

    /// <summary>"Horizontal" and "Vertical" ease between -1 and 1; "Mouse X" and "Mouse Y" are this frame's move.</summary>
    public float Axis(string name) =>
        name switch
        {
            "Horizontal" => arrows.X,
            "Vertical" => arrows.Y,
            "Mouse X" => PointerMovement.X * AxisUnitsPerPixel,
            "Mouse Y" => PointerMovement.Y * AxisUnitsPerPixel,
            _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such axis."),
        };

    public void SetKey(Key key, bool isDown)
    {
        var last = changes.FindLastIndex(change => change.Key == key);
        if (isDown != (last >= 0 ? changes[last].IsDown : IsHeld(key)))
        {
            changes.Add((key, isDown));
        }
    }

    public void MovePointer(Vector2 position) => nextPointer = position;

    public void TurnWheel(float notches) => nextWheel += notches;

    internal void ReleaseAll()
    {
        changes.Clear();
        changes.AddRange(held.Select(key => (key, false)));
    }

    internal void BeginFrame(float realSeconds)
    {
        ApplyKeyChanges();
        PointerMovement = nextPointer - Pointer;
        Pointer = nextPointer;
        (Wheel, nextWheel) = (nextWheel, 0f);

        var sideways = Strength(Key.D, Key.Right) - Strength(Key.A, Key.Left);
        var forwards = Strength(Key.W, Key.Up) - Strength(Key.S, Key.Down);
        arrows = new(EaseAxis(arrows.X, sideways, realSeconds), EaseAxis(arrows.Y, forwards, realSeconds));
        Tilt = float.MoveTowards(Tilt, sideways, TiltRate * realSeconds);
    }

    // The opposite key takes over from the middle, not from the far side.
    static float EaseAxis(float value, float target, float seconds) =>
        float.MoveTowards(value * target < 0f ? 0f : value, target, AxisRate * seconds);

    float Strength(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1f : 0f;

    // A key changes once a frame at most, so a tap that falls between two frames is still seen.
    void ApplyKeyChanges()
    {
        changed.Clear();
        for (var index = 0; index < changes.Count; index++)
        {
            var (key, isDown) = changes[index];
            if (changed.Add(key))
            {
                _ = isDown ? held.Add(key) : held.Remove(key);
                changes.RemoveAt(index--);
            }
        }
    }
}
