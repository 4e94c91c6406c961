/*
 * Listens for the merge event from creation to destruction. Each raise fills the four item views
 * and plays the action clip, whose completion starts the idle clip. The three source views all
 * show Merge1, the result view shows Merge2.
 */
using Engine.Animation;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>Shows three like items becoming one of the next rarity, while the run goes on.</summary>
public class MergeUI : GameComponent
{
    [Authored] private AnimatorPlay animatorPlay = null!;
    [Authored] private AnimationClip idle = null!;
    [Authored] private AnimationClip action = null!;
    [Authored] private MergeItemUI item1 = null!;
    [Authored] private MergeItemUI item2 = null!;
    [Authored] private MergeItemUI item3 = null!;
    [Authored] private MergeItemUI itemMerge = null!;
    [Authored] private PlayerEquimentMergeEvent eventMerge = null!;

    public void OnMerge(MergeInfo info)
    {
        // The views are filled before the clip starts, so that it does not open on the items of
        // the last merge.
        UpdateUI(info);
        Action();
    }

    public void UpdateUI(MergeInfo info)
    {
        Show(item1, info.Merge1);
        Show(item2, info.Merge1);
        Show(item3, info.Merge1);
        Show(itemMerge, info.Merge2);
    }

    public void Action() => animatorPlay.Play(action.Name, actionCompleted: Idle);

    public void Idle() => animatorPlay.Play(idle.Name);

    protected override void OnCreated()
    {
        animatorPlay.Initialize();
        // Subscribed after Initialize, so that a raise finds the animator ready; OnDestroyed
        // undoes both in reverse.
        eventMerge.OnRaised += OnMerge;
    }

    protected override void OnDestroyed()
    {
        eventMerge.OnRaised -= OnMerge;
        animatorPlay.Clear();
    }

    private static void Show(MergeItemUI view, MergeInfoItem item) => view.UpdateUI(item.Name, item.Desc, item.Sprite);
}
