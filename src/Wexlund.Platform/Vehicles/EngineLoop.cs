namespace Wexlund.Platform.Vehicles;

/// <summary>An engine's sound, recorded at one speed with the throttle open or closed.</summary>
/// <param name="Gain">How loud it is played. Every loop is made at one loudness, for the fewest steps of quantising.</param>
public sealed record EngineLoop(AudioClip Clip, float Rpm, bool IsOnLoad, float Gain);
