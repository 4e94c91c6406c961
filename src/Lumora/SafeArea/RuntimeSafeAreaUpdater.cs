namespace Lumora.SafeArea;

/// <summary>Has the fitter on its scene object fit again whenever the safe area changes.</summary>
public sealed class RuntimeSafeAreaUpdater : CacheGameComponent<ISafeAreaUpdatable>
{
    private Rect safeArea;

    protected override void OnFirstFrame() => Refit();

    protected override void OnFrame()
    {
        if (Runtime.Host.SafeArea != safeArea)
        {
            Refit();
        }
    }

    private void Refit()
    {
        safeArea = Runtime.Host.SafeArea;
        component.UpdateRect();
    }
}
