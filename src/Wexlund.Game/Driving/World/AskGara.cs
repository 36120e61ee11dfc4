namespace Wexlund.Game.Driving;

/// <summary>The door of a garage entrance. It lifts as the car drives up.</summary>
public sealed class AskGara : Component
{
    public const float ClosedHeight = 3.3f;

    const float OpenHeight = 6f;
    const float TravelSeconds = 2f;

    public required Transform trsDoor { get; init; }

    public void OpenDoor() => MoveDoorTo(OpenHeight);

    public void CloseDoor() => MoveDoorTo(ClosedHeight);

    void MoveDoorTo(float height) => trsDoor.KillTweens().TweenLocalY(height, TravelSeconds);
}
