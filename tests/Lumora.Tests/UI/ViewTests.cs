/*
 * Checks when a view runs its set-up and plays its opening and closing sounds, with the assets
 * declared as text in the constructor call. Three variants of one sheet go through the same steps,
 * and the sounds, set-ups and bars land in one journal, compared as a string.
 */
using Lumora.Sound;
using Lumora.UI;

namespace Lumora.Tests;

public class ViewTests() : NavigationRig("""
    Play: {type: ScriptableEventAudio}
    Open: {type: Audio}
    Close: {type: Audio}
    Lazy:
      type: Template
      LazySheet: {view: .}
      NoisyView: {enabledSound: true, audioOpen: Open, audioClose: Close, playAudioEvent: Play}
    Eager: {extends: Lazy, LazySheet: remove, EagerSheet: {view: .}}
    Mute: {extends: Lazy, NoisyView: {enabledSound: false}}
    """)
{
    [Theory]
    [InlineData("Lazy", "| Open set-up | Close")]
    [InlineData("Eager", "Open set-up | | Close")]
    [InlineData("Mute", "| set-up |")]
    public void A_view_sounds_and_sets_itself_up_once_at_the_moment_its_screen_chooses(string key, string expected)
    {
        NoisyView view = null!;
        Assets.Load<ScriptableEventAudio>("Play").OnRaised += sound =>
        {
            Note(sound.Name);
            return AudioHandle.invalid;
        };

        // The callback subscribes before set-up runs, so Eager, which initializes during
        // registration, still gets its set-up noted ahead of the first bar.
        Finish(Sheets.Register<LazySheet>(key, (_, sheet) => (view = sheet.view).SetUp += () => Note("set-up"), sheetId: key));
        Note("|");
        Finish(Sheets.Show(key, false));
        Note("|");
        Finish(Sheets.Hide(false));
        // The second show adds nothing to the journal: neither set-up nor the opening sound
        // repeats.
        Finish(Sheets.Show(key, false));
        view.Leave();

        Assert.Equal(expected, TakeJournal());
    }
}

internal class LazySheet : Sheet<NoisyView>;

internal sealed class EagerSheet : LazySheet
{
    protected override ViewInitMode InitMode => ViewInitMode.Initialize;
}

internal sealed class NoisyView : View
{
    public event Action? SetUp;

    public void Leave() => PlaySoundClose();

    protected override Task Initialize()
    {
        SetUp?.Invoke();
        return Task.CompletedTask;
    }
}
