namespace Lumora.Localization;

/// <summary>Writes a localized value into the scene when it is enabled, and again at every change of language.</summary>
public abstract class LocaleComponent : SceneComponent
{
    private bool isListening;

    /// <summary>Raised each time a value has been written.</summary>
    public event EventHandler? LocaleChangedEvent;

    public void ForceUpdate()
    {
        if (TryUpdateComponentLocalization(isOnValidate: false))
        {
            OnLocaleChangedEvent();
        }
    }

    protected static T? GetValueOrDefault<T>(LocaleVariable<T>? variable) => variable is null ? default : variable.Value;

    protected override void OnEnabled()
    {
        ForceUpdate();

        // Leaving an event copies its whole list, which a pooled label would do many times a second. It stays, and ignores calls.
        if (!isListening)
        {
            isListening = true;
            Locale.LocaleChangedEvent += OnLanguageChanged;
        }
    }

    protected override void OnDestroyed() => Locale.LocaleChangedEvent -= OnLanguageChanged;

    protected virtual void OnLocaleChangedEvent() => LocaleChangedEvent?.Invoke(this, EventArgs.Empty);

    /// <param name="isOnValidate">Set when a tool previews an edit; the game itself never does.</param>
    /// <returns>Whether there was a value and a place to write it.</returns>
    protected abstract bool TryUpdateComponentLocalization(bool isOnValidate);

    private void OnLanguageChanged(object? sender, LocaleChangedEventArgs change)
    {
        if (IsLive)
        {
            ForceUpdate();
        }
    }
}
