namespace Wexlund.Platform.Physics;

/// <summary>
/// Boxes filed by the squares of the ground that they cover, so that a look round one place meets only the boxes near
/// it. Heights are not filed. A box that covers very many squares is met by every look.
/// </summary>
sealed class BoxGrid
{
    const float SquareSize = 32f;
    const int MostSquaresOfABox = 64;
    const int MostSquaresOfALook = 64;

    /// <summary>A world of a few kilometres has some ten thousand.</summary>
    const int MostSquares = 1 << 18;

    readonly List<int> everywhere = [];

    // The boxes of square (column, row) are filed[starts[row * columns + column] .. starts[that + 1]], in rising order.
    int[] starts = [0];
    int[] filed = [];
    int firstColumn;
    int firstRow;
    int columns;
    int rows;

    /// <summary>Files the boxes afresh, each by its place in the span, in the room of the last filing where it fits.</summary>
    public void Refile(ReadOnlySpan<(Vector3 Low, Vector3 High)> boxes)
    {
        everywhere.Clear();
        Measure(boxes);
        var squares = columns * rows;
        starts = starts.Length > squares ? starts : new int[squares + 1];
        Array.Clear(starts, 0, squares + 1);
        File(boxes, isCounting: true);
        for (var square = 0; square < squares; square++)
        {
            starts[square + 1] += starts[square];
        }

        filed = filed.Length >= starts[squares] ? filed : new int[starts[squares]];
        File(boxes, isCounting: false);
        Array.Copy(starts, 0, starts, 1, squares);
        starts[0] = 0;
    }

    /// <summary>
    /// Fills a list with every box that may overlap a box on the ground, and some more, once each and in rising order.
    /// </summary>
    /// <param name="alsoThese">Boxes that are met wherever they are filed, as those that moved since.</param>
    /// <returns>False where the box is too wide to look round, or not in the world, and the list was left empty.</returns>
    public bool TryFind(Vector3 low, Vector3 high, ReadOnlySpan<int> alsoThese, List<int> found)
    {
        found.Clear();
        if (!float.IsFinite(low.X + low.Z + high.X + high.Z))
        {
            return false;
        }

        var (lowColumn, lowRow) = SquareOf(low);
        var (highColumn, highRow) = SquareOf(high);
        if ((long)(highColumn - lowColumn + 1) * (highRow - lowRow + 1) > MostSquaresOfALook)
        {
            return false;
        }

        found.AddRange(everywhere);
        found.AddRange(alsoThese);
        for (var row = Math.Max(lowRow - firstRow, 0); row <= Math.Min(highRow - firstRow, rows - 1); row++)
        {
            var (fromColumn, toColumn) = (
                Math.Max(lowColumn - firstColumn, 0),
                Math.Min(highColumn - firstColumn, columns - 1)
            );
            for (var column = fromColumn; column <= toColumn; column++)
            {
                var square = row * columns + column;
                found.AddRange(filed.AsSpan(starts[square]..starts[square + 1]));
            }
        }

        if (found.Count > 1)
        {
            found.Sort();
            RemoveRepeats(found);
        }

        return true;
    }

    static void RemoveRepeats(List<int> sorted)
    {
        var kept = 1;
        for (var index = 1; index < sorted.Count; index++)
        {
            if (sorted[index] != sorted[kept - 1])
            {
                sorted[kept++] = sorted[index];
            }
        }

        sorted.RemoveRange(kept, sorted.Count - kept);
    }

    /// <summary>Sets the grid's squares round the boxes that are filed by square, and puts the others aside.</summary>
    void Measure(ReadOnlySpan<(Vector3 Low, Vector3 High)> boxes)
    {
        var (lowest, highest) = ((Column: int.MaxValue, Row: int.MaxValue), (Column: int.MinValue, Row: int.MinValue));
        for (var box = 0; box < boxes.Length; box++)
        {
            if (IsFiledBySquare(boxes[box]))
            {
                var (low, high) = (SquareOf(boxes[box].Low), SquareOf(boxes[box].High));
                lowest = (Math.Min(lowest.Column, low.Column), Math.Min(lowest.Row, low.Row));
                highest = (Math.Max(highest.Column, high.Column), Math.Max(highest.Row, high.Row));
            }
            else
            {
                everywhere.Add(box);
            }
        }

        (firstColumn, firstRow) = lowest.Column <= highest.Column ? lowest : (0, 0);
        columns = Math.Max(highest.Column - firstColumn + 1, 0);
        rows = Math.Max(highest.Row - firstRow + 1, 0);
        if ((long)columns * rows > MostSquares)
        {
            // Boxes strewn too far apart to file by square are all met by every look.
            (columns, rows) = (0, 0);
            everywhere.Clear();
            everywhere.AddRange(Enumerable.Range(0, boxes.Length));
        }
    }

    /// <summary>
    /// Counts the boxes of each square into the start of the next or, once the starts are summed, writes each box
    /// into its squares, which leaves each start where its square ends.
    /// </summary>
    void File(ReadOnlySpan<(Vector3 Low, Vector3 High)> boxes, bool isCounting)
    {
        for (var box = 0; box < boxes.Length && columns * rows > 0; box++)
        {
            if (!IsFiledBySquare(boxes[box]))
            {
                continue;
            }

            var (low, high) = (SquareOf(boxes[box].Low), SquareOf(boxes[box].High));
            for (var row = low.Row; row <= high.Row; row++)
            {
                for (var column = low.Column; column <= high.Column; column++)
                {
                    var square = (row - firstRow) * columns + column - firstColumn;
                    if (isCounting)
                    {
                        starts[square + 1]++;
                    }
                    else
                    {
                        filed[starts[square]++] = box;
                    }
                }
            }
        }
    }

    bool IsFiledBySquare((Vector3 Low, Vector3 High) box)
    {
        if (!float.IsFinite(box.Low.X + box.Low.Z + box.High.X + box.High.Z))
        {
            return false;
        }

        var (low, high) = (SquareOf(box.Low), SquareOf(box.High));
        return (long)(high.Column - low.Column + 1) * (high.Row - low.Row + 1) <= MostSquaresOfABox;
    }

    /// <summary>The square of the world under a point.</summary>
    static (int Column, int Row) SquareOf(Vector3 point) => (Line(point.X), Line(point.Z));

    static int Line(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / SquareSize), int.MinValue / 4, int.MaxValue / 4);
}
