/*
 * Shows one feature on a panel and moves its animator between two clips. SetUp fills both pictures
 * and the description, then starts the idle clip, so the panel stays there until Action plays the
 * other clip and hands the caller's callback to the animator.
 */
using Engine.Animation;
using Engine.UI;

namespace Fletchway;

/// <summary>The panel on which a feature's lock breaks open.</summary>
public class FeatureUIAction : SceneComponent
{
    [Authored] private AnimatorPlay animator = null!;
    [Authored] private AnimationClip idle = null!;
    [Authored] private AnimationClip action = null!;
    [Authored] private ImageUI icon = null!;
    [Authored] private ImageUI iconLock = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private Phrase formatDesc = "{0}";

    public void Initialize() => animator.Initialize();

    public void SetUp(FeatureData data)
    {
        icon.UpdateUI(data.Icon);
        iconLock.UpdateUI(data.IconLock);
        txtDesc.Text = formatDesc.Fill(data.Desc);
        Idle();
    }

    public void Idle() => animator.Play(idle.Name);

    public void Action(Action actionCompleted) => animator.Play(action.Name, count: 1, actionPartComplete: null, actionCompleted);
}
