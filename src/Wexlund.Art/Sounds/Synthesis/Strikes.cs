namespace Wexlund.Art.Sounds;

/// <summary>The struck sounds from which most effects are put together.</summary>
static class Strikes
{
    /// <summary>The overtones of a metal plate, as multiples of its lowest.</summary>
    static readonly float[] PlateOvertones = [1f, 1.59f, 2.14f, 2.65f, 3.87f, 5.4f];

    /// <summary>A low blow that falls in pitch.</summary>
    public static Signal Thud(float hertz, float decay) =>
        Signal.Tone(6f * decay, Waves.Sine, time => hertz * (1f + 2f * MathF.Exp(-time / 0.02f))).Struck(decay);

    public static Signal Clang(float hertz, float decay)
    {
        var clang = Signal.Silence(6f * decay);
        foreach (var overtone in PlateOvertones.Where(overtone => overtone * hertz < Signal.Rate / 2f))
        {
            var ring = Signal.Tone(clang.Seconds, Waves.Sine, hertz * overtone).Struck(decay / MathF.Sqrt(overtone));
            clang.With(ring, 1f / overtone);
        }

        return clang;
    }

    /// <summary>A puff of noise around a frequency.</summary>
    public static Signal Puff(float hertz, float decay, int seed = 1) =>
        Signal.Noise(6f * decay, seed).BandPass(hertz, 0.8f).Struck(decay);

    public static Signal Chime(int note, float decay)
    {
        var hertz = Waves.Hertz(note);
        return Signal
            .Tone(6f * decay, Waves.Sine, hertz)
            .With(Signal.Tone(6f * decay, Waves.Sine, 2f * hertz).Struck(decay), 0.35f)
            .With(Signal.Tone(6f * decay, Waves.Sine, 3f * hertz).Struck(decay / 3f), 0.2f)
            .Struck(decay, attack: 0.004f);
    }

    /// <summary>Chimes, one after another.</summary>
    public static Signal Jingle(float seconds, float gap, float decay, params int[] notes)
    {
        var jingle = Signal.Silence(seconds);
        foreach (var (index, note) in notes.Index())
        {
            jingle.With(Chime(note, decay), 1f, at: index * gap);
        }

        return jingle;
    }

    /// <summary>Small pieces of glass or metal that fall and thin out.</summary>
    public static Signal Debris(float seconds, int pieces, float lowestHertz, int seed)
    {
        var random = new RandomSource(seed);
        var debris = Signal.Silence(seconds);
        for (var piece = 0; piece < pieces; piece++)
        {
            var lateness = random.Range(0f, 1f);
            var ring = Clang(lowestHertz * random.Range(1f, 2.5f), random.Range(0.01f, 0.035f));
            debris.With(ring, 1f - 0.85f * lateness, at: 0.8f * seconds * lateness * lateness);
        }

        return debris;
    }
}
