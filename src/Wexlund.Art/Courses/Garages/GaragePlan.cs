namespace Wexlund.Art.Courses;

/// <summary>
/// A parking garage as text, with north at the top and a wall all round. A character is as large as a bay, so an aisle
/// is one line deep or two characters wide.
/// </summary>
/// <remarks><code>
///   &gt; &lt;  the start             1 to 5  the bays to park in, in order
///   c    a parked car          _       an empty bay
///   e    a charging bay        h       an accessible bay
///   -    turns the bay or car to its left along the aisle
///   #    a wall                I       a pillar
///   = |  concrete barriers     ^ :     rows of cones
///   / \  ramps, which climb and fall toward the east     x  crates
/// </code></remarks>
public sealed class GaragePlan(string text)
{
    public const float CellWidth = 3.5f;
    public const float CellLength = 7f;

    /// <summary>From the floor to the ceiling, which the chase camera must stay under.</summary>
    public const float Headroom = 4.4f;

    const float RampRise = 0.36f;

    readonly string[] rows = text.ReplaceLineEndings("\n").Split('\n');

    public int Columns => rows.Max(row => row.Length);

    public IEnumerable<Cell> Cells =>
        from row in Enumerable.Range(0, rows.Length)
        from column in Enumerable.Range(0, Columns)
        select new Cell(this, column, row);

    public Pose Start =>
        Cells
            .Where(cell => cell.Mark is '>' or '<')
            .Select(cell => cell.Pose.Turned(cell.Mark == '>' ? 90f : -90f))
            .Single();

    public IEnumerable<Pose> Bays =>
        Cells.Where(cell => cell.IsTarget).OrderBy(cell => cell.Mark).Select(cell => cell.Parking);

    char MarkAt(int column, int row) =>
        row < 0 || row >= rows.Length || column < 0 || column >= Columns ? '#'
        : column < rows[row].Length ? rows[row][column]
        : '.';

    /// <summary>The floor's height at the western edge of a column.</summary>
    float HeightAt(int column) =>
        rows.SelectMany(row => row.Take(column).Index()).Distinct().Sum(cell => RiseOf(cell.Item));

    static float RiseOf(char mark) =>
        mark switch
        {
            '/' => RampRise,
            '\\' => -RampRise,
            _ => 0f,
        };

    /// <summary>One character of a plan.</summary>
    public readonly record struct Cell(GaragePlan Plan, int Column, int Row)
    {
        public char Mark => Plan.MarkAt(Column, Row);
        public bool IsWall => Mark == '#';
        public bool IsTarget => char.IsDigit(Mark);
        public bool IsBay => IsTarget || Mark is 'c' or '_' or 'e' or 'h';
        public bool IsLengthwise => Beside(1, 0).Mark == '-';
        public bool IsAisle => Mark is '.' or '>' or '<' or '/' or '\\';

        /// <summary>By how much its floor climbs from west to east.</summary>
        public float Rise => Plan.HeightAt(Column + 1) - Plan.HeightAt(Column);

        /// <summary>The middle of its floor, looking north.</summary>
        public Pose Pose =>
            Pose.At(new((Column + 0.5f) * CellWidth, Plan.HeightAt(Column) + Rise / 2f, (Row + 0.5f) * -CellLength));

        /// <summary>Where a car stands in it, having driven in from the aisle.</summary>
        public Pose Parking =>
            IsLengthwise ? Pose.Shifted(CellWidth / 2f, 0f, 0f).Turned(90f) : Pose.Turned(OpensSouth ? 0f : 180f);

        bool OpensSouth => Beside(0, 1) is { IsWall: false, IsBay: false };

        public Cell Beside(int east, int south) => new(Plan, Column + east, Row + south);
    }
}
