namespace Engine.UI;

/// <summary>A component that lives on a rect; content gives its scene object a <see cref="UIRect"/> without being asked.</summary>
public abstract class UIComponent : SceneComponent
{
    public UIRect Rect => Transform as UIRect ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a UIRect.");
}
