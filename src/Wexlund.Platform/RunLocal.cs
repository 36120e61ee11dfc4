namespace Wexlund.Platform;

/// <summary>
/// What would be a static field if there were only ever one run: each run sees a value of its own.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    public T Value
    {
        get => CellOfCurrentRun().Value;
        set => CellOfCurrentRun().Value = value;
    }

    Cell CellOfCurrentRun()
    {
        var cells = Run.Current.Locals;
        if (!cells.TryGetValue(this, out var cell))
        {
            cells[this] = cell = new Cell { Value = create() };
        }

        return (Cell)cell;
    }

    sealed class Cell
    {
        public required T Value;
    }
}
