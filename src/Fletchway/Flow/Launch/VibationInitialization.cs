namespace Lumora.SceneFlow;

/// <summary>The start-up step that prepares vibration.</summary>
public class VibationInitialization : Initialize
{
    public override void Init() => Vibration.Init();
}
