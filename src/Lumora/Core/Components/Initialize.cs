namespace Lumora;

/// <summary>One start-up step of a scene, run by a <see cref="RuntimeInitializer"/>.</summary>
public abstract class Initialize : GameComponent
{
    public abstract void Init();
}
