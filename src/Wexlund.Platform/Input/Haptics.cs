namespace Wexlund.Platform.Input;

/// <summary>The jolts that the player should feel. A keyboard cannot shake, so they go to whoever can show them.</summary>
public sealed class Haptics
{
    /// <summary>Raised with the amplitude and the frequency, each from 0 to 1.</summary>
    public event Action<float, float>? Pulsed;

    public void Pulse(float amplitude, float frequency) => Pulsed?.Invoke(amplitude, frequency);
}
