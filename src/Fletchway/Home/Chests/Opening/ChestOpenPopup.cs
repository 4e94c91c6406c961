using Lumora.UI;

namespace Fletchway;

/// <summary>The popup in which a bought chest is opened.</summary>
public class ChestOpenPopup : Popup<ChestOpenView>
{
    [Authored] private ChestOpenUI chestOpenUI = null!;

    public void UpdateUI(ChestData data) => chestOpenUI.Initialize(data, view.Close);
}

/// <summary>Closes the opened chest.</summary>
public class ChestOpenView : ClosableView;
