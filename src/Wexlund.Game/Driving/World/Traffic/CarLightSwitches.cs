namespace Wexlund.Game.Driving;

/// <summary>Keeps a car's lights on from early evening until morning.</summary>
public sealed class LightCarAICtrl : Component
{
    const float LightingUp = 18f;
    const float LightsOut = 6f;

    public required SceneObject headLight { get; init; }
    public required SkyDome sky { get; init; }

    protected override void OnFrame() => headLight.SetActive(sky.Hour is >= LightingUp or <= LightsOut);
}

/// <summary>Shows each headlight of a traffic car only while it is turned toward the player.</summary>
public sealed class HeadLightAICtrl : Component
{
    public required Transform centerTrs { get; init; }
    public required Transform leftLight { get; init; }
    public required Transform rightLight { get; init; }

    protected override void OnFrame()
    {
        var player = TheManager.carKeeper.Transform.Position;
        var distanceCar2Car = Vector3.Distance(centerTrs.Position, player);
        leftLight.Owner.SetActive(Vector3.Distance(leftLight.Position, player) < distanceCar2Car);
        rightLight.Owner.SetActive(Vector3.Distance(rightLight.Position, player) < distanceCar2Car);
    }
}
