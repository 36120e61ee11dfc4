/*
 * Each call of Route makes one hit test and takes from it the nearest handlers that answer. The
 * hold of the button lives in the shared Presses, while the drag, the hover and the starting point
 * are kept here between calls. A click needs the button to rise over the control that it still
 * holds, so whatever ends the hold, such as dragging another object, also prevents the click.
 */
namespace Wexlund.Platform.Canvas;

/// <summary>Turns what the mouse does into the calls of pointer handlers.</summary>
sealed class PointerRouter(CanvasSystem canvas, InputState input, Presses presses)
{
    const Key Finger = Key.MouseLeft;

    /// <summary>The canvas units that a pressed pointer may wander before it drags.</summary>
    const float DragThreshold = 12f;

    SceneObject? hovered;
    SceneObject? draggable;
    bool isDragging;
    bool wentDownOnCanvas;
    Vector2 downAt;

    public bool IsOnCanvas { get; private set; }

    public void Route()
    {
        var hit = canvas.HitTest(canvas.Pointer)?.Owner;
        var control = Answering<ITouchHandler>(hit);
        if (input.WasPressed(Finger))
        {
            GoDown(hit, control);
        }
        else if (input.IsHeld(Finger))
        {
            StayDown();
        }
        else if (input.WasReleased(Finger))
        {
            GoUp(control);
        }

        // While the button is held this keeps the answer from when it went down, even if the
        // pointer slides on or off a widget.
        IsOnCanvas = input.IsHeld(Finger) ? wentDownOnCanvas : hit is not null;
        Hover(isDragging ? null : control);
        if (input.Wheel != 0f)
        {
            Answering<IWheelHandler>(hit)
                ?.Tell<IWheelHandler, float>(input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }
    }

    public void Cancel()
    {
        presses.Release(Finger);
        EndDrag();
    }

    /// <summary>
    /// If the nearest receiver is deaf the result is null; the search does not go on to one above
    /// it.
    /// </summary>
    static SceneObject? Answering<T>(SceneObject? hit)
        where T : IPointerHandler =>
        hit?.Receiver<T>() is { } receiver && HitTesting.Answers(receiver) ? receiver : null;

    void GoDown(SceneObject? hit, SceneObject? control)
    {
        (downAt, wentDownOnCanvas, draggable) = (canvas.Pointer, hit is not null, Answering<IDragHandler>(hit));
        if (control is not null)
        {
            presses.Press(Finger, control);
        }
    }

    void StayDown()
    {
        if (presses.HeldBy(Finger) is { } held && !HitTesting.Answers(held))
        {
            presses.Release(Finger);
        }

        // With draggable cleared, no drag can begin again until the button next goes down.
        if (draggable is null || !HitTesting.Answers(draggable))
        {
            EndDrag();
        }
        else if (isDragging)
        {
            Drag(draggable, canvas.FromScreen(input.PointerMovement));
        }
        else if (Vector2.Distance(canvas.Pointer, downAt) > DragThreshold)
        {
            BeginDrag(draggable);
        }
    }

    void GoUp(SceneObject? control)
    {
        // Compared before Cancel, which empties the hold. The control thus hears its release
        // before its click.
        var isClick = control is not null && control == presses.HeldBy(Finger);
        Cancel();
        if (isClick)
        {
            control!.TellClick();
        }
    }

    void BeginDrag(SceneObject dragged)
    {
        isDragging = true;
        // An object that is both pressed and dragged keeps its press.
        if (presses.HeldBy(Finger) != dragged)
        {
            presses.Release(Finger);
        }

        dragged.Tell<IDragHandler, bool>(true, static (handler, _) => handler.OnDragBegin());
        // The first step covers the whole way since the button went down: a pointer 15 units off
        // moves the object by 15, not by 3.
        Drag(dragged, canvas.Pointer - downAt);
    }

    static void Drag(SceneObject dragged, Vector2 movement) =>
        dragged.Tell<IDragHandler, Vector2>(movement, static (handler, step) => handler.OnDrag(step));

    void EndDrag()
    {
        // Null if the threshold was never passed, so that OnDragEnd only follows a begun drag.
        var dragged = isDragging ? draggable : null;
        (draggable, isDragging) = (null, false);
        dragged?.Tell<IDragHandler, bool>(true, static (handler, _) => handler.OnDragEnd(), isEnding: true);
    }

    void Hover(SceneObject? control)
    {
        if (hovered != control)
        {
            hovered?.Tell<IHoverHandler, bool>(false, static (handler, isOver) => handler.OnHover(isOver), true);
            hovered = control;
            hovered?.Tell<IHoverHandler, bool>(true, static (handler, isOver) => handler.OnHover(isOver));
        }
    }
}
