namespace Wexlund.Platform.Audio;

/// <summary>The groups in which the mixer sets the levels of sounds, and ducks some under others.</summary>
public enum AudioBus
{
    /// <summary>Blows, skids, pickups and the other events of the game.</summary>
    Effects,

    /// <summary>The player's engine and its turbo, which give way to the events and the radio.</summary>
    Engine,

    /// <summary>The world around: wind, the road, the traffic.</summary>
    World,

    /// <summary>The radio and the garage's music.</summary>
    Music,

    /// <summary>The buttons and the screens.</summary>
    Interface,
}
