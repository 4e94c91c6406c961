/*
 * Pins down the order in which containers, popups, pages and sheets call their lifecycle hooks and
 * callbacks. The tests open plain screens through the helpers of NavigationRig, whose listeners
 * write into a journal, and add container callbacks that write into the same journal, so that one
 * string shows how both interleave. TakeJournal empties the journal, so each expected string
 * covers just what happened since the last call. CountedPopup and CountedView serve to show when a
 * view is initialised relative to other listeners.
 */
using Lumora.UI;

namespace Lumora.Tests;

public class LifecycleOrderTests() : NavigationRig("""
    Late: {type: Template, Sheet: {order: 2}}
    Middle: {type: Template, Sheet: {order: 1}}
    Counted: {type: Template, CountedPopup: {view: .}, CountedView: {}}
    """)
{
    [Fact]
    public void A_popup_covers_the_one_below_and_uncovers_it_again()
    {
        Finish(OpenPopup("A"));
        Assert.Equal("A.Initialize A.WillPushEnter A.DidPushEnter", TakeJournal());
        // The receiver is added after A is open, so A's own push leaves no container entries in
        // the journal.
        Popups.AddCallbackReceiver(
            (_, _) => Note("BeforePush"), (_, _) => Note("AfterPush"), (_, _) => Note("BeforePop"), (_, _) => Note("AfterPop"));

        Finish(OpenPopup("B", animate: true));
        Assert.Equal("B.Initialize BeforePush A.WillPushExit B.WillPushEnter A.DidPushExit B.DidPushEnter AfterPush", TakeJournal());
        // Unlike a covered page, a covered popup stays visible.
        Assert.Equal(1, AlphaOf(Popups.Popups["A"]));
        // Each popup brings a backdrop that sits just before it among the children: false is a
        // backdrop, true a popup. That is why one open popup means two children.
        Assert.Equal([false, true, false, true], Popups.Transform.Children.Select(child => child.GetComponent<Popup>() is not null));

        Finish(Popups.Pop(playAnimation: true));
        Assert.Equal("BeforePop B.WillPopExit A.WillPopEnter B.DidPopExit A.DidPopEnter AfterPop B.Cleanup", TakeJournal());
        Assert.Equal(2, Popups.Transform.ChildCount);
    }

    [Fact]
    public void Popups_popped_together_all_fade_but_only_the_top_one_hears_of_it()
    {
        Array.ForEach(["A", "B", "C"], key => Finish(OpenPopup(key)));
        TakeJournal();

        var pop = Popups.Pop(playAnimation: true, destinationPopupId: "A");
        // Half of the linear exit animation of 0.5 seconds has passed, so both leaving popups
        // should have faded from 1 to 0.5.
        Game.Run(0.25f);
        Assert.Equal(0.5f, AlphaOf(Popups.Popups["B"]), 0.05f);
        Assert.Equal(0.5f, AlphaOf(Popups.Popups["C"]), 0.05f);

        Finish(pop);
        // B is removed as well but gets no hook, not even Cleanup. The pair that counts is the old
        // top, C, and the destination, A.
        Assert.Equal("C.WillPopExit A.WillPopEnter C.DidPopExit A.DidPopEnter C.Cleanup", TakeJournal());
        Assert.Equal(["A"], Popups.OrderedPopupIds);
        Assert.Equal(2, Popups.Transform.ChildCount);
    }

    [Fact]
    public void A_covered_page_is_hidden_and_an_unstacked_one_is_replaced()
    {
        Finish(OpenPage("A"));
        Finish(OpenPage("B", stack: false));
        Assert.False(Pages.Pages["A"].SceneObject.IsSwitchedOn);
        // The reference is taken now because B is no longer in Pages once C has replaced it, and
        // its destruction is checked below.
        var replaced = Pages.Pages["B"];
        TakeJournal();
        Pages.AddCallbackReceiver(
            (_, _) => Note("BeforePush"), (_, _) => Note("AfterPush"), (_, _) => Note("BeforePop"), (_, _) => Note("AfterPop"));

        Finish(OpenPage("C", animate: true));
        // B was pushed with stack false, so it is cleaned up as soon as C has entered, after the
        // AfterPush callback.
        Assert.Equal(
            "C.Initialize BeforePush B.WillPushExit C.WillPushEnter B.DidPushExit C.DidPushEnter AfterPush B.Cleanup", TakeJournal());
        Assert.Equal(["A", "C"], Pages.OrderedPagesIds);
        Assert.True(replaced.IsDestroyed);

        // No pop animation is set up, so this is a jump.
        Assert.True(Pages.Pop(playAnimation: true).IsTerminated);
        Assert.Equal("BeforePop C.WillPopExit A.WillPopEnter C.DidPopExit A.DidPopEnter AfterPop C.Cleanup", TakeJournal());
        Assert.True(Pages.Pages["A"].SceneObject.IsSwitchedOn);
        Assert.Equal(1, AlphaOf(Pages.Pages["A"]));
    }

    [Fact]
    public void Sheets_take_turns_and_stay_loaded()
    {
        Assert.Equal("A", Finish(RegisterSheet("A")).Result);
        Finish(RegisterSheet("B"));
        Finish(Sheets.Show("A", playAnimation: true));
        // Registering runs Initialize and nothing else; the enter hooks wait for Show.
        Assert.Equal("A.Initialize B.Initialize A.WillEnter A.DidEnter", TakeJournal());
        Sheets.AddCallbackReceiver(
            (_, _) => Note("BeforeShow"), (_, _) => Note("AfterShow"), _ => Note("BeforeHide"), _ => Note("AfterHide"));

        Finish(Sheets.ShowByResourceKey("B", playAnimation: true));
        Assert.Equal("BeforeShow A.WillExit B.WillEnter A.DidExit B.DidEnter AfterShow", TakeJournal());
        // A is switched off but still registered, so it can be shown again without being loaded.
        Assert.Equal([false, true], Sheets.Sheets.Values.Select(sheet => sheet.SceneObject.IsSwitchedOn));

        Finish(Sheets.Hide(playAnimation: true));
        Assert.Equal("BeforeHide B.WillExit B.DidExit AfterHide", TakeJournal());
        Assert.Null(Sheets.ActiveSheet);
    }

    [Fact]
    public void Sheets_sort_themselves_by_order_around_other_children()
    {
        // The order of registration differs from the sorted order on purpose. A and B set no order
        // and come before Middle with 1 and Late with 2, and between themselves they keep the
        // order in which they were registered.
        Array.ForEach(["Late", "A", "Middle", "B"], key => Finish(RegisterSheet(key)));
        Assert.Equal(["A", "B", "Middle", "Late"], Sheets.Sheets.Keys.OrderBy(id => Sheets.Sheets[id].Transform.SiblingIndex));
    }

    [Fact]
    public void A_slow_hook_holds_the_popup_back_and_priority_places_a_listener_around_the_view()
    {
        // Both listeners return this one unfinished task, so the push cannot go on until SetResult
        // is called.
        var ready = new TaskCompletionSource();
        CountedPopup popup = null!;
        var push = Popups.Push<CountedPopup>("Counted", playAnimation: false, onLoad: (_, loaded) =>
        {
            popup = loaded;
            popup.AddLifecycleEvent(onWillPushEnter: () => Report("after"), priority: 1);
            popup.AddLifecycleEvent(onWillPushEnter: () => Report("before"), priority: -1);
        });
        Game.Run(1);
        // The counts show the view being initialised between the two listeners. The task of the
        // first is still pending here, so later listeners are started without waiting for earlier
        // ones.
        Assert.Equal("before:0 after:1", TakeJournal());
        Assert.Equal((0, PopupTransitionType.Enter), (AlphaOf(popup), popup.TransitionAnimationType));

        ready.SetResult();
        Finish(push);
        // Initialising the view a second time by hand must not run Initialize again, so the count
        // stays at 1.
        popup.view.InitializeAsync();
        Assert.Equal((1, 1), (AlphaOf(popup), popup.view.Initialisations));

        Task Report(string listener)
        {
            Note($"{listener}:{popup.view.Initialisations}");
            return ready.Task;
        }
    }

    [Fact]
    public void A_receiver_bound_to_a_page_hears_only_that_page_come_and_go()
    {
        Finish(OpenPage("A"));
        var below = Pages.Pages["A"];
        List<Page?> partners = [];
        // Binding the receiver in onLoad is early enough for it to hear B's own push.
        Finish(Pages.Push("B", false, onLoad: (_, page) =>
            Pages.AddCallbackReceiver(page, onAfterPush: partners.Add, onAfterPop: partners.Add)));
        Finish(OpenPage("C"));
        Finish(Pages.Pop(false));
        Finish(Pages.Pop(false));
        // A is the partner both when B is pushed over it and when B is popped. C coming and going
        // in between adds nothing, although B takes part in those transitions.
        Assert.Equal([below, below], partners);
    }
}

public sealed class CountedPopup : Popup<CountedView>;

/// <summary>
/// Counts how often its Initialize runs, so that a test can tell whether a hook ran before or after
/// it.
/// </summary>
public sealed class CountedView : View
{
    public int Initialisations { get; private set; }

    protected override Task Initialize()
    {
        Initialisations++;
        return Task.CompletedTask;
    }
}
