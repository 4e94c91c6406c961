namespace Lumora;

/// <summary>Makes the objects of a pool.</summary>
public interface IFactory<out T>
{
    T Create();
}

/// <summary>A factory that is a data asset, so that content decides what it makes.</summary>
public abstract class ScriptableFactory<T> : DataAsset, IFactory<T>
{
    /// <summary>A note for whoever edits the content.</summary>
    public string? developerDescription;

    public abstract T Create();
}

/// <summary>A factory that copies a template.</summary>
public abstract class TemplateFactory<T> : ScriptableFactory<T>
    where T : EngineObject
{
    [Authored] private T template = null!;

    public override T Create() => Objects.Copy(template);
}

/// <summary>Makes plain scene objects from a template.</summary>
public class SceneObjectFactory : TemplateFactory<SceneObject>;
