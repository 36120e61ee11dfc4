namespace Wexlund.Platform.Canvas;

/// <summary>Whether a finger could use a control, or else what is in its way.</summary>
public enum Reach
{
    Reachable,
    Hidden,
    OffScreen,
    Covered,
    Disabled,
}

/// <summary>A component that lets the pointer through some parts of its object's rectangle.</summary>
public interface IPointerFilter
{
    bool Accepts(Vector2 localPoint);
}

public static class HitTesting
{
    extension(RectTransform rect)
    {
        /// <summary>
        /// The object that a click on this rectangle is meant for: itself, or a control that it is part of.
        /// </summary>
        public SceneObject? Control => rect.Owner.Receiver<ITouchHandler>();

        /// <summary>Whether its middle can be seen, if need be through whatever lies over it.</summary>
        public bool IsInSight => rect.FindSight() == Reach.Reachable;

        /// <summary>Tries its middle with the hit test that the mouse goes through.</summary>
        public Reach FindReach()
        {
            if (rect.FindSight() is not Reach.Reachable and var obstacle)
            {
                return obstacle;
            }

            var control = rect.Control ?? rect.Owner.Receiver<IPointerHandler>();
            var hit = rect.Owner.Run.Canvas.HitTest(rect.Centre);
            return control is null || !Answers(control) ? Reach.Disabled
                : hit is not null && Leads(hit, control) ? Reach.Reachable
                : Reach.Covered;
        }

        Reach FindSight()
        {
            var point = rect.Centre;
            var isCutOff = !new Area(default, rect.Owner.Run.Canvas.Size).Contains(point);
            for (var above = rect; above is not null; above = above.Parent as RectTransform)
            {
                if (!above.Owner.IsActiveInScene || above.Group is { IsVisible: false })
                {
                    return Reach.Hidden;
                }

                isCutOff |= IsMaskedAt(above, point);
            }

            return rect.CanvasMatrix.GetDeterminant() == 0f ? Reach.Hidden
                : isCutOff ? Reach.OffScreen
                : Reach.Reachable;
        }
    }

    /// <summary>Whether the object is shown, and neither it nor a group above it has been made deaf.</summary>
    internal static bool Answers(SceneObject subject)
    {
        for (var above = subject.Transform as RectTransform; above is not null; above = above.Parent as RectTransform)
        {
            if (above.Group is { IsInteractable: false } or { IsVisible: false } or { BlocksPointer: false })
            {
                return false;
            }
        }

        return subject.IsActiveInScene && subject.Find<Control>() is not { IsInteractable: false };
    }

    internal static RectTransform? FindFrontmost(RectTransform rect, Vector2 point)
    {
        if (
            !rect.HitBounds.Contains(point)
            || rect.Group is { BlocksPointer: false } or { IsVisible: false }
            || IsMaskedAt(rect, point)
        )
        {
            return null;
        }

        for (var index = rect.Owner.Children.Count - 1; index >= 0; index--)
        {
            if (rect.ActiveChild(index) is { } child && FindFrontmost(child, point) is { } hit)
            {
                return hit;
            }
        }

        var isSolid = rect.Graphic is { BlocksPointer: true } || rect.Owner.Handles<IPointerHandler>();
        return isSolid && Covers(rect, rect.FromCanvas(point)) ? rect : null;
    }

    static bool Covers(RectTransform rect, Vector2 local) =>
        (rect.Graphic?.Covers(local) ?? rect.Area.Contains(local))
        && rect.Owner.Find<IPointerFilter>()?.Accepts(local) != false;

    static bool IsMaskedAt(RectTransform rect, Vector2 point) =>
        rect.Mask is { } mask && !mask.Window.Contains(rect.FromCanvas(point));

    static bool Leads(RectTransform hit, SceneObject control) =>
        hit.Control == control || hit.Owner.Receiver<IDragHandler>() == control;
}
