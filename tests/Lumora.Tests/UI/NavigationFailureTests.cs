/*
 * Drives the containers into errors, refusals and destruction, and checks that they remain usable.
 * Most cases go through Failure, which waits for the operation, returns its exception and checks
 * that no container is left locked. Afterwards the tests look at child counts, ids and the journal
 * for traces of the failed request, and often repeat the request to show that it now works.
 */
using Lumora.AssetLoader;
using Lumora.UI;

namespace Lumora.Tests;

public class NavigationFailureTests : NavigationRig
{
    /// <summary>
    /// One shared instance lets Assert.Same prove that the very exception thrown in a callback
    /// comes out of the handle, without a wrapper.
    /// </summary>
    private static readonly FormatException Fault = new();

    [Fact]
    public void A_failed_push_leaves_nothing_behind_and_the_container_usable()
    {
        var loader = new AddressedAssetLoader();
        Popups.AssetLoader = loader;
        Finish(OpenPopup("A"));

        // Four pushes fail at different stages: the key cannot be loaded, the id is taken, onLoad
        // throws, and a container callback throws just before the push.
        Assert.IsType<ContentException>(Failure(OpenPopup("Missing")));
        Assert.IsType<ArgumentException>(Failure(OpenPopup("A")));
        Assert.Same(Fault, Failure(Popups.Push("B", true, onLoad: (_, _) => throw Fault)));
        var receiver = new AnonymousPopupContainerCallbackReceiver(onBeforePush: (_, _) => throw Fault);
        Popups.AddCallbackReceiver(receiver);
        Assert.Same(Fault, Failure(OpenPopup("B")));
        Popups.RemoveCallbackReceiver(receiver);

        // The two children are A and its backdrop, so the failed pushes left no objects behind.
        Assert.Equal(2, Popups.Transform.ChildCount);
        // One id is tried for each of the four failed pushes. Release has to refuse them, because
        // a failed push has already given its handle back.
        Assert.All([1, 2, 3, 4], id => Assert.Throws<InvalidOperationException>(() => loader.Release(new AssetLoadHandle<Template>(id))));
        // B failed twice under this same id, so success here shows that the id was not kept
        // reserved.
        Finish(OpenPopup("B"));
        Assert.Equal(["A", "B"], Popups.OrderedPopupIds);
    }

    [Fact]
    public void A_throwing_did_hook_fails_the_pop_but_the_popup_still_goes()
    {
        Finish(Popups.Push("A", false, onLoad: (_, popup) => popup.AddLifecycleEvent(onDidPopExit: () => throw Fault)));
        Assert.Same(Fault, Failure(Popups.Pop(true)));
        Assert.Equal(0, Popups.Transform.ChildCount);
    }

    [Fact]
    public void A_hook_whose_task_fails_is_logged_and_the_screen_enters_anyway()
    {
        // The hook fails through its task some frames later instead of throwing at once. The push
        // then ends without an error and the exception goes to the log.
        var push = Pages.Push("A", false, pageId: "A", onLoad: (_, page) => page.AddLifecycleEvent(onWillPushEnter: async () =>
        {
            await Wait.Frames(3);
            throw Fault;
        }));

        Assert.False(Finish(push).HasError);
        Assert.Single(Game.TakeErrors());
        Assert.Equal(1, AlphaOf(Pages.Pages["A"]));
    }

