namespace Wexlund.Game.Services;

/// <summary>Tries again after 2, 4, 8 and so on up to 64 seconds of game time.</summary>
sealed class BackOff(Component host)
{
    const int LargestExponent = 6;

    int failures;
    Sequence? pending;

    public void Retry(Action attempt)
    {
        failures++;
        pending?.Stop();
        pending = host.After(1 << Math.Min(failures, LargestExponent), attempt);
    }

    public void Reset() => failures = 0;
}
