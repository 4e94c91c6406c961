/*
 * Drives the audio manager through direct calls, scriptable events and scene components, and
 * checks the result by looking at the audio sources in the scene. Lent shows the sources in use,
 * paused ones included, and Playing narrows that to the clips now running. Tests start a sound,
 * advance the game by a chosen time and look again, so clip lengths and step times matter
 * together.
 */
using Engine.Audio;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Lumora.Tests;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Short lasts 0.47 seconds, and many of the waits below are picked to fall just before or
    /// after that. Layered has a group without clips, which must add no layer and do no harm.
    /// </summary>
    private const string Content = """
        Short: {type: AudioClip, tracks: [{length: 0.47}]}
        Long: {type: AudioClip, beats: 2, tracks: [{}]}
        Longer: {type: AudioClip, beats: 8, tracks: [{}]}
        Blip: {type: Audio, clip: Short, volume: 0.5}
        Click: {type: Audio, clip: Short, isIgnore: true}
        Drone: {type: Audio, clip: Long, loop: true}
        Tune: {type: Audio, clip: Longer}
        Layered: {type: Audio, groups: [{clips: Short}, {clips: []}, {clips: Long}]}
        test:
          type: Scene
          children:
            Manager: {extends: AudioManager}
            Bee: {extends: SoundEffect, with: {sound: Drone, autoplay: true}, active: false}
            Bell:
              extends: SoundEffect
              with: {sound: Blip}
              SphereCollider: {isTrigger: true}
              AudioOnEnterVolume: {tagDetect: Player}
            Cat: {position: [9, 0, 0], SphereCollider: {}}
            Hero: {tag: Player, position: [-9, 0, 0], SphereCollider: {}}
            Lamp:
              EventListenerAudio: {eventResponses: {audioEvent: PlaySfx, response: {target: ./Light, call: SetActive, arg: true}}}
              EventListenerAudioHandle:
                eventResponses: {scriptableEvent: StopSfx, response: {target: ./Light, call: SetActive, arg: false}}
              children: {Light: {active: false}}
        """;

    /// <summary>
    /// The scene extends AudioManager and SoundEffect without defining them, so the audio content
    /// folder is loaded too.
    /// </summary>
    private readonly TestGame game = new(Content, ["content/audio"]);

    private AudioManager Manager => game.Find<AudioManager>("Manager");

    /// <summary>
    /// A stopped sound's source no longer turns up in this search, so an empty list means that all
    /// emitters were handed back.
    /// </summary>
    private static List<AudioSource> Lent => Objects.FindAll<AudioSource>();

    private static string[] Playing => [.. Lent.Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_handle_controls_every_layer_and_stopping_gives_all_emitters_back()
    {
        var handle = Assets.Load<ScriptableEventAudio>("PlaySfx").Raise(Sound("Layered"));
        Assert.Equal(["Long", "Short"], Playing);

        // The pause outlasts the Short clip, yet both layers go on after resuming, so paused time
        // must not use up a clip or release its emitter.
        Manager.PauseSfx(handle);
        game.Run(3f);
        Assert.Empty(Playing);

        SfxEvent.ResumeAudioEvent.Raise(handle);
        game.Run(0.4f);
        Assert.Equal(["Long", "Short"], Playing);

        Manager.StopSfx(handle);
        Assert.Empty(Lent);
    }

    [Fact]
    public void A_clip_is_not_repeated_within_the_window_and_keys_restart_after_stopping_all()
    {
        // The second call still gets its own handle, although it lends no further source.
        var (first, second) = (Manager.PlaySfx(Sound("Blip")), Manager.PlaySfx(Sound("Blip")));
        Assert.NotEqual(first, second);
        Assert.Single(Lent);

        game.Run(0.2f);
        Manager.PlaySfx(Sound("Blip"));
        Assert.Equal(2, Playing.Length);

        Manager.StopAllSfx();
        Assert.Empty(Lent);
        // Handle values count from 0 again once everything has been stopped.
        Assert.Equal(0, Manager.PlaySfx(Sound("Drone")).value);
    }

    [Theory]
    [InlineData("Blip")]
    [InlineData("Click")]
    public void In_a_paused_game_a_clip_sounds_once_until_the_game_moves_on(string sound)
    {
        // With the scale at 0 the repeat window doesn't run out however long the pause lasts. Both
        // sounds obey this, including Click, which sets isIgnore.
        Time.Scale = 0;
        Manager.PlaySfx(Sound(sound));
        game.Run(0.25f);
        Manager.PlaySfx(Sound(sound));
        Assert.Single(Lent);

        Time.Scale = 1;
        game.Run(0.1f);
        Manager.PlaySfx(Sound(sound));
        Assert.Equal(2, Lent.Count);
    }

    [Fact]
    public void The_handle_of_an_ended_effect_cannot_reach_the_next_user_of_its_emitter()
    {
        var ended = Manager.PlaySfx(Sound("Blip"));
        // Blip is over by now, so its emitter is free for the tune. The old handle and the effects
        // volume must then leave the tune alone.
        game.Run(0.6f);
        Manager.PlayMusic(Sound("Tune"));
        game.Run(0.3f);

        Manager.PauseSfx(ended);
        Assets.Load<FloatVariable>("SfxVolume").Value = 0f;
        Manager.StopSfx(ended);
        Manager.PlaySfx(Sound("Drone"));

        // Long counts as playing although the effects volume is 0, because Playing looks at the
        // source's state and not its loudness.
        Assert.Equal(["Long", "Longer"], Playing);
        Assert.Equal(1f, Lent.Single(source => source.Clip!.Name == "Longer").Volume);
    }

    [Fact]
    public void Ended_effects_are_forgotten_in_time_and_a_playing_one_never()
    {
        var (drone, firstBlip) = (Manager.PlaySfx(Sound("Drone")), Manager.PlaySfx(Sound("Blip")));
        game.Run(0.6f);
        // The effect has ended but is still remembered, so finishing it gives no warning yet.
        Manager.FinishSfx(firstBlip);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);

        // The many further plays push the first Blip out of memory, while the looping Drone must
        // stay reachable.
        for (var i = 0; i < 300; i++)
        {
            game.Step();
            Manager.PlaySfx(Sound("Blip"));
        }

        Manager.FinishSfx(firstBlip);
        Manager.StopSfx(drone);

        // One warning in total: finishing the forgotten Blip gave it, and stopping the Drone was
        // still understood.
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.DoesNotContain("Long", Playing);
    }

    [Fact]
    public void A_finished_loop_plays_out_and_its_timer_ends_with_it()
    {
        var handle = Manager.PlaySfx(Sound("Drone"));
        game.Run(3f);
        // Finishing lets the current pass of the loop run to its end, which falls between 3.9 and
        // 4.1 seconds after the start.
        Manager.FinishSfx(handle);
        game.Run(0.9f);
        Assert.Equal(["Long"], Playing);
        game.Run(0.2f);
        Assert.Empty(Lent);

        handle = Manager.PlaySfx(Sound("Drone"));
        Manager.FinishSfx(handle);
        // Stopping must also cancel the pending end set by FinishSfx, or it could cut off the next
        // Drone that takes the emitter.
        Manager.StopSfx(handle);
        game.Run(0.2f);
        Manager.PlaySfx(Sound("Drone"));
        game.Run(3f);
        Assert.Equal(["Long"], Playing);

        Manager.FinishSfx(handle);
        Assert.Contains(game.Logged, entry => entry.Message == "Finishing an Audio was requested, but the Audio was not found.");
    }

    /// <summary>
    /// Long is longer than 1.5 seconds but shorter than 5, so the new tune joins at 1.5 in the
    /// first case and starts from 0 in the second.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(5f, 0f)]
    public void A_new_tune_takes_over_at_the_old_position_if_it_is_that_long(float playedFor, float takesOverAt)
    {
        Manager.PlayMusic(Sound("Tune"));
        game.Run(playedFor);
        // Asking for the tune that is already on changes nothing: there is still one source, at
        // the same position.
        Manager.PlayMusic(Sound("Tune"));
        Assert.Equal(playedFor, Assert.Single(Lent).Position, 0.02f);

        Manager.PlayMusic(Sound("Drone"));
        var incoming = Lent.Single(source => source.Clip!.Name == "Long");
        Assert.Equal(takesOverAt, incoming.Position, 0.02f);
        game.Run(1f);
        // Both sources sound during the change, at 0.25 and 1 after one second; by 2.1 seconds the
        // outgoing one is released.
        Assert.Equal([0.25f, 1f], Lent.Select(source => MathF.Round(source.Volume, 2)).Order());
        game.Run(1.1f);
        Assert.Equal([incoming], Lent);
    }

    [Fact]
    public void Muting_during_a_fade_holds_and_a_paused_tune_is_released_by_the_next()
    {
        Manager.PlayMusic(Sound("Tune"));
        game.Step(3);
        // The volume drops to 0 while the tune is still fading in, and the fade must not raise it
        // again.
        Assets.Load<FloatVariable>("MusicVolume").Value = 0f;
        // The music pauses even though the handle is invalid.
        Manager.PauseMusic(AudioHandle.invalid);
        game.Run(0.5f);
        Assert.Equal(0f, Assert.Single(Lent).Volume);

        // A paused tune is dropped at once instead of being faded out, so there is a single
        // source.
        Manager.PlayMusic(Sound("Drone"));
        Assert.Equal("Long", Assert.Single(Lent).Clip!.Name);

        game.Restart();
        // The music volume set above survives the restart, and the untouched effects volume is
        // still 1.
        Assert.Equal((0f, 1f), (Assets.Load<FloatVariable>("MusicVolume").Value, Assets.Load<FloatVariable>("SfxVolume").Value));
    }

    [Fact]
    public void A_component_starts_by_itself_once_and_falls_silent_when_disabled()
    {
        var bee = game.Find("Bee");
        bee.SetActive(true);
        // Autoplay waits for a moment after activation: silent at 0.4 seconds, playing by 0.6.
        // Switching the object off and on again must not trigger it a second time.
        game.Run(0.4f);
        Assert.Empty(Playing);
        game.Run(0.2f);
        Assert.Equal(["Long"], Playing);

        bee.SetActive(false);
        bee.SetActive(true);
        game.Run(1f);
        Assert.Empty(Lent);
    }

    [Theory]
    [InlineData("Hero", true)]
    [InlineData("Cat", false)]
    public void A_volume_sounds_for_its_tag_alone_and_listeners_hear_of_the_start_and_the_stop(string visitor, bool sounds)
    {
        game.Find(visitor).Transform.Position = Vector3.Zero;
        // The steps let physics notice that the visitor has moved into the trigger at the origin.
        game.Step(2);
        // The light is switched on by a listener to PlaySfx, so it tells whether the event went
        // out along with the sound.
        Assert.Equal((sounds, sounds), (Playing is ["Short"], game.Find("Light").IsSwitchedOn));

        game.Find<AudioComponent>("Bell").Stop();
        Assert.False(game.Find("Light").IsSwitchedOn);
    }

    [Fact]
    public void Variations_take_turns_in_order_or_at_random_without_repeats()
    {
        AudioClip?[] clips = [new(), new(), new()];
        var inOrder = new AudioGroup { clips = clips, sequenceMode = AudioGroup.SequenceMode.Sequential };
        Assert.Equal([0, 1, 2, 0], Picks(inOrder, 4));

        int[] shuffled = Picks(new AudioGroup { clips = clips }, 100);
        // The default mode is random: 100 picks must reach all three clips, and no clip may follow
        // itself.
        Assert.Equal(3, shuffled.Distinct().Count());
        Assert.DoesNotContain(shuffled.Zip(shuffled.Skip(1)), pair => pair.First == pair.Second);

        int[] Picks(AudioGroup group, int count) => [.. Enumerable.Range(0, count).Select(_ => Array.IndexOf(clips, group.GetNextClip()))];
    }

    private static Audio Sound(string address) => Assets.Load<Audio>(address);
}
