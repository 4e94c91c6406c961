using Lumora.Sound;

namespace Lumora.UI;

/// <summary>The content and logic of a screen, set up once for each time the screen is made.</summary>
public abstract class View : GameComponent
{
    [Authored] private bool enabledSound;
    [Authored] private Audio? audioOpen;
    [Authored] private Audio? audioClose;
    [Authored] private ScriptableEventAudio? playAudioEvent;

    private bool isInitialized;

    /// <summary>Plays the open sound and sets the view up. Every call after the first completes at once.</summary>
    public async Task InitializeAsync()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        PlaySoundOpen();
        await Initialize();
    }

    protected abstract Task Initialize();

    protected virtual void PlaySoundOpen() => Play(audioOpen);

    /// <summary>For the view to call before it closes its screen; no container does.</summary>
    protected virtual void PlaySoundClose() => Play(audioClose);

    private void Play(Audio? audio)
    {
        if (enabledSound && audio is not null)
        {
            (playAudioEvent ?? throw new InvalidOperationException($"{Name} has sounds but no channel to play them on.")).Raise(audio);
        }
    }
}

/// <summary>When a screen initialises its view.</summary>
public enum ViewInitMode
{
    /// <summary>While the screen is being loaded.</summary>
    Initialize,

    /// <summary>Just before the screen first enters.</summary>
    BeforeFirstEnter,
}
