/*
 * Holds the project-wide fallbacks in one shared settings instance, read through static members.
 * Animations can be had in two ways: the properties give a copy of the authored asset or else
 * build a simple animation, so they are never empty, while the GetDefault methods give the
 * authored asset itself or null. Screens use the second way and copy what they get. The backdrop
 * template and the asset loader are looked up or created on first need and then kept on the
 * instance.
 */
using Engine.Tweening;
using Lumora.AssetLoader;
using static Lumora.UI.SimpleUITransitionAnimationSO;

namespace Lumora.UI;

/// <summary>What screens and containers fall back on: animations, the backdrop, the asset loader and how transitions lock input.</summary>
public sealed class DefaultTransitionSetting : ScriptableSettings<DefaultTransitionSetting>
{
    [Authored] private UITransitionAnimationSO? sheetEnterAnim;
    [Authored] private UITransitionAnimationSO? sheetExitAnim;
    [Authored] private UITransitionAnimationSO? pagePushEnterAnim;
    [Authored] private UITransitionAnimationSO? pagePushExitAnim;
    [Authored] private UITransitionAnimationSO? pagePopEnterAnim;
    [Authored] private UITransitionAnimationSO? pagePopExitAnim;
    [Authored] private UITransitionAnimationSO? popupEnterAnim;
    [Authored] private UITransitionAnimationSO? popupExitAnim;
    [Authored] private UITransitionAnimationSO? popupBackdropEnterAnim;
    [Authored] private UITransitionAnimationSO? popupBackdropExitAnim;
    [Authored] private PopupBackdrop? popupBackdropTemplate;
    [Authored] private AssetLoaderObject? assetLoader;
    [Authored] private bool enableInteractionInTransition;
    [Authored] private bool controlInteractionAllContainer = true;

    /// <summary>
    /// These two hold fallbacks found at run time, apart from the authored fields, so that an
    /// authored value still takes precedence whenever it is set.
    /// </summary>
    private IAssetLoader? defaultAssetLoader;
    private PopupBackdrop? defaultPopupBackdrop;

    /// <summary>
    /// Copied because Setup stores the target in the animation: two sheets that shared one asset
    /// would overwrite each other's motion.
    /// </summary>
    public static ITransitionAnimation SheetEnterAnim =>
        Instance.sheetEnterAnim?.Copy() ?? CreateInstance(easeType: Ease.Linear, beforeAlpha: 0);

    public static ITransitionAnimation SheetExitAnim =>
        Instance.sheetExitAnim?.Copy() ?? CreateInstance(easeType: Ease.Linear, afterAlpha: 0);

    /// <summary>
    /// The fallback's first pose is one page width to the right, so x is 1080 for a page 1080 wide;
    /// its last pose is the page's own place.
    /// </summary>
    public static ITransitionAnimation PagePushEnterAnim =>
        Instance.pagePushEnterAnim?.Copy() ?? CreateInstance(beforeAlignment: Alignment.Right);

    public static ITransitionAnimation PagePushExitAnim =>
        Instance.pagePushExitAnim?.Copy() ?? CreateInstance(afterAlignment: Alignment.Left);

    /// <summary>
    /// Mirrors the push: the page that was sent off to the left is placed there again as its
    /// starting pose.
    /// </summary>
    public static ITransitionAnimation PagePopEnterAnim =>
        Instance.pagePopEnterAnim?.Copy() ?? CreateInstance(beforeAlignment: Alignment.Left);

    public static ITransitionAnimation PagePopExitAnim =>
        Instance.pagePopExitAnim?.Copy() ?? CreateInstance(afterAlignment: Alignment.Right);

    public static ITransitionAnimation PopupEnterAnim =>
        Instance.popupEnterAnim?.Copy() ?? CreateInstance(beforeScale: new Vector3(0.3f), beforeAlpha: 0);

    public static ITransitionAnimation PopupExitAnim =>
        Instance.popupExitAnim?.Copy() ?? CreateInstance(afterScale: new Vector3(0.3f), afterAlpha: 0);

    public static ITransitionAnimation PopupBackdropEnter =>
        Instance.popupBackdropEnterAnim?.Copy() ?? CreateInstance(easeType: Ease.Linear, beforeAlpha: 0);

    public static ITransitionAnimation PopupBackdropExit =>
        Instance.popupBackdropExitAnim?.Copy() ?? CreateInstance(easeType: Ease.Linear);

    /// <summary>
    /// Only a template that was found is kept. While the search yields null, each read searches
    /// again, and callers must cope with null.
    /// </summary>
    public static PopupBackdrop? PopupBackdropTemplate =>
        Instance.popupBackdropTemplate
        ?? (Instance.defaultPopupBackdrop ??= Assets.Find<Template>("DefaultPopupBackdrop")?.Root.GetComponent<PopupBackdrop>());

    /// <summary>
    /// Created at most once per settings instance, so that callers without an authored loader share
    /// the same one.
    /// </summary>
    public static IAssetLoader AssetLoader =>
        Instance.assetLoader ?? (Instance.defaultAssetLoader ??= Create<ResourcesAssetLoaderObject>());

    /// <summary>Whether containers stay interactable while a transition runs.</summary>
    public static bool EnableInteractionInTransition
    {
        get => Instance.enableInteractionInTransition;
        // Writes to the shared instance, so the change holds for every later reader and not just
        // for the caller.
        set => Instance.enableInteractionInTransition = value;
    }

    /// <summary>Whether a transition locks every container, and not only its own.</summary>
    public static bool ControlInteractionAllContainer
    {
        get => Instance.controlInteractionAllContainer;
        set => Instance.controlInteractionAllContainer = value;
    }

    /// <summary>
    /// Returns the shared asset, not a copy, so a caller must copy it before Setup. Null means that
    /// none is authored; no simple animation is built here, unlike in the properties above.
    /// </summary>
    public static UITransitionAnimationSO? GetDefaultPageTransition(bool push, bool enter) => (push, enter) switch
    {
        (true, true) => Instance.pagePushEnterAnim,
        (true, false) => Instance.pagePushExitAnim,
        (false, true) => Instance.pagePopEnterAnim,
        (false, false) => Instance.pagePopExitAnim,
    };

    public static UITransitionAnimationSO? GetDefaultPopupTransition(bool enter) =>
        enter ? Instance.popupEnterAnim : Instance.popupExitAnim;

    public static UITransitionAnimationSO? GetDefaultSheetTransition(bool enter) =>
        enter ? Instance.sheetEnterAnim : Instance.sheetExitAnim;
}
