using System.Text.RegularExpressions;

namespace Lumora.UI;

/// <summary>A screen's own animations, in lists from which the first entry that suits the partner screen is taken.</summary>
public abstract class ScreenTransitionContainer
{
    private protected static ITransitionAnimation? FirstValid(List<TransitionAnimation> entries, string? partnerId) =>
        entries.Find(entry => entry.IsValid(partnerId))?.GetAnimation();

    /// <summary>An animation, and a pattern for the ids of the partners it is meant for.</summary>
    public sealed class TransitionAnimation
    {
        [Authored] private string partnerIdRegex = "";
        [Authored] private AnimationAssetType type;
        [Authored] private UITransitionComponent? uiTransitionComponent;
        [Authored] private UITransitionAnimationSO? uiTransitionAnimationSo;

        private Regex PartnerIdRegexCache => field ??= new Regex(partnerIdRegex);

        /// <summary>An empty pattern suits any partner and none; any other must be found somewhere in the partner's id.</summary>
        public bool IsValid(string? partnerId) =>
            GetAnimation() is not null
            && (partnerIdRegex.Length == 0 || (!string.IsNullOrEmpty(partnerId) && PartnerIdRegexCache.IsMatch(partnerId)));

        public ITransitionAnimation? GetAnimation() => type.Choose(uiTransitionComponent, uiTransitionAnimationSo);
    }
}

/// <summary>A page's own animations for each side of a push and of a pop.</summary>
public sealed class PageTransitionContainer : ScreenTransitionContainer
{
    [Authored] private List<TransitionAnimation> pushEnterAnimations = [];
    [Authored] private List<TransitionAnimation> pushExitAnimations = [];
    [Authored] private List<TransitionAnimation> popEnterAnimations = [];
    [Authored] private List<TransitionAnimation> popExitAnimations = [];

    public ITransitionAnimation? GetAnimation(bool push, bool enter, string? partnerId) => push
        ? FirstValid(enter ? pushEnterAnimations : pushExitAnimations, partnerId)
        : FirstValid(enter ? popEnterAnimations : popExitAnimations, partnerId);
}

/// <summary>The own animations of a screen that has just one way in and one way out.</summary>
public abstract class EnterExitTransitionContainer : ScreenTransitionContainer
{
    [Authored] private List<TransitionAnimation> enterAnimations = [];
    [Authored] private List<TransitionAnimation> exitAnimations = [];

    public ITransitionAnimation? GetAnimation(bool enter, string? partnerId) =>
        FirstValid(enter ? enterAnimations : exitAnimations, partnerId);
}

/// <summary>A popup's own animations.</summary>
public sealed class PopupTransitionContainer : EnterExitTransitionContainer;

/// <summary>A sheet's own animations.</summary>
public sealed class SheetTransitionContainer : EnterExitTransitionContainer;
