namespace Wexlund.Platform.Canvas;

/// <summary>
/// A component that answers the pointer. It makes its object's rectangle stop the pointer, and also hears of what
/// happens on the widgets below it, unless a handler nearer to them does.
/// </summary>
public interface IPointerHandler;

/// <summary>A handler of what a finger does on the spot, as against dragging.</summary>
public interface ITouchHandler : IPointerHandler;

public interface IPressHandler : ITouchHandler
{
    /// <summary>
    /// The first finger went down on it, or the last was lifted. A press is always followed by its release.
    /// </summary>
    void OnPress(bool isPressed);
}

public interface IClickHandler : ITouchHandler
{
    /// <summary>The mouse went down and up on it, or its key went down.</summary>
    void OnClick();
}

public interface IHoverHandler : ITouchHandler
{
    void OnHover(bool isOver);
}

/// <summary>Hears of a pointer that moves while it is down. A drag cancels the press of a control inside it.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin() { }

    /// <param name="movement">In canvas units, since the last frame.</param>
    void OnDrag(Vector2 movement) { }

    void OnDragEnd() { }
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}

static class Handlers
{
    extension(SceneObject subject)
    {
        public bool Handles<T>()
            where T : IPointerHandler
        {
            for (var index = 0; index < subject.Components.Count; index++)
            {
                if (subject.Components[index] is T and Component { IsRunning: true })
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>The nearest object, this or one above it, that has a running handler of a kind.</summary>
        public SceneObject? Receiver<T>()
            where T : IPointerHandler => subject.Handles<T>() ? subject : subject.Parent?.Receiver<T>();

        /// <summary>
        /// Tells the object's running handlers or, of something that ends, even those that have stopped.
        /// </summary>
        public void Tell<T, TNews>(TNews news, Action<T, TNews> call, bool isEnding = false)
            where T : IPointerHandler
        {
            // Asked once, because an early handler may well hide the object.
            var isShown = subject.IsActiveInScene;
            for (var index = 0; index < subject.Components.Count; index++)
            {
                var component = subject.Components[index];
                if (component is T && component.IsAlive && (isEnding || (isShown && component.IsEnabled)))
                {
                    subject.Run.Log.Guard(
                        (Handler: (T)(object)component, News: news, Call: call),
                        static told => told.Call(told.Handler, told.News)
                    );
                }
            }
        }

        public void TellClick() => subject.Tell<IClickHandler, bool>(true, static (handler, _) => handler.OnClick());
    }
}
