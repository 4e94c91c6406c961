namespace Lumora.Spring;

/// <summary>Something that can be sent to a target on a spring.</summary>
public interface ISpringTo<in T>
{
    void SpringTo(T target);
}

/// <summary>Something that can be kicked with a velocity, and then springs back.</summary>
public interface INudgeable<in T>
{
    void Nudge(T value);
}
