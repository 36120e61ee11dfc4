namespace Wexlund.Playtesting;

// A target is the whole text of a label or the name of an object, in any letter case. Points are in canvas units.
public sealed partial class Playtest
{
    /// <summary>How long a person waits for a control that is still sliding or fading in.</summary>
    const float PatienceSeconds = 1.5f;

    /// <summary>Clicks through the canvas's hit test, and throws if a person could not.</summary>
    public void Click(string target) => Click(WaitToReach($"\"{target}\"", () => FindTargets(target), IsClickable));

    public void Click(Widget target) => Click(WaitToReach($"{target.Owner}", () => [target.Rect], IsClickable));

    /// <summary>Clicks whatever is at a point, if anything.</summary>
    public void ClickAt(Vector2 point)
    {
        PointAt(point);
        Press(Key.MouseLeft);
    }

    public bool CanClick(string target) => FindTargets(target).Any(IsClickable);

    /// <summary>Whether a label that contains the text is in sight.</summary>
    public bool Sees(string text) =>
        VisibleTexts().Any(visible => visible.Contains(text, StringComparison.OrdinalIgnoreCase));

    public IEnumerable<string> VisibleTexts() =>
        CanvasObjects()
            .Select(member => member.Find<Label>())
            .Where(label => label is { IsRunning: true, Alpha: > 0f, Text.Length: > 0, Rect.IsInSight: true })
            .Select(label => label!.PlainText);

    public void Hover(string target)
    {
        PointAt(WaitToReach(target).Centre);
        Frame();
    }

    /// <summary>Puts the mouse button down on a control, until <see cref="ReleasePointer"/>.</summary>
    public void Hold(string target) => HoldAt(WaitToReach(target).Centre);

    public void ReleasePointer()
    {
        Release(Key.MouseLeft);
        Frame();
    }

    public void HoldFor(float seconds, string target)
    {
        Hold(target);
        Wait(seconds);
        ReleasePointer();
    }

    /// <summary>Drags from the middle of a control or a scroll view, and lets go while still moving.</summary>
    public void Drag(string target, Vector2 by, float seconds = 0.2f) => Drag(WaitToReach(target).Centre, by, seconds);

    public void Drag(Vector2 from, Vector2 by, float seconds = 0.2f)
    {
        HoldAt(from);
        var steps = Math.Max((int)(seconds / FrameLength), 1);
        for (var step = 1; step <= steps; step++)
        {
            PointAt(from + by * step / steps);
            Frame();
        }

        ReleasePointer();
    }

    /// <summary>
    /// Turns the wheel over a list, and waits for it to settle. Negative notches go down, or to the right.
    /// </summary>
    public void Scroll(string target, float notches)
    {
        var rect = FindTargets(target).FirstOrDefault(rect => rect.IsInSight);
        PointAt(rect?.Centre ?? throw new PlaytestException($"There is no \"{target}\" in sight to scroll."));
        Run.Input.TurnWheel(notches);
        Wait(seconds: 1f);
    }

    /// <summary>Moves the mouse, as of the next frame.</summary>
    public void PointAt(Vector2 point) => Run.Input.MovePointer(point * Run.Canvas.PixelsPerUnit);

    static bool IsReachable(RectTransform rect) => rect.FindReach() == Reach.Reachable;

    // Plain text in a list can be reached, to drag it, but a click on it would do nothing.
    static bool IsClickable(RectTransform rect) => rect.Control is not null && IsReachable(rect);

    // It aims again before it lets go, as a person follows a button that is still moving.
    void Click(RectTransform target)
    {
        HoldAt(target.Centre);
        PointAt(target.Centre);
        ReleasePointer();
    }

    void HoldAt(Vector2 point)
    {
        PointAt(point);
        Hold(Key.MouseLeft);
        Frame();
    }

    RectTransform WaitToReach(string target) => WaitToReach($"\"{target}\"", () => FindTargets(target), IsReachable);

    RectTransform WaitToReach(
        string description,
        Func<IEnumerable<RectTransform>> findCandidates,
        Func<RectTransform, bool> isUsable
    )
    {
        for (var waited = 0f; waited < PatienceSeconds; waited += FrameLength)
        {
            if (findCandidates().FirstOrDefault(isUsable) is { } reachable)
            {
                return reachable;
            }

            Frame();
        }

        var nearest = findCandidates().MaxBy(rect => rect.FindReach());
        throw new PlaytestException(
            $"Can't use {description}: {DescribeObstacle(nearest)}. In sight: {string.Join(" | ", VisibleTexts())}"
        );
    }

    string DescribeObstacle(RectTransform? rect) =>
        rect?.FindReach() switch
        {
            null => "there is no such text or object",
            Reach.Hidden => $"{rect.Owner} is hidden",
            Reach.OffScreen => $"{rect.Owner} is off the screen or cut off by a mask",
            Reach.Covered => $"{rect.Owner} is covered by {Run.Canvas.HitTest(rect.Centre)?.Owner}",
            _ => $"{rect.Owner} is disabled, or is no control",
        };

    IEnumerable<RectTransform> FindTargets(string target) =>
        CanvasObjects()
            .Where(member =>
                target.Equals(member.Name, StringComparison.OrdinalIgnoreCase)
                || target.Equals(member.Find<Label>()?.PlainText, StringComparison.OrdinalIgnoreCase)
            )
            .Select(member => member.Transform)
            .OfType<RectTransform>();

    IEnumerable<SceneObject> CanvasObjects()
    {
        Run.MakeCurrent();
        Run.Canvas.UpdateLayout();
        return Run.Canvas.Roots.Reverse().SelectMany(root => root.Owner.SelfAndDescendants());
    }
}
