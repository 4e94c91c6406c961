/*
 * Checks how transitions are animated and how they lock the containers. Most tests start a push,
 * let part of the animation pass and compare alpha, scale or position with the value expected at
 * that moment. The numbers follow from the durations in NavigationRig's default settings or in the
 * templates below, so changing either means working them out again.
 */
using Engine.UI;
using Lumora.UI;

namespace Lumora.Tests;

/// <summary>
/// Picky has one entry that names no animation and one meant for partner B alone. Sliding refers to
/// an animation component on the screen itself.
/// </summary>
public class TransitionTests() : NavigationRig("""
    Picky:
      type: Template
      Popup:
        animationContainer:
          enterAnimations:
            - {type: DataAsset}
            - partnerIdRegex: ^B$
              type: DataAsset
              uiTransitionAnimationSo: {type: SimpleUITransitionAnimationSO, delay: 1, duration: 1, beforeAlignment: Bottom}
    Sliding:
      type: Template
      Popup: {animationContainer: {enterAnimations: {uiTransitionComponent: .}}}
      SimpleUITransitionComponent: {duration: 1, ease: Linear, beforeAligment: Left, beforeAlpha: 0}
    """)
{
    [Fact]
    public void A_popup_eases_in_while_the_game_is_paused_and_reports_its_progress()
    {
        // With a time scale of 0 the animation can advance only on unscaled time.
        Time.Scale = 0;
        List<float> progress = [];
        // Loading synchronously makes the popup exist once the call returns. Subscribing in onLoad
        // is early enough to catch the first report, 0.
        var push = Popups.Push("A", true, "A", loadAsync: false, (_, popup) => popup.TransitionAnimationProgressChanged += progress.Add);

        Game.Run(0.25f);
        var popup = Popups.GetComponentBelow<Popup>()!;
        // At 0.25 of 0.5 seconds the linear animation is half done: alpha has gone from 0 to 0.5,
        // and scale from 0.5 to 0.75.
        Assert.Equal(0.5f, AlphaOf(popup), 0.05f);
        Assert.Equal(0.75f, popup.Transform.LocalScale.X, 0.05f);

        Finish(push);
        Assert.Equal((1, Vector3.One), (AlphaOf(popup), popup.Transform.LocalScale));
        // Sorting changes nothing, which means that progress never runs backwards.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((0, 1), (progress[0], progress[^1]));
        Assert.True(progress.Count > 25);
    }

    [Theory]
    [InlineData("B", -1920)]
    [InlineData("A", 0)]
    public void An_own_animation_is_played_only_over_the_partner_it_names(string partner, float startsAt)
    {
        Finish(OpenPopup(partner));
        OpenPopup("Picky", animate: true);
        Game.Run(0.4f);
        // The newest popup is the last child. Over B its own animation is still within its delay
        // of 1 second and holds the starting place at -1920; over A the default animation applies,
        // which does not move it.
        Assert.Equal(startsAt, ((UIRect)Popups.Transform.Children[^1]).AnchoredPosition.Y, 1f);
    }

    [Fact]
    public void An_animation_can_be_a_component_of_its_screen()
    {
        Popups.Push("Sliding", true, loadAsync: false);
        Game.Run(0.5f);

        var popup = Popups.GetComponentBelow<Popup>()!;
        // Half of the one-second slide has passed, so the popup is halfway from -1080 to 0.
        Assert.Equal(-540, ((UIRect)popup.Transform).AnchoredPosition.X, 20f);
        Assert.Equal(0.5f, AlphaOf(popup), 0.02f);
    }

    [Fact]
    public void A_screen_without_any_animation_jumps_to_its_end()
    {
        Finish(RegisterSheet("A"));
        // The default settings name no sheet animation, so the handle is finished on return,
        // although an animation was asked for.
        var show = Sheets.Show("A", playAnimation: true);

        Assert.True(show is { IsTerminated: true, HasError: false });
        Assert.Equal(1, AlphaOf(Sheets.ActiveSheet!));
    }

    [Fact]
    public void All_containers_stay_locked_until_the_last_transition_ends()
    {
        var page = OpenPage("A", animate: true);
        // The popup needs 0.5 seconds and the page 1, so the page is still moving when this
        // returns and keeps all containers locked.
        Finish(OpenPopup("A", animate: true));
        Assert.False(Popups.Interactable || Pages.Interactable || Sheets.Interactable);

        Finish(page);
        Assert.True(Popups.Interactable && Pages.Interactable && Sheets.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_did_hook_can_start_the_next_transition_which_then_holds_the_lock(bool lockAll)
    {
        DefaultTransitionSetting.ControlInteractionAllContainer = lockAll;
        AsyncProcessHandle? pop = null;
        // The hook starts a pop while the push is just ending. The end of the push must not
        // release the lock that the pop has taken by then.
        Finish(Popups.Push("A", false, onLoad: (_, popup) => popup.AddLifecycleEvent(onDidPushEnter: () => pop = Popups.Pop(true))));
        Assert.True(Popups is { IsInTransition: true, Interactable: false });
        // With lockAll the pop also blocks the pages; without it the lock stays with the popups.
        Assert.Equal(!lockAll, Pages.Interactable);

        Finish(pop!);
        Assert.True(Popups is { Interactable: true, Transform.ChildCount: 0 });
    }

    [Fact]
    public void A_click_on_a_closing_backdrop_pops_the_top_popup_only()
    {
        Finish(OpenPopup("A"));
        Finish(OpenPopup("B"));
        Game.Click("Popups");
        // The second click comes while B is still closing and must not pop A as well.
        Game.Click("Popups");
        Game.Run(1);
        Assert.Equal(["A"], Popups.OrderedPopupIds);
    }
}
