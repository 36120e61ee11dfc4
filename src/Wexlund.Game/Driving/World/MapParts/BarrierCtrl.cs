namespace Wexlund.Game.Driving;

/// <summary>The arms across the road between two parts of the map. Each turns about its own y axis.</summary>
public sealed class BarrierCtrl : Component
{
    const float OpenAngle = 90f;
    const float TravelSeconds = 2f;

    public required IReadOnlyList<Transform> trsBar { get; init; }

    public void OpenBarrier() => TurnArmsTo(OpenAngle);

    public void CloseBarrier() => TurnArmsTo(0f);

    void TurnArmsTo(float angle)
    {
        foreach (var arm in trsBar)
        {
            arm.TweenLocalRotation(Vector3.Up * angle, TravelSeconds);
        }
    }
}
