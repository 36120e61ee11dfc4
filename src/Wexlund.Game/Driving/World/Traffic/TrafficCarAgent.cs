/*
 * Picks a paint colour when the car appears, then sets its lights each frame from the city's night
 * flag and the car's own state.
 */
namespace Wexlund.Game.Driving;

/// <summary>A car of the traffic, with its paint and its lights.</summary>
public sealed class TrafficCarAgent : TrafficCar
{
    const float BlinkSeconds = 0.7f;

    public required HeadLightAICtrl HeadLightAICtrl { get; init; }
    public required SceneObject BrakeLights { get; init; }
    public required SceneObject HazardLights { get; init; }
    public required Material Paint { get; init; }
    public required IReadOnlyList<Color> Colors { get; init; }

    protected override void OnAppear() => Paint.Color = Random.Pick(Colors);

    protected override void OnFrame()
    {
        HeadLightAICtrl.Owner.SetActive(DayNight.instance.isNight);
        BrakeLights.SetActive(IsBraking);
        // Lit for the first 0.35 of every 0.7 seconds; the clock is shared, so knocked cars blink
        // in step.
        HazardLights.SetActive(IsKnocked && float.Repeat(Time.Elapsed, BlinkSeconds) < BlinkSeconds / 2f);
    }
}
