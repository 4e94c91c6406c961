/*
 * Supplies the scene, helpers and checks that the navigation tests inherit. A derived test opens
 * screens with OpenPopup, OpenPage or RegisterSheet, which attach a Diarist, and passes the
 * returned handle to Finish or Failure to let the game run until the operation ends. Hooks and
 * Note write to one shared list, which TakeJournal returns and clears. The game is created in the
 * constructor and disposed after the test.
 */
using System.Runtime.CompilerServices;
using Engine.UI;
using Lumora.UI;

namespace Lumora.Tests;

/// <summary>One container of each kind, plain screens A, B and C, and a journal of the hooks they hear.</summary>
public abstract class NavigationRig : IDisposable
{
    /// <summary>
    /// The blank line at the end gives the text a closing line break, so that content added by a
    /// derived class starts on a line of its own as further top-level entries.
    /// </summary>
    private const string Content = """
        test:
          type: Scene
          children:
            Canvas:
              Canvas: {}
              children:
                Sheets: {SheetContainer: {displayName: Sheets}, children: {Decoration: {}}}
                Pages: {PageContainer: {displayName: Pages}}
                Popups: {PopupContainer: {displayName: Popups}}
        DefaultTransitionSetting:
          type: DefaultTransitionSetting
          popupEnterAnim: {type: SimpleUITransitionAnimationSO, duration: 0.5, ease: Linear, beforeAlpha: 0, beforeScale: 0.5}
          popupExitAnim: {type: SimpleUITransitionAnimationSO, duration: 0.5, ease: Linear, afterAlpha: 0}
          pagePushEnterAnim: {type: SimpleUITransitionAnimationSO, duration: 1, ease: Linear, beforeAlignment: Right}
          assetLoader: {type: AddressedAssetLoaderObject}
        DefaultPopupBackdrop: {type: Template, PopupBackdrop: {closePopupWhenClicked: true}}
        A: {type: Template, UIRect: {}}
        B: {extends: A}
        C: {extends: A}

        """;

    private readonly List<string> journal = [];

    protected NavigationRig(string moreContent = "") => Game = new TestGame(Content + moreContent);

    protected TestGame Game { get; }

    /// <summary>
    /// Looked up by display name on each use, so a test that destroys the container must not use
    /// this property afterwards: Find then returns null.
    /// </summary>
    protected static PopupContainer Popups => PopupContainer.Find("Popups")!;

    protected static PageContainer Pages => PageContainer.Find("Pages")!;

    protected static SheetContainer Sheets => SheetContainer.Find("Sheets")!;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static float AlphaOf(SceneComponent screen) => screen.RequireComponent<CanvasGroup>().Alpha;

    protected void Note(string entry) => journal.Add(entry);

    /// <summary>
    /// Returns the entries since the last call, joined by spaces, and clears them. An empty journal
    /// gives an empty string.
    /// </summary>
    protected string TakeJournal()
    {
        var text = string.Join(' ', journal);
        journal.Clear();
        return text;
    }

    /// <summary>
    /// The key doubles as the popup id, so opening the same key twice is refused as a duplicate.
    /// The Diarist is attached in onLoad, early enough to record Initialize.
    /// </summary>
    protected AsyncProcessHandle OpenPopup(string key, bool animate = false) =>
        Popups.Push(key, animate, popupId: key, onLoad: (id, popup) => popup.AddLifecycleEvent(new Diarist(id, journal)));

    protected AsyncProcessHandle OpenPage(string key, bool animate = false, bool stack = true) =>
        Pages.Push(key, animate, stack, pageId: key, onLoad: (id, page) => page.AddLifecycleEvent(new Diarist(id, journal)));

    protected AsyncProcessHandle RegisterSheet(string key) =>
        Sheets.Register(key, (id, sheet) => sheet.AddLifecycleEvent(new Diarist(id, journal)), sheetId: key);

    protected AsyncProcessHandle Finish(AsyncProcessHandle handle)
    {
        Game.RunUntil(() => handle.IsTerminated, seconds: 5);
        // One more frame gives work put off to the next frame a chance to run before the caller
        // looks at the result.
        Game.Step();
        return handle;
    }

    /// <summary>The error that the operation ends with, after which nothing may be left locked.</summary>
    protected Exception Failure(AsyncProcessHandle handle)
    {
        // An operation that succeeds has no exception and fails the test here.
        var error = Assert.IsAssignableFrom<Exception>(Finish(handle).Exception);
        Game.TakeErrors();
        // This looks at all three containers, so Failure suits only tests in which they all still
        // exist and no other transition is running.
        Assert.All<ScreenContainer>([Popups, Pages, Sheets], each => Assert.True(each is { Interactable: true, IsInTransition: false }));
        return error;
    }

    /// <summary>
    /// One class serves popups, pages and sheets. It shares the rig's list, so its entries fall in
    /// sequence with those of Note, and its tasks are complete on return, so it never delays a
    /// transition.
    /// </summary>
    private sealed class Diarist(string name, List<string> journal) : IPopupLifecycleEvent, IPageLifecycleEvent, ISheetLifecycleEvent
    {
        public Task Initialize() => Write();
        public Task Cleanup() => Write();
        public Task WillPushEnter() => Write();
        public Task WillPushExit() => Write();
        public Task WillPopEnter() => Write();
        public Task WillPopExit() => Write();
        public Task WillEnter() => Write();
        public Task WillExit() => Write();
        public void DidPushEnter() => Write();
        public void DidPushExit() => Write();
        public void DidPopEnter() => Write();
        public void DidPopExit() => Write();
        public void DidEnter() => Write();
        public void DidExit() => Write();

        /// <summary>
        /// The compiler fills in the name of the calling method: WillPushEnter on the listener of A
        /// writes "A.WillPushEnter". The hook names in the expected strings are thus the
        /// interface's method names.
        /// </summary>
        private Task Write([CallerMemberName] string hook = "")
        {
            journal.Add($"{name}.{hook}");
            return Task.CompletedTask;
        }
    }
}
