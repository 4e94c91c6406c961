/*
 * Shows one outfit piece in a slot and handles wearing it, trying it on and unlocking it. Init
 * binds the slot to a piece and either marks it as worn or offers the unlock button that matches
 * its unlock type. A tap on an unlocked piece saves the choice and then raises events, on which
 * the slots redraw their selection marks. A tap on a locked piece raises a preview event and
 * leaves the saved choice alone. Coin and ad unlocks both end in UnlockedOutfitInternal.
 */
using Engine.Figures;
using Engine.UI;
using Lumora.Monetization;
using Lumora.Scriptable;
using Lumora.Skeletal;
using Lumora.Solvane.Serialization.Collections.Generic;
using Lumora.UI;

namespace Lumora.SceneFlow;

/// <summary>A slot's unlock buttons, by the kind of unlock that each offers.</summary>
public sealed class OutfitTypeButtonDictionary : SerializableDictionary<OutfitUnlockType, Button>;

/// <summary>Shows one piece: a tap wears it, or tries it on while it is locked, and a button under it unlocks it.</summary>
public class OutfitSlotElement : GameComponent
{
    [Authored] private CanvasFigure render = null!;
    [Authored] private string unlockedStateAnim = "";
    [Authored] private SceneObject selectedObject = null!;
    [Authored] private UIButton button = null!;
    [Authored] private ScriptableEventNoParam eventUpdateCoin = null!;
    [Authored] private ScriptableEventNoParam eventUpdatePreview = null!;
    [Authored] private ScriptableEventNoParam eventUpdateSelectedEffect = null!;
    [Authored] private ScriptableEventPreviewLockedOutfit eventPreviewLockedOutfit = null!;
    [Authored] private OutfitTypeButtonDictionary buttonDict = [];
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private string popupDailyReward = "";

    private OutfitUnitVariable _outfitUnit = null!;
    private OutfitType _outfitType;

    /// <summary>
    /// Reads through _outfitUnit, so it throws until Init has run.
    /// </summary>
    public OutfitElement Piece => _outfitUnit.Value;

    /// <summary>
    /// Can be called again on the same slot with another piece, so it removes its earlier listeners
    /// before adding new ones.
    /// </summary>
    public void Init(OutfitUnitVariable element, OutfitType outfitType)
    {
        (_outfitUnit, _outfitType) = (element, outfitType);
        // Removing a handler that is not there does nothing, so the first call passes through. On
        // later calls it prevents a double subscription.
        eventUpdateSelectedEffect.OnRaised -= UpdateSelectedEffect;
        eventUpdateSelectedEffect.OnRaised += UpdateSelectedEffect;
        render.ChangeSkin(Piece.skinId);
        render.Transform.LocalPosition = new Vector3(Piece.viewPosition, 0);
        if (Piece.isUnlocked)
        {
            HideUnlockButtons();
            render.PlayOnly(unlockedStateAnim, loop: true);
            UpdateSelectedEffect();
        }
        else
        {
            OfferUnlock();
        }

        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(OnButtonPressed);
    }

    /// <summary>
    /// The event can outlive the slot, and without this it would go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => eventUpdateSelectedEffect.OnRaised -= UpdateSelectedEffect;

    private static void Offer(Button unlock, Action onClick)
    {
        unlock.SceneObject.SetActive(true);
        // Init may offer the same button twice. Without the removal, one tap would then run the
        // handler twice, and a coin purchase could charge twice.
        unlock.OnClick.RemoveListener(onClick);
        unlock.OnClick.AddListener(onClick);
    }

    private void OfferUnlock()
    {
        foreach (var (kind, unlock) in buttonDict)
        {
            switch (kind)
            {
                // Hides the buttons of other kinds, so the cases below are reached just by the
                // kind that equals the piece's unlock type.
                case var _ when kind != Piece.unlockType:
                    unlock.SceneObject.SetActive(false);
                    break;
                case OutfitUnlockType.DailyReward:
                    Offer(unlock, OnButtonDailyrewardPressed);
                    break;
                case OutfitUnlockType.Rewarded:
                    Offer(unlock, OnButtonPurchaseByAdPressed);
                    break;
                case OutfitUnlockType.Coin:
                    // Passes the price to the button before Offer makes it visible.
                    unlock.RequireComponent<CurrencyButtonStatus>().Setup(Piece.value);
                    Offer(unlock, OnButtonPurchaseByCoinPressed);
                    break;
            }
        }
    }

    public void UpdateSelectedEffect()
    {
        // When no piece of this type has been chosen yet, the unlocked beginner's piece saves
        // itself as the choice. The comparison below then marks it as selected in the same call.
        if (Piece is { isUnlocked: true, unlockType: OutfitUnlockType.BeginnerGift } && OutfitChoice.Get(_outfitType).Length == 0)
        {
            OutfitChoice.Set(_outfitType, Piece.id);
        }

        selectedObject.SetActive(Piece.isUnlocked && OutfitChoice.Get(_outfitType) == Piece.id);
    }

    public void OnButtonPressed()
    {
        if (!Piece.isUnlocked)
        {
            eventPreviewLockedOutfit.Raise(_outfitType, Piece.skinId);
            return;
        }

        // The choice is saved before the events are raised, because UpdateSelectedEffect reads it
        // back to decide which slot is marked.
        OutfitChoice.Set(_outfitType, Piece.id);
        eventUpdatePreview.Raise();
        eventUpdateSelectedEffect.Raise();
    }

    public void OnButtonPurchaseByCoinPressed()
    {
        // An exact balance is enough: at a price of 100, 100 coins buy the piece, while 99 leave
        // coins and piece unchanged.
        if (UserData.GetCurrentCoin() >= Piece.value)
        {
            UserData.MinusCoin(Piece.value);
            eventUpdateCoin.Raise();
            UnlockedOutfitInternal();
        }
    }

    /// <summary>
    /// The unlock is handed over as the completion callback, so showing the ad does not by itself
    /// unlock the piece.
    /// </summary>
    public void OnButtonPurchaseByAdPressed() => rewardVariable.Context().Show().OnCompleted(UnlockedOutfitInternal);

    public void OnButtonDailyrewardPressed() =>
        PopupContainer.Find(ContainerNames.MainPopups)?.Push(popupDailyReward, playAnimation: true);

    /// <summary>
    /// Does not touch OutfitChoice: the player still has to tap the slot to wear the piece.
    /// </summary>
    public void UnlockedOutfitInternal()
    {
        _outfitUnit.Unlock();
        HideUnlockButtons();
    }

    private void HideUnlockButtons()
    {
        foreach (var unlock in buttonDict.Values)
        {
            unlock.SceneObject.SetActive(false);
        }
    }
}
