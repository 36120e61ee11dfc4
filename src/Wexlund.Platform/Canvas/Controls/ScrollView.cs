namespace Wexlund.Platform.Canvas;

/// <summary>
/// Moves a larger child behind its own rectangle, by drag and by wheel. The content glides on when it is let go, and
/// springs back from beyond its ends. Disabled, it takes no input and leaves the content alone.
/// </summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler
{
    /// <summary>How fast a glide dies away, per second. It comes to rest after its speed over this.</summary>
    const float Friction = 5f;
    const float SpringRate = 16f;
    const float DragBeyondEnd = 0.35f;
    const float SpeedSmoothing = 0.4f;
    const float RestingSpeed = 4f;
    const float UnitsPerNotch = 140f;

    bool isDragged;
    float speed;

    public required RectTransform Content { get; init; }
    public required Axis Direction { get; init; }

    /// <summary>
    /// False where another component decides where the content rests: no glide, spring or wheel then.
    /// </summary>
    public bool MovesFreely { get; set; } = true;

    /// <summary>
    /// Which part is in view: 0 is the left or the bottom end of the content, and 1 the right or the top.
    /// </summary>
    public float NormalizedPosition
    {
        get => Travel > 0f ? Offset / Travel : 0f;
        set
        {
            Run.Canvas.UpdateLayout();
            speed = 0f;
            Move(Offset - Travel * value);
        }
    }

    float Spare => (Rect.Size - Content.Size).Along(Direction);

    float Travel => MathF.Max(-Spare, 0f);

    // How far the view lies from the content's left or bottom end. Content that is too short rests by its pivot.
    float Offset =>
        (Rect.Area.Min - Content.LocalPosition.AsVector2() - Content.Area.Min).Along(Direction)
        + MathF.Max(Spare, 0f) * Content.Pivot.Along(Direction);

    float Overshoot => Offset - float.Clamp(Offset, 0f, Travel);

    /// <summary>Glides until a part of the content is as near to the middle as the content's ends allow.</summary>
    public void Centre(RectTransform item, float seconds) =>
        LerpToScrollPositionCoroutine(CalculateFocusedScrollPosition(item), seconds);

    /// <summary>Where the content stands with a part of it as near to the middle as its ends allow.</summary>
    Vector2 CalculateFocusedScrollPosition(RectTransform item)
    {
        Run.Canvas.UpdateLayout();
        var away = (Rect.FromCanvas(item.Centre) - Rect.Area.Centre).Along(Direction);
        var move = Vector2.Zero.With(Direction, Offset - float.Clamp(Offset + away, 0f, Travel));
        return Content.AnchoredPosition + move;
    }

    /// <summary>Glides the content to a position, on the real clock, so that it also moves while the game is paused.</summary>
    void LerpToScrollPositionCoroutine(Vector2 position, float seconds)
    {
        speed = 0f;
        Content.TweenAnchoredPosition(position, seconds).InRealTime();
    }

    public void OnDragBegin() => (isDragged, speed) = (true, 0f);

    public void OnDrag(Vector2 movement)
    {
        var step = (Rect.FromCanvas(movement) - Rect.FromCanvas(default)).Along(Direction);
        Move(MovesFreely && Overshoot != 0f ? step * DragBeyondEnd : step);
        speed = Time.RealDelta > 0f ? float.Lerp(speed, step / Time.RealDelta, SpeedSmoothing) : speed;
    }

    public void OnDragEnd() => isDragged = false;

    public void OnWheel(float notches)
    {
        var forwards = Direction == Axis.Horizontal ? notches : -notches;
        var restingOffset = float.Clamp(Offset - speed / Friction - forwards * UnitsPerNotch, 0f, Travel);
        speed = (Offset - restingOffset) * Friction;
    }

    protected internal override void OnLateFrame()
    {
        if (isDragged || !MovesFreely || Run.Canvas.HasNewLayouts)
        {
            return;
        }

        var pull = Decay(SpringRate);
        var glide = speed * Decay(Friction);
        Move(glide / Friction + Overshoot * pull);
        speed = MathF.Abs(speed) < RestingSpeed ? 0f : (speed - glide) * (Overshoot == 0f ? 1f : 1f - pull);
    }

    protected override void OnDisable() => (isDragged, speed) = (false, 0f);

    float Decay(float rate) => 1f - MathF.Exp(-rate * Time.RealDelta);

    void Move(float distance) => Content.AnchoredPosition += Vector2.Zero.With(Direction, distance);
}
