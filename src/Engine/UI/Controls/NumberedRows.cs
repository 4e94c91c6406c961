namespace Engine.UI;

/// <summary>
/// Fills the <see cref="RecyclingList"/> beside it with a set number of rows, each a copy of one cell whose label shows its number.
/// </summary>
/// <remarks>It lets a list be laid out and looked at from content alone, before any code has rows to give it.</remarks>
public sealed class NumberedRows : UIComponent, IListSource
{
    [Authored] private ListCell cell = null!;
    [Authored] private int count;
    [Authored] private float size = 100;
    [Authored] private string prefix = "";

    public int CellCount => count;

    public float CellSize(int index) => size;

    public ListCell GetCell(RecyclingList list, int index)
    {
        var made = list.TakeCell(cell);
        made.GetComponentBelow<Label>()?.SetNumber(index + 1, prefix: prefix);
        return made;
    }

    protected override void OnEnabled()
    {
        var list = RequireComponent<RecyclingList>();
        if (list.Source is null or NumberedRows)
        {
            list.Source = this;
            list.Reload();
        }
    }
}
