namespace Wexlund.Game.Driving;

/// <summary>Puts up the harbour bridge a little after the scene has started, so that it starts sooner.</summary>
public sealed class CityMap : Component
{
    const float DelaySeconds = 3f;

    public required Template portBridge { get; init; }
    public required SceneObject portBridgeTransformParent { get; init; }

    protected override void OnStart() => AfterReal(DelaySeconds, () => portBridge.Spawn(portBridgeTransformParent));
}
