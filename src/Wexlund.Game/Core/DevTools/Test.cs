namespace Wexlund.Game.Core;

/// <summary>Shows the native advertisement that is loaded, if one is.</summary>
public sealed class Test : Component
{
    public required NativeUI native { get; init; }

    public void TestNative() => native.ShowIfLoaded();
}
