/*
 * Mounts a number plate on one end of a car. Plate finds the spot on the given panel and passes
 * Build to the skin's Place, which has it drawn about the origin, facing along z, then turns and
 * moves it. Build stacks the layers from back to front, and a coarse skin gets just the backing
 * and the pale face.
 */
namespace Wexlund.Art.Cars;

/// <summary>Number plates, lettered in strokes.</summary>
static class Plates
{
    const float LetterPitch = 6.2f;
    static readonly Vector2 LetterHalfSize = new(1.9f, 3f);

    /// <summary>Each letter's stroke passes through points numbered like the keys of a calculator.</summary>
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['W'] = "71539",
        ['X'] = "19573",
        [' '] = "",
        ['0'] = "17931",
        ['1'] = "82",
        ['2'] = "796413",
        ['3'] = "7965631",
        ['4'] = "74693",
        ['5'] = "974631",
        ['6'] = "971364",
        ['7'] = "793",
        ['8'] = "4793146",
        ['9'] = "647931",
    };

    extension(Coachwork car)
    {
        public void Plate(Panel end, float level, float standOff = 1.5f)
        {
            // Locate returns a facet's corner, which may lie off the centre line, so x is set to
            // 0.
            var spot = end.Locate(0f, level).Position with { X = 0f };
            var facing = Quaternion.Yaw(spot.Z > 0f ? 0f : 180f);
            car.Plates.Place(
                spot + facing * Vector3.Forward * standOff,
                facing,
                plate => Build(plate, $"WX {car.Design.Id}")
            );
        }
    }

    static void Build(Skin plate, string text)
    {
        plate.Block(Finish.Plastic, new(0f, 0f, -3.3f), new(46f, 11.5f, 6f));
        plate.Sheet(Finish.Matte(0xF2F0E4), 0f, Outline.Box(-22f, -5f, 22f, 5f));
        if (plate.IsCoarse)
        {
            return;
        }

        plate.Sheet(Finish.Matte(0xFFC81E), 0.2f, Outline.Box(19f, -5f, 22f, 5f));
        foreach (var (index, letter) in text.Index())
        {
            // Seen from in front, x runs to the left.
            var centre = new Vector2(((text.Length - 1) / 2f - index) * LetterPitch - 1.5f, 0f);
            // Key 1 gives x 1 and y -1, the lower left as seen from in front; key 9 gives -1 and
            // 1. A character missing from Strokes throws, so the Id must print in those listed.
            var points = Strokes[letter]
                .Select(key => centre + new Vector2(1 - (key - '1') % 3, (key - '1') / 3 - 1) * LetterHalfSize);
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                plate.Sheet(Finish.Shadow, 0.2f, Outline.Along(from, to, 1.1f));
            }
        }
    }
}
