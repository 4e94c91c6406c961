namespace Engine.UI;

/// <summary>The root of one row of a <see cref="RecyclingList"/>; it will show many rows in its life.</summary>
public class ListCell : UIComponent
{
    /// <summary>The row that the cell shows now.</summary>
    public int Index { get; internal set; }

    internal ListCell? Original { get; set; }

    /// <summary>Brings the cell up to date with its row, when the list is asked to refresh.</summary>
    public virtual void RefreshCellView()
    {
    }
}
