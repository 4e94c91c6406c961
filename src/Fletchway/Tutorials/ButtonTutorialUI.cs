/*
 * Moves a button out of its layout onto the board and returns it afterwards. SetButton records the
 * button's parent, position and sibling index; Show falls back to btnTutorial if no live button
 * was set, then calls Lift, which leaves a copy in the gap. A press runs Complete, and PutBack
 * swaps the button in for the copy.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>A board that lifts one button above its overlay, points at it, and completes when it is pressed.</summary>
public class ButtonTutorialUI : TutorialUI
{
    [Authored] private SceneObject? btnTutorial;
    [Authored] private SceneObject? handTemplate;

    private SceneObject? button;
    private Button? control;
    private SceneObject? buttonCache;
    private SceneObject? hand;
    private Transform? btnParentDefault;
    private Vector3 posDefault;
    private int siblingIndexDefault;

    public void SetButton(SceneObject? button)
    {
        if (!IsCompleted && button.IsAlive())
        {
            // A button that is still lifted goes home first; otherwise its place on the board
            // would be recorded as its home.
            PutBack();
            var place = button.Transform;
            (this.button, btnParentDefault, posDefault, siblingIndexDefault) = (button, place.Parent, place.Position, place.SiblingIndex);
        }
    }

    public override void Show()
    {
        if (IsCompleted)
        {
            return;
        }

        UpdateUI();
        if (!button.IsAlive())
        {
            SetButton(btnTutorial);
        }

        if (button.IsAlive())
        {
            // Showing twice would otherwise leave a second copy behind and add the listener again.
            PutBack();
            Lift(button);
        }
    }

    public override void Complete()
    {
        // The button must leave the board before the flag is set, since that hides the board with
        // its children.
        PutBack();
        base.Complete();
    }

    private void Lift(SceneObject lifted)
    {
        // A copy keeps the button's place in the layout.
        buttonCache = Objects.Copy(lifted, btnParentDefault);
        TakePlace(buttonCache.Transform);
        lifted.Transform.SetParent(broad.Transform);
        lifted.Transform.Position = posDefault;

        control = lifted.GetComponentBelow<Button>();
        control?.OnClick.AddListener(Complete);
        if (handTemplate is not null)
        {
            // The hand is copied once and reused; it moves last so that it follows the newly
            // lifted button among the children.
            hand ??= Objects.Copy(handTemplate, broad.Transform);
            hand.Transform.MakeLastChild();
            hand.Transform.Position = control?.Transform.Position ?? posDefault;
            hand.SetActive(true);
        }
    }

    private void PutBack()
    {
        control?.OnClick.RemoveListener(Complete);
        hand?.SetActive(false);
        if (buttonCache.IsAlive() && button.IsAlive())
        {
            // The copy has to be gone before the sibling index is restored, or it would still
            // count among the siblings.
            Objects.DestroyNow(buttonCache);
            button.Transform.SetParent(btnParentDefault);
            TakePlace(button.Transform);
        }
    }

    private void TakePlace(Transform target)
    {
        target.Position = posDefault;
        target.SiblingIndex = siblingIndexDefault;
    }
}

/// <summary>Points at the talents tab.</summary>
public class TalentTutorialUI : ButtonTutorialUI;

/// <summary>Points at the first talent that the player can afford.</summary>
public class TalentUpgradeTutorialUI : ButtonTutorialUI;
