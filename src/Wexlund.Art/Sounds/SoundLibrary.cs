using System.Reflection;

namespace Wexlund.Art.Sounds;

/// <summary>The clips that each kind of scene can play, to be made while its loading screen shows.</summary>
public static class SoundLibrary
{
    /// <summary>The buttons, the rewards and the gifts, which every scene with a screen may play.</summary>
    public static readonly IReadOnlyList<AudioClip> Interface =
    [
        .. ClipsOf(typeof(UiSounds)),
        .. ClipsOf(typeof(PrizeSounds)),
    ];

    /// <summary>The showroom's intro. Its loop is needed only once the intro ends, so it is made meanwhile.</summary>
    public static readonly IReadOnlyList<AudioClip> Garage = [.. Interface, Music.GarageIntro];

    /// <summary>The story and the villa, with the showroom's music and a car that starts.</summary>
    public static readonly IReadOnlyList<AudioClip> Interlude = [.. Interface, Music.GarageLoop, CarSounds.EngineStart];

    /// <summary>The road's clips but the engines of the cars that can be driven, of which traffic plays one loop.</summary>
    public static readonly IReadOnlyList<AudioClip> OnTheRoad =
    [
        .. Interface,
        .. ClipsOf(typeof(CarSounds)),
        .. ClipsOf(typeof(GameSounds)),
        EngineSound.Four.Cruising.Clip,
    ];

    /// <summary>The loops of every engine.</summary>
    public static readonly IReadOnlyList<AudioClip> Engines =
    [
        .. EngineSound.All.SelectMany(engine => engine.AllClips),
    ];

    /// <summary>Every car and the road's events. Declared after its parts, which are made first.</summary>
    public static readonly IReadOnlyList<AudioClip> Driving = [.. OnTheRoad, .. Engines];

    /// <summary>The radio's tracks. It comes on seconds after the road shows, so they are made meanwhile.</summary>
    public static readonly IReadOnlyList<AudioClip> LaterOnTheRoad = Music.Radio;

    /// <summary>The clips in the public fields of a class of sounds, alone or in lists.</summary>
    static IEnumerable<AudioClip> ClipsOf(Type sounds) =>
        sounds
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .SelectMany(value =>
                value switch
                {
                    AudioClip clip => [clip],
                    IEnumerable<AudioClip> clips => clips,
                    _ => [],
                }
            );
}
