/*
 * Copies one button per equipped card and binds it through InitData. The win and loss events set
 * IsPause on all the buttons, which freezes their cool-downs, and the revive event clears it.
 * OnDestroyed drops the subscriptions and clears the buttons.
 */
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The buttons of the equipped cards, which hold still from a win or a loss until play goes on.</summary>
public class CardSkillButtonGroupUI : GameComponent
{
    private readonly List<CardSkillButtonUI> listButton = [];

    [Authored] private Transform content = null!;
    [Authored] private CardSkillButtonUI template = null!;
    [Authored] private SkillEquidmentSource skillEquidmentSource = null!;
    [Authored] private ScriptableEventNoParam levelWin = null!;
    [Authored] private ScriptableEventNoParam leveLose = null!;
    [Authored] private ScriptableEventNoParam leveRevive = null!;

    public void Initialize()
    {
        // Once there are buttons, another call changes nothing, so a call ahead of OnFirstFrame
        // does not lead to double handlers.
        if (listButton.Count > 0)
        {
            return;
        }

        content.RemoveAllChildren();
        foreach (var card in skillEquidmentSource.ListCardData)
        {
            var button = Objects.Copy(template, content);
            button.InitData(card);
            listButton.Add(button);
        }

        levelWin.OnRaised += OnLevelWin;
        leveLose.OnRaised += OnLevelLose;
        leveRevive.OnRaised += OnRevive;
    }

    public void OnLevelWin() => SetPaused(true);

    public void OnLevelLose() => SetPaused(true);

    public void OnRevive() => SetPaused(false);

    protected override void OnFirstFrame() => Initialize();

    protected override void OnDestroyed()
    {
        levelWin.OnRaised -= OnLevelWin;
        leveLose.OnRaised -= OnLevelLose;
        leveRevive.OnRaised -= OnRevive;
        // Clear takes each button's handler off its card's event, which would otherwise still call
        // a destroyed button.
        listButton.ForEach(button => button.Clear());
    }

    private void SetPaused(bool isPaused) => listButton.ForEach(button => button.IsPause = isPaused);
}
