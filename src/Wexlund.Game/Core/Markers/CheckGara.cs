namespace Wexlund.Game.Core;

/// <summary>Its presence tells that the garage is loaded.</summary>
public sealed class CheckGara : Component
{
    public static CheckGara? instance => Run.Current.Registry.Find<CheckGara>();

    protected override void OnCreate() => Run.Registry.Set(this);
}
