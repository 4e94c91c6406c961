namespace Engine.UI;

/// <summary>Tells a <see cref="RecyclingList"/> what its rows are.</summary>
public interface IListSource
{
    int CellCount { get; }

    float CellSize(int index);

    /// <summary>Takes a cell with <see cref="RecyclingList.TakeCell"/> and fills it for a row; null leaves the row empty.</summary>
    ListCell? GetCell(RecyclingList list, int index);
}

/// <summary>A vertical list of any length that has scene objects only for the rows in view.</summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<float> rowTops = [0];
    private readonly List<ListCell> shown = [];
    private readonly List<ListCell> spare = [];

    [Authored] private float spacing;

    private (int First, int End) rowsInView;

    /// <summary>Setting it shows nothing until <see cref="Reload"/>.</summary>
    public IListSource? Source { get; set; }

    public IReadOnlyList<ListCell> VisibleCells => shown;

    private int RowCount => rowTops.Count - 1;

    /// <summary>Asks the source for its rows again, and goes back to the top.</summary>
    public void Reload()
    {
        RecycleOutside(0, 0);
        rowsInView = (0, 0);
        rowTops.RemoveRange(1, RowCount);
        for (var row = 0; row < Source?.CellCount; row++)
        {
            rowTops.Add(rowTops[row] + Source.CellSize(row) + spacing);
        }

        Content.Resize(1, float.Max(rowTops[^1] - spacing, 0));
        VerticalPosition = 1;
        ShowRowsInView();
    }

    public void RefreshCells()
    {
        foreach (var cell in shown)
        {
            cell.RefreshCellView();
        }
    }

    /// <summary>A cell that has left the view, if one was made from this template, or else a new one.</summary>
    public T TakeCell<T>(T template)
        where T : ListCell
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is T cell && cell.Original == template)
            {
                spare.RemoveAt(i);
                cell.SceneObject.SetActive(true);
                return cell;
            }
        }

        var made = Objects.Copy(template, Content);
        made.Original = template;
        made.SceneObject.SetActive(true);
        return made;
    }

    protected internal override void OnLateFrame()
    {
        base.OnLateFrame();
        ShowRowsInView();
    }

    private void ShowRowsInView()
    {
        var top = Content.LocalPosition.Y + Content.Rect.Max.Y - Viewport.Rect.Max.Y;
        var (first, end) = (RowAt(top), int.Min(RowAt(top + Viewport.Size.Y) + 1, RowCount));
        RecycleOutside(first, end);

        var before = rowsInView;
        rowsInView = (first, end);
        for (var row = first; row < end; row++)
        {
            if ((row < before.First || row >= before.End) && Source?.GetCell(this, row) is { } cell)
            {
                cell.Index = row;
                cell.Rect.PlaceAlong(1, rowTops[row], rowTops[row + 1] - rowTops[row] - spacing);
                LayoutPass.Request(cell.Rect);
                shown.Add(cell);
            }
        }
    }

    private int RowAt(float depth)
    {
        var found = rowTops.BinarySearch(depth);
        return int.Max(found >= 0 ? found : ~found - 1, 0);
    }

    private void RecycleOutside(int first, int end)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index < first || shown[i].Index >= end)
            {
                shown[i].SceneObject.SetActive(false);
                spare.Add(shown[i]);
                shown.RemoveAt(i);
            }
        }
    }
}
