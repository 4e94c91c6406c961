using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Asks the preview to try on the skin of a piece that the player does not own.</summary>
public class ScriptableEventPreviewLockedOutfit : ScriptableEventBase
{
    private Action<OutfitType, string>? _onRaised;

    public event Action<OutfitType, string>? OnRaised
    {
        add => _onRaised += value;
        remove => _onRaised -= value;
    }

    public override Type GetGenericType => typeof(string);

    public void Raise(OutfitType type, string skinId)
    {
        if (Runtime.IsPlaying)
        {
            _onRaised?.Invoke(type, skinId);
        }
    }
}
