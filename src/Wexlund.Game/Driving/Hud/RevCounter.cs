namespace Wexlund.Game.Driving;

/// <summary>The arc and the needle of the dial, which follow the engine.</summary>
public sealed class RevCounter : Component
{
    /// <summary>The share of the gap to the engine's revs that the needle closes in a second.</summary>
    const float NeedleRate = 14f;

    public required Image Arc { get; init; }
    public required SceneObject Needle { get; init; }

    protected override void OnFrame()
    {
        var revs = TheManager.vehicle_controller.Engine.Rpm / Engine.MaximumRpm;
        Arc.Fill = float.LerpClamped(Arc.Fill, revs, NeedleRate * Time.Delta);
        Needle.Turned(roll: -(Arc.ArcStart + Arc.Fill * Arc.ArcSweep));
    }
}
