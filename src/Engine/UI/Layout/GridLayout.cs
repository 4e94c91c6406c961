namespace Engine.UI;

/// <summary>Gives its children equal cells, filling row after row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public Vector2 Cell { get; set => Change(ref field, value); } = new(100);

    [Authored]
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells to a row; 0 for as many as fit.</summary>
    [Authored]
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Aligns a last row that is not full by itself, instead of under the first columns.</summary>
    [Authored]
    public bool AlignLastRow { get; set => Change(ref field, value); }

    private int ColumnCount => Columns > 0 ? Columns : int.Max((int)((Room(0) + Spacing.X + 0.01f) / (Cell.X + Spacing.X)), 1);

    public override float PreferredSize(int axis) => Span(axis, CellsAlong(axis, GatherMembers().Count)) + Padding.Total[axis];

    internal override void Arrange(int axis)
    {
        var members = GatherMembers();
        var columns = ColumnCount;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = int.DivRem(i, columns);
            var cells = axis == 0 && AlignLastRow ? int.Min(columns, members.Count - row * columns) : CellsAlong(axis, members.Count);
            var offset = (axis == 0 ? column : row) * (Cell[axis] + Spacing[axis]);
            members[i].PlaceAlong(axis, Start(axis, Span(axis, cells)) + offset, Cell[axis]);
        }
    }

    private int CellsAlong(int axis, int count) => axis == 0 ? ColumnCount : (count + ColumnCount - 1) / ColumnCount;

    private float Span(int axis, int cells) => cells * Cell[axis] + int.Max(cells - 1, 0) * Spacing[axis];
}
