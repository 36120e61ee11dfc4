/*
 * Turns marked text into positioned letters in stages, each kept until its input changes. Read
 * comes first: it parses the colours, measures the advances at full size and drops the cached line
 * breaks and fit. HeightAt and Fit then break lines for a width, and Fit also picks a scale and
 * places the letters. Both share one list of lines, so whichever ran last decides what it and
 * LineCount hold.
 */
namespace Wexlund.Platform.Canvas;

/// <summary>A letter with its pen position on the baseline, and its colour if it has one of its own.</summary>
public readonly record struct PlacedLetter(char Character, Vector2 Pen, Color? Color);

/// <summary>Breaks a text into lines and places its letters. It works only when something has changed.</summary>
public sealed class TextBlock
{
    const float ShrinkStep = 0.95f;
    const float SmallestScale = 0.3f;

    /// <summary>Forgives the rounding of a rectangle that was sized to this very text.</summary>
    const float Slack = 0.05f;

    readonly List<(char Character, Color? Color)> letters = [];
    readonly List<float> advances = [];
    readonly List<Line> lines = [];
    readonly List<PlacedLetter> placed = [];
    char[] text = [];
    int textLength;
    TextStyle style = null!;
    float? brokenAt;
    (Area Area, Vector2 Alignment, bool Wraps)? fittedTo;

    public IReadOnlyList<PlacedLetter> Letters => placed;

    /// <summary>The style's size, or less if the text had to shrink.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    internal float NaturalWidth { get; private set; }

    float LineHeight => style.Size * style.LineHeight;

    /// <summary>Takes a copy of the letters, so that a caller may write its next text into the same place.</summary>
    internal void Read(ReadOnlySpan<char> newText, TextStyle newStyle)
    {
        // Styles are compared by reference, so an equal but separate style is measured again.
        if (ReferenceEquals(style, newStyle) && newText.SequenceEqual(text.AsSpan(0, textLength)))
        {
            return;
        }

        if (text.Length < newText.Length)
        {
            text = new char[newText.Length];
        }

        newText.CopyTo(text);
        (textLength, style, brokenAt, fittedTo) = (newText.Length, newStyle, null, null);
        letters.Clear();
        ColorRuns.Read(newText, letters);
        MeasureLetters();
        BreakLines(float.PositiveInfinity);
        NaturalWidth = WidestLine();
    }

    internal float HeightAt(float width)
    {
        BreakLines(width);
        return lines.Count * LineHeight;
    }

    internal void Fit(Area area, Vector2 alignment, bool wraps)
    {
        if (fittedTo != (area, alignment, wraps))
        {
            fittedTo = (area, alignment, wraps);
            var scale = wraps ? ShrinkWrapped(area.Size) : ShrinkUnwrapped(area.Width);
            FontSize = style.Size * scale;
            PlaceLetters(area, alignment, scale);
        }
    }

    /// <summary>
    /// Advances stay unscaled and include tracking and kerning towards the next letter; the last
    /// letter gets neither. Spaces and line ends have entries too, which keeps the indices in step
    /// with the letters.
    /// </summary>
    void MeasureLetters()
    {
        advances.Clear();
        for (var index = 0; index < letters.Count; index++)
        {
            var character = Shown(index);
            var spacing =
                index + 1 < letters.Count ? style.Tracking + style.Font.Kerning(character, Shown(index + 1)) : 0f;
            advances.Add((style.Font.Advance(character) + spacing) * style.Size);
        }
    }

    char Shown(int index) =>
        style.IsCapitals ? char.ToUpperInvariant(letters[index].Character) : letters[index].Character;

    float ShrinkUnwrapped(float width)
    {
        // HeightAt may have left wrapped lines behind, so they are broken afresh at line ends
        // alone. Height is ignored here: a natural width of 100 in a room of 80 gives 0.8.
        BreakLines(float.PositiveInfinity);
        return NaturalWidth > width + Slack ? MathF.Max(width / NaturalWidth, SmallestScale) : 1f;
    }

    float ShrinkWrapped(Vector2 room)
    {
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            // Advances are unscaled, so the room is divided by the scale instead. HeightAt must
            // run first, as it rebreaks the lines that the count and WidestLine read. A single
            // line is excused from the height.
            var fitsHeight = HeightAt(room.X / scale) * scale <= room.Y + Slack || lines.Count == 1;
            // The floor is tested after the step, so the result can end just under it, at about
            // 0.29.
            if ((fitsHeight && WidestLine() * scale <= room.X + Slack) || scale < SmallestScale)
            {
                return scale;
            }
        }
    }

    void BreakLines(float width)
    {
        if (brokenAt != width)
        {
            brokenAt = width;
            lines.Clear();
            // The next line starts past the space or line end that closed the last. The <= gives
            // empty text one line, and text that ends in a line end an empty last one.
            for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
            {
                lines.Add(LineFrom(start, width));
            }
        }
    }

    Line LineFrom(int start, float width)
    {
        var line = new Line(start, start, 0f);
        Line? untilLastSpace = null;
        while (line.End < letters.Count && letters[line.End].Character != '\n')
        {
            // Remembers the line as it stood before this space. With advances of 10 and a width of
            // 35, "AB CD" reaches 40 at C and returns "AB", 20 wide. A word with no space before
            // it stays whole, however wide.
            untilLastSpace = letters[line.End].Character == ' ' ? line : untilLastSpace;
            line = new(start, line.End + 1, line.Width + advances[line.End]);
            if (line.Width > width + Slack && untilLastSpace is { } shorter)
            {
                return shorter;
            }
        }

        return line;
    }

    float WidestLine()
    {
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return widest;
    }

    // Capitals stand in the middle of their line, so that a caption is in the middle of its button.
    void PlaceLetters(Area area, Vector2 alignment, float scale)
    {
        placed.Clear();
        var lineHeight = LineHeight * scale;
        // Y points up, so an alignment of 1 leaves no spare height above the text and 0 leaves all
        // of it there.
        var top = area.Max.Y - (area.Height - lines.Count * lineHeight) * (1f - alignment.Y);
        // Needs FontSize, which Fit sets beforehand. A line height of 24 with capitals 14 high
        // puts the baseline 19 below the top, leaving 5 above and 5 below them.
        var baseline = top - (lineHeight + style.Font.CapitalHeight * FontSize) / 2f;
        foreach (var line in lines)
        {
            var x = area.Min.X + (area.Width - line.Width * scale) * alignment.X;
            for (var index = line.Start; index < line.End; index++)
            {
                placed.Add(new(Shown(index), new(x, baseline), letters[index].Color));
                x += advances[index] * scale;
            }

            baseline -= lineHeight;
        }
    }

    readonly record struct Line(int Start, int End, float Width);
}
