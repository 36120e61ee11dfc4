namespace Wexlund.Game.Driving;

/// <summary>A developer's key: N turns day into night, and night into day.</summary>
public sealed class ShiftAtRuntime : Component
{
    const float Noon = 12f;
    const float Midnight = 0f;

    public required SkyDome sky { get; init; }

    protected override void OnFrame()
    {
        if (Run.Options.IsDeveloperMode && Input.WasPressed(Key.N))
        {
            sky.Hour = sky.IsNight ? Noon : Midnight;
        }
    }
}
