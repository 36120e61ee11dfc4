using static Wexlund.Art.Sounds.Clips;
using static Wexlund.Art.Sounds.Signal;
using static Wexlund.Art.Sounds.Strikes;

namespace Wexlund.Art.Sounds;

/// <summary>The sounds of gift boxes and of the first route: bright, and in C major like the rest of the UI.</summary>
public static class PrizeSounds
{
    /// <summary>The seconds of the box's opening at which it knocks, for a picture to shake in time.</summary>
    public static readonly float[] RattleAt = [0.25f, 0.45f, 0.65f];

    /// <summary>The second at which its lid pops off.</summary>
    public const float LidPopsAt = 0.85f;

    /// <summary>The box rattles three times, its lid pops off, and a shimmer rises out of it.</summary>
    public static readonly AudioClip GiftOpen = OneShot(
        "gift open",
        2.4f,
        0.45f,
        seconds =>
            Silence(seconds)
                .With(Rattle(), 0.55f, at: RattleAt[0])
                .With(Rattle(), 0.6f, at: RattleAt[1])
                .With(Rattle(), 0.7f, at: RattleAt[2])
                .With(Thud(180f, 0.05f), 0.9f, at: LidPopsAt)
                .With(Puff(1400f, 0.05f, seed: 3), 0.8f, at: LidPopsAt)
                .With(
                    Jingle(1.4f, gap: 0.05f, decay: 0.3f, 72, 76, 79, 84, 88, 91, 96, 100),
                    0.9f,
                    at: LidPopsAt + 0.06f
                )
                .With(Debris(1.3f, pieces: 18, lowestHertz: 3400f, seed: 5), 0.35f, at: LidPopsAt + 0.08f)
    );

    /// <summary>A fanfare for a prize that is the player's.</summary>
    public static readonly AudioClip GiftClaim = OneShot(
        "gift claim",
        1.8f,
        0.45f,
        seconds =>
            Jingle(seconds, gap: 0.11f, decay: 0.22f, 67, 72, 76)
                .With(Chord(1.3f, 79, 84, 88, 91), 1f, at: 0.36f)
                .With(Debris(1f, pieces: 14, lowestHertz: 3000f, seed: 7), 0.3f, at: 0.36f)
    );

    /// <summary>A car reaches a point of the first route.</summary>
    public static readonly AudioClip RoutePoint = OneShot(
        "route point",
        0.8f,
        0.3f,
        seconds => Jingle(seconds, gap: 0.08f, decay: 0.18f, 79, 84, 88)
    );

    /// <summary>Cardboard knocked on a table, with whatever is inside.</summary>
    static Signal Rattle() =>
        Silence(0.2f)
            .With(Thud(240f, 0.03f), 1f)
            .With(Puff(2200f, 0.01f, seed: 9), 0.5f)
            .With(Clang(2600f, 0.02f), 0.25f, at: 0.03f);

    static Signal Chord(float seconds, params int[] notes)
    {
        var chord = Silence(seconds);
        foreach (var note in notes)
        {
            chord.With(Chime(note, 0.45f), 1f);
        }

        return chord;
    }
}
