namespace Wexlund.Game.Core;

/// <summary>A car's camera anchors, projectors and sound settings.</summary>
public sealed class CarKeeper : Component
{
    /// <summary>The under-glow, on a car that has one.</summary>
    public SceneObject? ledProjector;

    // Points ahead of and behind the car, by which its flares tell how they are seen.
    public required Transform headLensPivot { get; init; }
    public required Transform rearLensPivot { get; init; }

    public required Transform hoodCameraTransform { get; init; }
    public required Transform insideCameraTransform { get; init; }
    public required SceneObject wheelTransforms { get; init; }
    public required SceneObject shadowProjector { get; init; }
    public required float skidAudioPitch { get; init; }
    public required bool updateEnginePitch { get; init; }

    /// <summary>The highest pitch of the engine at each of its levels.</summary>
    public required IReadOnlyList<float> enginePitch { get; init; }
}

/// <summary>A car's groups of light flares.</summary>
public sealed class LensFlaresArray : Component
{
    public required SceneObject brakelights { get; init; }
    public required SceneObject headlights { get; init; }
    public required SceneObject reverselights { get; init; }
    public required SceneObject indicators { get; init; }
    public required SceneObject backlights { get; init; }
}

/// <summary>Where a car's parts are mounted.</summary>
public sealed class PartKeeperSimple : Component
{
    public required SceneObject partsParentPosition { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<SceneObject> wheelPositions { get; init; }

    /// <summary>What holds each caliper at its hub, in the order of the wheels.</summary>
    public required IReadOnlyList<SceneObject> caliperPositions { get; init; }

    public required Transform roofScoopPosition { get; init; }
}

/// <summary>The parts of a car's interior.</summary>
public sealed class MiscPartKeeper : Component
{
    public required SceneObject steeringWheel { get; init; }
    public required SceneObject speedometerParent { get; init; }
}
