namespace Lumora.Sound;

/// <summary>Effect channels that code can reach without a reference to an asset.</summary>
public static class SfxEvent
{
    static SfxEvent() => Runtime.OnReset(() =>
        (PlayAudioEvent, StopAudioEvent, PauseAudioEvent, ResumeAudioEvent) = (new(), new(), new(), new()));

    public static EventAudioFunc<Audio, AudioHandle> PlayAudioEvent { get; private set; } = new();

    public static SfxHandleEvent StopAudioEvent { get; private set; } = new();

    public static SfxHandleEvent PauseAudioEvent { get; private set; } = new();

    public static SfxHandleEvent ResumeAudioEvent { get; private set; } = new();
}
