namespace Lumora;

/// <summary>Runs a scene's start-up steps, in order, before its first frame.</summary>
public sealed class RuntimeInitializer : GameComponent
{
    [Authored] private Initialize[] initializes = [];

    protected override void OnFirstFrame()
    {
        foreach (var step in initializes)
        {
            step.Init();
        }
    }
}
