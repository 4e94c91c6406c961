/*
 * Builds the chapter pages on the first Show and redraws them on each later one. Building also
 * settles which chapters are unlocked and which page to open on. While the tab is enabled, the
 * scroller reports the page in view to OnChangePage, which sets the select button and the gift
 * strip, and Select turns that page into the level to play.
 */
using Lumora.Localization;
using Lumora.Scriptable;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>The play tab: a page for each chapter. Building it unlocks the completed chapters and the first one not completed.</summary>
public class SelectChapterUI : GameCanvasUI
{
    private readonly List<SelectChapterItemUI> listItem = [];

    [Authored] private Transform content = null!;
    [Authored] private SelectChapterItemUI itemTemplate = null!;
    [Authored] private ScrollSnapRect scrollSnap = null!;
    [Authored] private IntVariable currentLevelIndex = null!;
    [Authored] private ObjActive btnSelect = null!;
    [Authored] private LevelGiftUI levelGiftUI = null!;
    [Authored] private FeatureUI featureUI = null!;

    /// <summary>
    /// The page in view, as last reported by the scroller.
    /// </summary>
    private int pageCurrent;
    /// <summary>
    /// The page that UpdateUI scrolls to. It is set when the pages are built, so a later Show
    /// returns to it and not to the page last viewed.
    /// </summary>
    private int pageShow;

    private static List<LevelInfoData> Levels => LevelInfoResources.Instance.ListData;

    public override void Show()
    {
        featureUI.Initialize();
        base.Show();
        if (listItem.Count == 0)
        {
            BuildPages();
        }

        UpdateUI();
    }

    public void UpdateUI()
    {
        scrollSnap.UpdateIndex(pageShow);
        // The pages were first drawn before BuildPages unlocked anything, so this pass is what
        // shows the new unlocks.
        listItem.ForEach(page => page.UpdateUI());
    }

    public void OnChangePage(int page)
    {
        pageCurrent = page;
        var level = Levels[page];
        btnSelect.UpdateUI(level.IsUnlock);
        // The strip of a locked chapter is hidden and not refilled; it gets its gifts once an
        // unlocked page comes into view.
        levelGiftUI.SceneObject.SetActive(level.IsUnlock);
        if (level.IsUnlock)
        {
            levelGiftUI.Initialize(level.LevelGiftData);
        }
    }

    /// <summary>Makes the chapter in view the one to play.</summary>
    public void Select() => currentLevelIndex.Value = Levels[pageCurrent].Level - 1;

    protected override void OnEnabled()
    {
        scrollSnap.ActionChangePage += OnChangePage;
        Locale.Instance.OnLocaleChangedEvent += OnLocaleChanged;
    }

    protected override void OnDisabled()
    {
        scrollSnap.ActionChangePage -= OnChangePage;
        Locale.Instance.OnLocaleChangedEvent -= OnLocaleChanged;
    }

    private void OnLocaleChanged(object? sender, LocaleChangedEventArgs change)
    {
        listItem.ForEach(page => page.UpdateName());
        // Runs the page change again for the same page, which rebuilds the gift items and so reads
        // their descriptions anew.
        OnChangePage(pageCurrent);
    }

    private void BuildPages()
    {
        content.RemoveAllChildren(force: true);
        foreach (var level in Levels)
        {
            listItem.Add(Objects.Copy(itemTemplate, content));
            listItem[^1].Initialize(level);
        }

        // A skip completes a chapter and loads the next in place, so a chapter can be won without ever having been shown here.
        foreach (var level in Levels)
        {
            if (level is { IsCompeted: true, IsUnlock: false })
            {
                Unlock(level);
            }
        }

        // FindIndex gives -1 when all chapters are completed, and pageShow then becomes the count,
        // one past the last page. With 10 completed chapters it is 10, ElementAtOrDefault finds
        // nothing there, and no chapter is unlocked below.
        pageShow = Levels.FindIndex(level => !level.IsCompeted) is var first and >= 0 ? first : Levels.Count;
        if (Levels.ElementAtOrDefault(pageShow) is { IsUnlock: false } next)
        {
            Unlock(next);
            // The level to play moves on only when a chapter is newly unlocked here; otherwise the
            // player's own choice stands. The value counts from 0, as in Select.
            currentLevelIndex.Value = pageShow;
        }

        scrollSnap.Initialize();
    }

    private static void Unlock(LevelInfoData level)
    {
        Analytics.LogEvent("level_{0}_unlock".Fill(level.Level));
        level.Unlock();
    }
}
