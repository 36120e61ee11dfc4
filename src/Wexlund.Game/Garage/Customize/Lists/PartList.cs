namespace Wexlund.Game.Garage;

/// <summary>A vinyl or a rim in its list.</summary>
/// <param name="Id">The vinyl's name or the rim's id.</param>
/// <param name="Rect">What slides in.</param>
/// <param name="lockObj">Marks every cell but that of the stored part.</param>
/// <param name="ShowChosen">Frames the cell, or takes the frame away.</param>
public sealed record PartCell(string Id, RectTransform Rect, SceneObject lockObj, Action<bool> ShowChosen)
{
    /// <param name="storedId">The stored part, or null where it is of another list.</param>
    public void CheckUnLock(string? storedId) => lockObj.SetActive(Id != storedId);
}

/// <summary>A scrolling list of things to try on the car. Its cells are made when it is first opened.</summary>
public abstract class PartList : Widget
{
    /// <summary>The index while no cell is framed.</summary>
    public const int None = -1;

    /// <summary>How many cells are in view before the stored one, where there are as many.</summary>
    const int CellsBefore = 3;
    const float SecondsPerRank = 0.15f;

    public required ScrollView Scroll { get; init; }
    public required Func<IReadOnlyList<PartCell>> BuildCells { get; init; }

    /// <summary>The arrow that steps to the cell before the framed one. It is off at the first cell.</summary>
    public required Button Previous { get; init; }

    /// <summary>The arrow that steps to the cell after the framed one. It is off at the last cell.</summary>
    public required Button Next { get; init; }

    /// <summary>Hears the position of the cell that has been selected.</summary>
    public required Action<int> Selected { get; init; }

    public IReadOnlyList<PartCell> Cells => field ??= BuildCells();

    /// <summary>The framed cell, or <see cref="None"/>.</summary>
    public int index { get; private set; }

    /// <summary>How many cells slide in as it opens.</summary>
    protected abstract int CellsInView { get; }

    /// <summary>Shows the list with the stored part framed and in view.</summary>
    /// <param name="storedId">The stored part, or null where it is of another list.</param>
    /// <param name="framedElse">The cell framed where the stored part is not in the list.</param>
    public void Open(string? storedId, int framedElse = None)
    {
        var stored = framedElse;
        foreach (var (position, cell) in Cells.Index())
        {
            cell.CheckUnLock(storedId);
            stored = cell.Id == storedId ? position : stored;
        }

        Frame(stored);
        Owner.SetActive(true);
        var first = Math.Clamp(stored - CellsBefore, 0, Cells.Count - CellsInView);
        Scroll.NormalizedPosition = PositionShowing(first / (float)(Cells.Count - CellsInView));
        for (var rank = 0; rank < CellsInView; rank++)
        {
            var cell = Cells[first + rank].Rect;
            cell.KillTweens();
            OpenItem(cell).Delayed(rank * SecondsPerRank);
        }
    }

    public void SelectItem(int id)
    {
        Frame(id);
        Selected(id);
    }

    /// <summary>Selects a neighbour of the framed cell, and scrolls to it.</summary>
    /// <returns>Whether there is one that way.</returns>
    public bool Step(int direction)
    {
        var next = index + direction;
        if (next < 0 || next >= Cells.Count)
        {
            return false;
        }

        SelectItem(next);
        Scroll.Centre((RectTransform)Cells[next].Rect.Parent!, PanelMotions.Seconds);
        return true;
    }

    /// <summary>The scroll view's position that lies a share of the way from the first cell to the last.</summary>
    protected abstract float PositionShowing(float share);

    protected abstract Tween OpenItem(RectTransform cell);

    void Frame(int id)
    {
        if (index != None)
        {
            Cells[index].ShowChosen(false);
        }

        index = id;
        if (index != None)
        {
            Cells[index].ShowChosen(true);
        }

        DisableSelectorArrow();
    }

    void DisableSelectorArrow()
    {
        Previous.IsInteractable = index > 0;
        Next.IsInteractable = index < Cells.Count - 1;
    }
}

/// <summary>The vinyls of one family, from top to bottom.</summary>
public sealed class ScrollVinylsCtrl : PartList
{
    public const int Rows = 6;
    public const float RowPitch = 159f;
    public const float CellX = 140f;
    const float SlideDistance = 1000f;

    protected override int CellsInView => Rows;

    protected override float PositionShowing(float share) => 1f - share;

    protected override Tween OpenItem(RectTransform cell)
    {
        cell.AnchoredX = CellX - SlideDistance;
        return cell.SlideToX(CellX);
    }
}

/// <summary>The rims of the catalogue, from left to right.</summary>
public sealed class ScrollRimsCtrl : PartList
{
    public const float CellY = -90f;
    const float DropDistance = 60f;

    protected override int CellsInView => 10;

    protected override float PositionShowing(float share) => share;

    protected override Tween OpenItem(RectTransform cell)
    {
        cell.AnchoredY = CellY + DropDistance;
        return cell.SlideToY(CellY);
    }
}
