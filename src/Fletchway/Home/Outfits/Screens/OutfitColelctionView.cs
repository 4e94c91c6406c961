/*
 * Fills a sheet with slot bars, each holding up to chunkSize pieces of one outfit type, and has a
 * button that pays coins for an ad. Binding stores the pieces and their type, then Setup copies
 * one bar per row and binds it. Initialize binds the existing bars again and hooks up the button.
 */
using Engine.UI;
using Lumora.Component;
using Lumora.Monetization;
using Lumora.SceneFlow;
using Lumora.Sequence;

namespace Lumora.UI;

/// <summary>The sheet with all pieces of one type.</summary>
public sealed class OutfitCollectionSheet : Sheet<OutfitColelctionView>;

/// <summary>Lays the pieces of one type out in rows, and offers coins for watching an ad.</summary>
public sealed class OutfitColelctionView : View
{
    [Authored] private int chunkSize = 3;
    [Authored] private OutfitSlotBarComponent slotBarTemplate = null!;
    [Authored] private Transform content = null!;
    [Authored] private Button buttonFreeCoin = null!;
    [Authored] private RewardVariable rewardAd = null!;
    [Authored] private ScriptableEventVfxMagnet fxCoinSpawnEvent = null!;
    [Authored] private int coinFreeValue = 500;

    private OutfitType outfitType;
    private CharacterOutfit? _datas;
    private OutfitSlotBarComponent[] _slotBars = [];

    /// <summary>
    /// Cut anew on each read: 7 pieces with a chunk size of 3 give rows of 3, 3 and 1, and missing
    /// data gives no rows.
    /// </summary>
    private OutfitUnitVariable[][] Rows => L.Chunk(_datas?.list ?? [], chunkSize);

    public void Binding(CharacterOutfit? filter, OutfitType outfitType)
    {
        (_datas, this.outfitType) = (filter, outfitType);
        Setup();
    }

    public void Setup()
    {
        _slotBars = Array.ConvertAll(Rows, _ => Objects.Copy(slotBarTemplate, content));
        BindRows();
    }

    protected override Task Initialize()
    {
        BindRows();
        buttonFreeCoin.OnClick.AddListener(OnButtonGetFreeCoinPressed);
        return Task.CompletedTask;
    }

    private void BindRows()
    {
        // Zip stops at the shorter side, so while there are no bars, as before Binding, nothing is
        // bound.
        foreach (var (bar, pieces) in Enumerable.Zip(_slotBars, Rows))
        {
            bar.Setup(pieces, outfitType);
        }
    }

    public void OnButtonGetFreeCoinPressed() => rewardAd.Context().Show().OnCompleted(OnCompleteAdGetFreeCoin);

    /// <summary>
    /// The coins are paid here, once the ad reports completion; the button press itself pays
    /// nothing.
    /// </summary>
    public void OnCompleteAdGetFreeCoin()
    {
        UserData.AddCoin(coinFreeValue);
        fxCoinSpawnEvent.Raise(buttonFreeCoin.Transform.Position, coinFreeValue);
    }
}
