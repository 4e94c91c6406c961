/*
 * Shows or hides one colour variant of a door; GateUpgradeUI activates those whose colour matches
 * the drawn upgrade and sets the text on all.
 */
namespace Fletchway;

/// <summary>A door's look in one colour.</summary>
public class GateModel : GameComponent
{
    [Authored] private SceneObject group = null!;
    [Authored] private TextUI textUI = null!;

    [Authored] public EColorType ColorType { get; private set; }

    public void Active() => UpdateModel(true);

    public void DeActive() => UpdateModel(false);

    public void UpdateModel(bool isActive) => group.SetActive(isActive);

    public void UpdateText(string text) => textUI.UpdateText(text);
}
