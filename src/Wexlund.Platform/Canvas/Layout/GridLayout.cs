/*
 * Sizes itself from a fixed column count and places its members by index, one axis at a time.
 */
namespace Wexlund.Platform.Canvas;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }

    internal override float Measure(Axis axis)
    {
        // Rounds up to whole rows: 7 members in 3 columns take 3. The width counts every column,
        // even unfilled ones.
        var cells = axis == Axis.Horizontal ? Columns : (FindMembers().Count + Columns - 1) / Columns;
        return cells * CellSize.Along(axis) + GapsBetween(cells) + Padding.Total.Along(axis);
    }

    internal override void Arrange(Axis axis)
    {
        var members = FindMembers();
        var size = CellSize.Along(axis);
        for (var index = 0; index < members.Count; index++)
        {
            // In 3 columns, index 4 lands in column 1 of row 1, both counted from 0.
            var cell = axis == Axis.Horizontal ? index % Columns : index / Columns;
            Place(members[index], axis, cell * (size + Gap), size);
        }
    }
}
