namespace Engine.UI;

/// <summary>Marks a component whose scene object content gives a <see cref="UIRect"/> without being asked.</summary>
public interface ILivesOnRect;

/// <summary>A component that lives on a rect.</summary>
public abstract class UIComponent : SceneComponent, ILivesOnRect
{
    public UIRect Rect => Transform as UIRect ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a UIRect.");
}
