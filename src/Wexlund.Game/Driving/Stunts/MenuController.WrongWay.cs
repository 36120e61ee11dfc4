namespace Wexlund.Game.Driving;

// Telling the player that the car is heading away from a mission's next checkpoint.
public sealed partial class MenuController
{
    const float WrongWayDistance = 12f;

    public bool activateWrongWay;

    /// <summary>The marker on the checkpoint to reach, while a mission has one.</summary>
    public SceneObject? checkpointCollider;

    /// <summary>The nearest that the car has come to the marker. Whoever moves the marker sets it back.</summary>
    public float closestDistance = float.MaxValue;

    Vector3? wrongWayStartedPosition;

    [LinkedLater]
    public SceneObject wrongWayParent { get; set; } = null!;

    public bool wrongWay => wrongWayParent.IsActive;

    void WatchForWrongWay()
    {
        if (!activateWrongWay || checkpointCollider is not { IsActiveInScene: true } marker)
        {
            wrongWayParent.SetActive(false);
            return;
        }

        var distance = Vector3.Distance(marker.Transform.Position, CarPosition);
        if (distance < closestDistance)
        {
            (closestDistance, wrongWayStartedPosition) = (distance, null);
            wrongWayParent.SetActive(false);
        }
        else if (Vector3.Distance(wrongWayStartedPosition ??= CarPosition, CarPosition) > WrongWayDistance)
        {
            FinishedScore();
            wrongWayParent.SetActive(true);
        }
    }
}
