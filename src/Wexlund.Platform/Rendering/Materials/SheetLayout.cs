namespace Wexlund.Platform.Rendering;

/// <summary>Where rectangles lie on sheets: for each, in the order given, its sheet and its top left corner.</summary>
/// <param name="Sheets">The size of each sheet, up to the right and bottom edges of what lies on it.</param>
public sealed record SheetLayout(IReadOnlyList<SheetPlace> Places, IReadOnlyList<(int Width, int Height)> Sheets)
{
    /// <summary>
    /// Packs rectangles onto sheets no wider or higher than a side, with as little room to spare as it finds: it tries
    /// each width of sheet up to the side, and keeps the layout of the fewest sheets, and of those the smallest area.
    /// </summary>
    public static SheetLayout Of(IReadOnlyList<(int Width, int Height)> sizes, int side)
    {
        if (sizes.Count == 0)
        {
            return new([], []);
        }

        if (sizes.Any(size => size.Width > side || size.Height > side))
        {
            throw new ArgumentException($"A rectangle is larger than a sheet of {side} by {side}.", nameof(sizes));
        }

        var step = sizes.Aggregate(0, (divisor, size) => (int)BigInteger.GreatestCommonDivisor(divisor, size.Width));
        var widest = sizes.Max(size => size.Width);
        return Enumerable
            .Range(0, (side - widest) / step + 1)
            .Select(extra => Packed(sizes, widest + extra * step, side))
            .MinBy(layout => (layout.Sheets.Count, layout.Area))!;
    }

    long Area => Sheets.Sum(sheet => (long)sheet.Width * sheet.Height);

    /// <summary>The tallest go first, each to where it rests lowest on what lies there already, and then leftmost.</summary>
    static SheetLayout Packed(IReadOnlyList<(int Width, int Height)> sizes, int width, int side)
    {
        var places = new SheetPlace[sizes.Count];
        var skylines = new List<Skyline>();
        var tallestFirst = Enumerable
            .Range(0, sizes.Count)
            .OrderByDescending(index => sizes[index].Height)
            .ThenByDescending(index => sizes[index].Width);
        foreach (var index in tallestFirst)
        {
            places[index] = Place(sizes[index], width, side, skylines);
        }

        return new(places, [.. skylines.Select(skyline => (skyline.Right, skyline.Bottom))]);
    }

    static SheetPlace Place((int Width, int Height) size, int width, int side, List<Skyline> skylines)
    {
        foreach (var (sheet, skyline) in skylines.Index())
        {
            if (skyline.Find(size.Width, size.Height) is { } corner)
            {
                skyline.Add(corner.X, corner.Y, size.Width, size.Height);
                return new(sheet, corner.X, corner.Y);
            }
        }

        skylines.Add(new(width, side));
        return Place(size, width, side, skylines);
    }

    /// <summary>The top edge of what lies on a sheet, as level runs from left to right.</summary>
    sealed class Skyline(int width, int height)
    {
        readonly List<Run> runs = [new(0, 0, width)];

        public int Right { get; private set; }
        public int Bottom { get; private set; }

        /// <summary>The lowest place for a rectangle, and of those the leftmost, or null when it does not fit.</summary>
        public (int X, int Y)? Find(int wide, int high)
        {
            (int X, int Y)? lowest = null;
            foreach (var (index, run) in runs.Index().TakeWhile(start => start.Item.X + wide <= width))
            {
                var y = RestingHeight(index, run.X + wide);
                if (y + high <= height && (lowest is null || y < lowest.Value.Y))
                {
                    lowest = (run.X, y);
                }
            }

            return lowest;
        }

        public void Add(int x, int y, int wide, int high)
        {
            var (left, right) = (runs.Where(run => run.X < x), runs.Where(run => run.Right > x + wide));
            Run[] cut =
            [
                .. left.Select(run => run with { Width = Math.Min(run.Right, x) - run.X }),
                new(x, y + high, wide),
                .. right.Select(run => new Run(
                    Math.Max(run.X, x + wide),
                    run.Y,
                    run.Right - Math.Max(run.X, x + wide)
                )),
            ];
            runs.Clear();
            runs.AddRange(cut);
            (Right, Bottom) = (Math.Max(Right, x + wide), Math.Max(Bottom, y + high));
        }

        /// <summary>How high a rectangle rests that reaches from a run's left edge to some point.</summary>
        int RestingHeight(int first, int right) => runs.Skip(first).TakeWhile(run => run.X < right).Max(run => run.Y);

        readonly record struct Run(int X, int Y, int Width)
        {
            public int Right => X + Width;
        }
    }
}

/// <param name="Sheet">Which sheet, counted from 0.</param>
/// <param name="X">The left edge, in pixels from the sheet's left.</param>
/// <param name="Y">The top edge, in pixels from the sheet's top.</param>
public readonly record struct SheetPlace(int Sheet, int X, int Y);
