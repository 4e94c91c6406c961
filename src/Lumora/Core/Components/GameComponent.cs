namespace Lumora;

/// <summary>The base of the framework's and the game's components.</summary>
public class GameComponent : SceneComponent, IComponent, ISceneObjectSource;

/// <summary>Marks a component of the framework or the game.</summary>
public interface IComponent;

/// <summary>Something that lives on a scene object.</summary>
public interface ISceneObjectSource
{
    SceneObject SceneObject { get; }

    Transform Transform { get; }
}
