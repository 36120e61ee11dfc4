using Wexlund.Platform.Sky;

namespace Wexlund.Game.Driving;

/// <summary>
/// The driving scene's sky. It follows the camera, and switches small things on as it comes near them.
/// </summary>
public sealed class SkyDome : TimeOfDay
{
    const int FramesBetweenLooks = 40;
    const float PortLightRange = 90f;
    const float StarterRange = 150f;

    int frame;

    public required DayNight dayNight { get; init; }

    /// <summary>The parent of the mission starters.</summary>
    public required SceneObject eventsParent { get; init; }

    protected override void OnFrame()
    {
        base.OnFrame();
        TheManager.theGameHour = Hour;
        if (++frame >= FramesBetweenLooks)
        {
            frame = 0;
            ShowWhatIsNear();
        }
    }

    /// <summary>The city turns to the night, or back to the day, with the sky.</summary>
    protected override void OnDayOrNight()
    {
        if (dayNight.isNight != IsNight)
        {
            dayNight.isNight = IsNight;
            dayNight.ChangeMaterial();
        }
    }

    void ShowWhatIsNear()
    {
        ShowWithin(PortLightRange, CurSceneContent.instance?.Owner.Get<MapContainer>().lights ?? []);
        for (var index = 0; index < eventsParent.Children.Count; index++)
        {
            if (eventsParent.Children[index] is { Children: [var starter, ..] } parent)
            {
                parent.SetActive(IsWithin(StarterRange, starter));
            }
        }
    }

    void ShowWithin(float range, IReadOnlyList<SceneObject> props)
    {
        for (var index = 0; index < props.Count; index++)
        {
            if (props[index] is { IsAlive: true } prop)
            {
                prop.SetActive(IsWithin(range, prop));
            }
        }
    }

    bool IsWithin(float range, SceneObject subject) =>
        Vector3.Distance(subject.Transform.Position, Transform.Position) <= range;
}
