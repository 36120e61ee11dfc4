namespace Wexlund.Tests.Window;

/// <summary>A test that plays the real program on a display, and that is skipped where there is none.</summary>
/// <remarks><c>.ci/run</c> runs these under a virtual screen, after the tests that need no display.</remarks>
[AttributeUsage(AttributeTargets.Method)]
sealed class RealWindowFactAttribute : FactAttribute
{
    public const string Category = "RealWindow";

    public RealWindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "It needs a display, and xdotool to send it input.";
        }
    }
}