    [Fact]
    public void Impossible_requests_are_refused_and_change_nothing()
    {
        Finish(RegisterSheet("A"));
        Assert.Equal("Cannot transition because there is no active sheets.", Failure(Sheets.Hide(true)).Message);
        Finish(Sheets.Show("A", false));
        Finish(OpenPopup("A"));
        // Emptying the journal here lets the check at the end prove that none of the refused
        // requests called a hook.
        TakeJournal();

        Assert.Equal("Cannot transition because the popup count is less than the pop count.", Failure(Popups.Pop(true, 2)).Message);
        Assert.Equal("Cannot transition because the sheet is already active.", Failure(Sheets.Show("A", true)).Message);
        // An unknown page id is thrown straight at the caller and not reported through a handle,
        // hence Record.Exception.
        Assert.Equal("The page with id 'X' is not found.", Record.Exception(() => Pages.Pop(true, "X")).Message);
        Assert.IsType<ArgumentOutOfRangeException>(Failure(Popups.Pop(true, -1)));
        Assert.IsType<KeyNotFoundException>(Failure(Sheets.Show("X", true)));
        Assert.IsType<ArgumentException>(Failure(RegisterSheet("A")));
        // Popping zero popups is a valid request that does nothing, while -1 is out of range.
        Assert.False(Finish(Popups.Pop(true, 0)).HasError);

        Assert.Equal("", TakeJournal());
        // The popup container holds A and its backdrop; the sheet container holds Decoration and
        // A.
        Assert.Equal((2, 2), (Popups.Transform.ChildCount, Sheets.Transform.ChildCount));
    }

    [Fact]
    public void A_second_push_is_refused_without_disturbing_the_first()
    {
        var first = OpenPopup("A", animate: true);
        // The first push has had no frame to finish in, and the refusal can be read from the
        // second handle at once.
        Assert.Equal("Cannot transition because the screen is already in transition.", OpenPopup("B").Exception?.Message);
        Assert.True(Popups is { IsInTransition: true, Interactable: false });
        Game.TakeErrors();

        Finish(first);
        Assert.Equal(["A"], Popups.OrderedPopupIds);
    }

    [Fact]
    public void A_container_destroyed_in_mid_transition_lets_the_others_go()
    {
        var push = OpenPopup("A", animate: true);
        // The enter animation takes 0.5 seconds, so the container is destroyed before it ends. The
        // handle must still terminate and give up its lock on the other containers.
        Game.Run(0.2f);
        Objects.Destroy(Popups.SceneObject);

        Finish(push);
        Assert.True(Pages.Interactable);
        Assert.Null(PopupContainer.Find("Popups"));
    }

    [Fact]
    public void Unregistered_sheets_are_forgotten_and_can_be_registered_again()
    {
        Finish(RegisterSheet("A"));
        Finish(Sheets.Show("A", false));
        Sheets.UnregisterAll();
        Assert.Null(Sheets.ActiveSheet);

        // Registering an id that is still in use gives an ArgumentException, so success here shows
        // that the old entry is gone.
        Finish(RegisterSheet("A"));
        Finish(Sheets.Show("A", false));
        Assert.True(Sheets.ActiveSheet.IsAlive());
    }

    [Fact]
    public void A_lookup_without_the_cache_replaces_the_record()
    {
        var child = Game.Find("Decoration").Transform;
        var outer = Game.Find("Canvas").AddComponent<SheetContainer>();
        Assert.Same(Sheets, SheetContainer.Of(child));

        // The move leaves the remembered answer in place. A lookup with useCache false finds the
        // new parent and also stores it, which the last line confirms with a cached lookup.
        child.SetParent(outer.Transform);
        Assert.Same(Sheets, SheetContainer.Of(child));
        Assert.Same(outer, SheetContainer.Of(child, useCache: false));
        Assert.Same(outer, SheetContainer.Of(child));
    }

    [Fact]
    public void A_key_is_preloaded_once_until_it_is_released()
    {
        var preload = Pages.Preload("A");
        // A preload counts as requested as soon as it is called but as preloaded only when it has
        // finished.
        Assert.Equal((true, false), (Pages.IsPreloadRequested("A"), Pages.IsPreloaded("A")));
        Finish(preload);
        Assert.True(Pages.IsPreloaded("A"));
        Assert.Equal("The resource with key \"$A\" has already been preloaded.", Failure(Pages.Preload("A")).Message);

        Pages.ReleasePreloaded("A");
        // The first release forgets the key, so a second one has nothing to release and throws.
        Assert.Throws<InvalidOperationException>(() => Pages.ReleasePreloaded("A"));
    }
}
