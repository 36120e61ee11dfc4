namespace Wexlund.Platform.Traffic;

/// <summary>A traffic car's engine and tyres, which rise with its speed and pass by with their Doppler shift.</summary>
public sealed class TrafficSound : Component
{
    /// <summary>Metres a second at which the car sounds as its loops were recorded.</summary>
    const float CruisingSpeed = 14f;

    const float EngineLevel = 0.9f;
    const float TyreLevel = 0.8f;

    public required TrafficCar Car { get; init; }
    public required AudioSource Engine { get; init; }
    public required AudioSource Tyres { get; init; }

    /// <summary>What the engine's pitch is multiplied by, so that no two cars of the traffic sound quite alike.</summary>
    public float Character { get; init; } = 1f;

    protected internal override void OnFrame()
    {
        var pace = float.Clamp01(Car.Speed / CruisingSpeed);
        (Engine.Pitch, Engine.Volume) = (Character * (0.6f + 0.3f * pace), EngineLevel * (0.5f + 0.5f * pace));
        (Tyres.Pitch, Tyres.Volume) = (0.7f + 0.5f * pace, TyreLevel * pace);
        Engine.KeepPlaying(true);
        Tyres.KeepPlaying(pace > 0.05f);
    }

    /// <summary>A looped source for a traffic car's sound, heard within a street's reach.</summary>
    public static AudioSource Loop(AudioClip clip) =>
        new()
        {
            Clip = clip,
            Loops = true,
            Range = (4f, 70f),
            Bus = AudioBus.World,
            HasDoppler = true,
        };
}
