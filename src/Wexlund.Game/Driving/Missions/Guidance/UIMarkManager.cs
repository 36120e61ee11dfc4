namespace Wexlund.Game.Driving;

/// <summary>The mark that the player sees: an icon under a distance.</summary>
public sealed class UIMarkView : Widget
{
    public required Label m_DistanceLabel { get; init; }
    public required Image Icon { get; init; }

    public void UpdateDistanceLabel(float dist) => m_DistanceLabel.SetNumber((int)dist, "0 M");
}

/// <summary>Keeps a mark on a mission's next target or, while that is out of view, on the screen's edge.</summary>
public sealed class UIMarkManager : Component
{
    const float MinDistanceView = 3f;

    // The margins that the HUD takes up, the column of popups and aids down each side included.
    static readonly Vector2 leftBotPoint = new(560f, 400f);
    static readonly Vector2 rightTopPoint = new(560f, 350f);

    Transform? target;
    float lift;

    public required UIMarkView mark { get; init; }

    /// <summary>Points the mark at a place, or at some metres above it. With no target it is hidden.</summary>
    public void AssignTarget(Transform? newTarget, float metresAbove = 0f) => (target, lift) = (newTarget, metresAbove);

    public float GetDistance() =>
        target is null ? 0f : Vector3.Distance(target.Position, TheManager.carObject.Transform.Position);

    protected override void OnLateFrame() => UpdateStaticMark();

    /// <summary>Shows the mark over its target with the distance to it, unless there is none or it is too near.</summary>
    void UpdateStaticMark()
    {
        var distance = GetDistance();
        HideMark(distance < MinDistanceView);
        UpdateMarkPosition();
        UpdateMarkDistanceLabel(distance);
    }

    void HideMark(bool value) => mark.Owner.SetActive(!value);

    void UpdateMarkPosition()
    {
        if (target is not null)
        {
            mark.Rect.AnchoredPosition = PlaceOnScreen(target.Position + Vector3.Up * lift);
        }
    }

    void UpdateMarkDistanceLabel(float dist) => mark.UpdateDistanceLabel(dist);

    Vector2 PlaceOnScreen(Vector3 point)
    {
        var (camera, size) = (TheManager.mainGamePlayCam, Run.Canvas.Size);
        var seen = camera.Transform.ToLocalPoint(point);
        var place =
            seen.Z > camera.NearClip
                ? Run.Canvas.FromScreen(camera.WorldToScreen(point).AsVector2())
                : new(seen.X < 0f ? 0f : size.X, size.Y / 2f);
        return Vector2.Clamp(place, leftBotPoint, size - rightTopPoint);
    }
}
