using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

public static class Billboards
{
    const float Width = 12f;

    // csharpier-ignore
    static readonly Picture[] Posters =
    [
        Signs.Poster("lemon",          "FIZZO",      "SHARP AS A HAIRPIN",     0x187848, 0xFFE040),
        Signs.Poster("plane",          "WEXAIR",     "JUST OVER THE BRIDGE",   0x1858A8, 0x90E0FF),
        Signs.Poster("radio",          "WEX 104",    "MUSIC FOR THE ROAD",     0x381C68, 0xFF78C0),
        Signs.Poster("gauge-high",     "GRIPWELL",   "TYRES THAT HOLD ON",     0x181C28, 0xFFC81E),
        Signs.Poster("umbrella-beach", "SUN SANDS",  "FOLLOW THE COAST ROAD",  0xD85828, 0xFFE8A0),
        Signs.Poster("mug-hot",        "CAFE LUNA",  "OPEN ALL NIGHT",         0x701C24, 0xFFD8A8),
    ];

    /// <summary>A poster on each side of a board, on two legs that stand on a pose.</summary>
    public static void Raise(Scenery scenery, Pose foot, float legs, RandomSource dice)
    {
        var poster = dice.Pick(Posters);
        var height = Width * poster.Height / poster.Width;
        scenery.Sign(poster, foot.Shifted(0f, legs + height / 2f, 0.24f), Width);
        scenery.Sign(poster, foot.Turned(180f).Shifted(0f, legs + height / 2f, 0.24f), Width);
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
            {
                mesh.Use(Tints.White).Box(Vector3.Up * (legs + height / 2f), new(Width + 0.4f, height + 0.4f, 0.36f));
                mesh.Use(Tints.Iron).Mirrored(half => half.Block(new(Width * 0.3f, -1f, 0f), 0.35f, legs + 1f, 0.3f));
            }
        );
    }
}
