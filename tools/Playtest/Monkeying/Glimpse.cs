using Engine.UI;
using Fletchway;
using Lumora;
using Lumora.Monetization.Mediation;
using Lumora.UI;

namespace Playtest;

/// <summary>Something that a press at <paramref name="Spot"/> would reach.</summary>
internal sealed record Target(string Name, string Path, Vector2 Spot);

/// <summary>One look at the whole game, shared by all who have a question about the same moment.</summary>
internal sealed class Glimpse
{
    private readonly List<SceneComponent> components = Objects.FindAll<SceneComponent>();

    public List<Target> Targets => field ??=
    [
        .. from pressable in components.Where(each => each is IPressHandler).Select(handler => handler.SceneObject).Distinct()
           let spot = Eyes.SpotOn(pressable)
           where spot is not null
           select new Target(pressable.Name, pressable.Transform.Path, spot.Value),
    ];

    /// <summary>Whether the home screen shows its chapters, with nothing over them.</summary>
    public bool IsHome => Targets.Exists(target => target.Path.Contains("/Start/", StringComparison.Ordinal));

    /// <summary>Whether a run shows its pause button, with nothing over it.</summary>
    public bool IsOnTheRoad => Targets.Exists(target => target.Name == "PauseButton");

    /// <summary>Whether a panel is open behind which a run must stand still.</summary>
    public bool IsHeld => components.Exists(each =>
        each is PlayerInfoUI { IsShowed: true } or ChestBossGiftUI { IsOpen: true } or ReviveUI { IsOpen: true } or AdCard);

    public Player? Hero => components.OfType<Player>().FirstOrDefault();

    public IEnumerable<string> Screens => Scenes.Loaded.Select(scene => scene.Name).Concat(components.Select(ScreenOf).OfType<string>());

    private static string? ScreenOf(SceneComponent component) => component switch
    {
        Popup or Page or AdCard or DialogBox => component.GetType().Name,
        PlayerInfoUI { IsShowed: true } or ChestBossGiftUI { IsOpen: true } or ReviveUI { IsOpen: true } => component.SceneObject.Name,
        GameCanvasUI or TutorialUI or BonusUI when component.GetComponentBelow<Control>() is not null => component.SceneObject.Name,
        _ => null,
    };
}
