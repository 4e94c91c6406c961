/*
 * Builds the list of skins for the hero's figure from the saved outfit choices and plays a
 * dress-up animation that gives way to an idle loop. Both events lead through TakeChosenPieces,
 * which refills _currentPreviewOutfit, to Dress, which applies it. A try-on overwrites one entry
 * after the refill and saves nothing, so the next Refresh drops it.
 */
using Engine.Figures;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.Skeletal;

namespace Lumora.UI;

/// <summary>The sheet on which the hero shows what he wears.</summary>
public sealed class OutfitPreviewSheet : Sheet<OutfitPreviewView>;

/// <summary>Dresses the hero in the chosen pieces, or in a locked one that the player is trying on.</summary>
public sealed class OutfitPreviewView : View
{
    private static readonly string[] BodySkins = ["skin-base", "eyes/green", "nose/short"];

    /// <summary>
    /// Holds one skin id per outfit type. Replacing the value of an existing key keeps its
    /// position, so a try-on does not change the order in which skins are applied.
    /// </summary>
    private readonly OrderedDictionary<OutfitType, string> _currentPreviewOutfit = [];

    [Authored] private CanvasFigure render = null!;
    [Authored] private CharacterOutfitContainer outfitContainer = null!;
    [Authored] private ScriptableEventNoParam eventUpdatePreview = null!;
    [Authored] private ScriptableEventPreviewLockedOutfit eventPreviewLockedOutfit = null!;
    [Authored] private string dressUpAnim = "";
    [Authored] private string idleAnim = "";

    private DelayHandle? _handleDelayDressUp;

    protected override Task Initialize()
    {
        eventUpdatePreview.OnRaised += Refresh;
        eventPreviewLockedOutfit.OnRaised += RefreshByType;
        Refresh();
        return Task.CompletedTask;
    }

    protected override void OnDestroyed()
    {
        eventUpdatePreview.OnRaised -= Refresh;
        eventPreviewLockedOutfit.OnRaised -= RefreshByType;
    }

    public void Refresh()
    {
        TakeChosenPieces();
        Dress();
    }

    public void RefreshByType(OutfitType type, string skinId)
    {
        TakeChosenPieces();
        _currentPreviewOutfit[type] = skinId;
        Dress();
    }

    private void TakeChosenPieces()
    {
        foreach (var type in Enum.GetValues<OutfitType>())
        {
            _currentPreviewOutfit[type] = GetSkinOrDefault(type);
        }
    }

    /// <summary>The beginner's piece stands in when none is chosen, and when the save names one that the game no longer has.</summary>
    public string GetSkinOrDefault(OutfitType type)
    {
        // A type without a container entry gives an empty array, so both searches miss and the
        // result is an empty string.
        var pieces = Array.ConvertAll(outfitContainer.Find(type)?.list ?? [], unit => unit.Value);
        var chosen = OutfitChoice.Get(type);
        var piece = Array.Find(pieces, each => each.id == chosen && each.skinId.Length > 0)
            ?? Array.Find(pieces, each => each.unlockType == OutfitUnlockType.BeginnerGift);
        return piece?.skinId ?? "";
    }

    public List<string> BuildCharacterSkins() => [.. BodySkins, .. _currentPreviewOutfit.Values];

    private void Dress()
    {
        render.ChangeSkins(BuildCharacterSkins());
        // Cancels the idle switch still pending from the last dressing. With a 1 s animation and a
        // second pick at 0.6 s, the old callback would otherwise cut the new animation off after
        // 0.4 s.
        App.CancelDelay(_handleDelayDressUp);
        render.PlayOnly(dressUpAnim);
        _handleDelayDressUp = App.Delay(render, render.Duration(dressUpAnim), () => render.PlayOnly(idleAnim, loop: true));
    }
}
