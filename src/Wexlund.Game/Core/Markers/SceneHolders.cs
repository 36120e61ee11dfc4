namespace Wexlund.Game.Core;

// Components that only hold a scene's data.

public enum ActiveMap
{
    city,
    desert,
    gravity,
    airPort,
    port,
}

/// <summary>Says what a trigger does to a part of the map: switches it on or off.</summary>
public sealed class InteractiveTrigger : Component
{
    public required bool isActive { get; init; }
    public required ActiveMap activeMap { get; init; }
}

public sealed class ArenaManager : Component
{
    public required Transform carPosition { get; init; }
}

public sealed class ImpossibleKeeper : Component
{
    public required Transform finishTransform { get; init; }
    public required IReadOnlyList<Transform> starTransforms { get; init; }
}

public sealed class LockedMapKeeper : Component
{
    public required string mapName { get; init; }
}

public sealed class MainGarageButtonProperties : Component
{
    public required string buttonName { get; init; }
}

/// <summary>Says where the harbour's template is, and where it is put.</summary>
public sealed class LoadMapController : Component
{
    public static LoadMapController? Instance => Run.Current.Registry.Find<LoadMapController>();

    public required SceneObject portLandTemplate { get; init; }
    public required SceneObject portTransform { get; init; }

    protected override void OnStart() => Run.Registry.Set(this);
}
