namespace Wexlund.Platform.Input;

/// <summary>The keys and the pointer as they are for one frame. A window or a test feeds it between frames.</summary>
/// <remarks>
/// What is fed waits in a queue, in the order in which it happened, and each frame takes from its head what one frame
/// can show: a key changes once a frame at most, a press lands where the pointer was when it happened, and the wheel
/// turns in a frame of its own beside the buttons. So a click that went down and up between two frames is a press for
/// one frame and a release in the next, however slow the frames are.
/// </remarks>
public sealed class InputState
{
    const float AxisRate = 3f;
    const float AxisUnitsPerPixel = 0.1f;
    const float TiltRate = 3f;

    readonly List<Change> changes = [];
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> changed = [];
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

    /// <summary>A key or a button that went down or up. Saying again what it already is changes nothing.</summary>
    public void SetKey(Key key, bool isDown)
    {
        if (isDown != WillBeDown(key))
        {
            changes.Add(new(ChangeKind.Key) { Key = key, IsDown = isDown });
        }
    }

    // The window says every key's state every frame, so this looks without a closure.
    bool WillBeDown(Key key)
    {
        for (var index = changes.Count - 1; index >= 0; index--)
        {
            if (changes[index] is { Kind: ChangeKind.Key } change && change.Key == key)
            {
                return change.IsDown;
            }
        }

        return IsHeld(key);
    }

    public void MovePointer(Vector2 position)
    {
        if (changes is [.., { Kind: ChangeKind.Pointer }])
        {
            changes.RemoveAt(changes.Count - 1);
        }

        changes.Add(new(ChangeKind.Pointer) { Position = position });
    }

    /// <summary>Notches that follow each other in one direction turn the wheel in one frame.</summary>
    public void TurnWheel(float notches)
    {
        if (notches == 0f)
        {
            return;
        }

        if (changes is [.., { Kind: ChangeKind.Wheel } last] && float.Sign(last.Notches) == float.Sign(notches))
        {
            changes[^1] = last with { Notches = last.Notches + notches };
        }
        else
        {
            changes.Add(new(ChangeKind.Wheel) { Notches = notches });
        }
    }

    internal void ReleaseAll()
    {
        changes.Clear();
        changes.AddRange(held.Select(key => new Change(ChangeKind.Key) { Key = key, IsDown = false }));
    }

    internal void BeginFrame(float realSeconds)
    {
        var lastPointer = Pointer;
        TakeChanges();
        PointerMovement = Pointer - lastPointer;

        var sideways = Strength(Key.D, Key.Right) - Strength(Key.A, Key.Left);
        var forwards = Strength(Key.W, Key.Up) - Strength(Key.S, Key.Down);
        arrows = new(EaseAxis(arrows.X, sideways, realSeconds), EaseAxis(arrows.Y, forwards, realSeconds));
        Tilt = float.MoveTowards(Tilt, sideways, TiltRate * realSeconds);
    }

    // The opposite key takes over from the middle, not from the far side.
    static float EaseAxis(float value, float target, float seconds) =>
        float.MoveTowards(value * target < 0f ? 0f : value, target, AxisRate * seconds);

    static bool IsButton(Key key) => key is Key.MouseLeft or Key.MouseRight;

    float Strength(Key letter, Key arrow) => IsHeld(letter) || IsHeld(arrow) ? 1f : 0f;

    void TakeChanges()
    {
        changed.Clear();
        Wheel = 0f;
        var taken = 0;
        while (taken < changes.Count && FitsThisFrame(changes[taken]))
        {
            Apply(changes[taken++]);
        }

        changes.RemoveRange(0, taken);
    }

    bool FitsThisFrame(Change change)
    {
        var hasButtonChanged = HasButtonChanged();
        return change.Kind switch
        {
            ChangeKind.Key => !changed.Contains(change.Key) && !(IsButton(change.Key) && Wheel != 0f),
            ChangeKind.Pointer => !hasButtonChanged,
            _ => !hasButtonChanged && Wheel == 0f,
        };
    }

    // A key comes each frame that a key goes down or up, so this looks without boxing the set's enumerator.
    bool HasButtonChanged()
    {
        foreach (var key in changed)
        {
            if (IsButton(key))
            {
                return true;
            }
        }

        return false;
    }

    void Apply(Change change)
    {
        switch (change.Kind)
        {
            case ChangeKind.Key:
                changed.Add(change.Key);
                _ = change.IsDown ? held.Add(change.Key) : held.Remove(change.Key);
                break;
            case ChangeKind.Pointer:
                Pointer = change.Position;
                break;
            default:
                Wheel = change.Notches;
                break;
        }
    }

    enum ChangeKind
    {
        Key,
        Pointer,
        Wheel,
    }

    readonly record struct Change(ChangeKind Kind)
    {
        public Key Key { get; init; }
        public bool IsDown { get; init; }
        public Vector2 Position { get; init; }
        public float Notches { get; init; }
    }
}
