/*
 * Plays coin showers, an event listener and toasts in a small screen on top of the "content"
 * assets. Tests raise scriptable events such as CoinsFly, GemsFly or ShowToast, and the magnets,
 * listener or toast object in the scene respond. Running showers appear in the CoinShowers list
 * and leave it when done, which is how the tests follow them. Time moves on through the game's
 * Step, Run and RunUntil.
 */
using Engine.Particles;
using Engine.UI;
using Lumora.Component;
using Lumora.Localization;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Lumora.Tests;

public sealed class RewardEffectTests
{
    /// <summary>
    /// The blank last line leaves a line break at the end, so a test can append another top-level
    /// entry.
    /// </summary>
    private const string Screen = """
        Hello: {type: LocaleText, en: Hello, es: Hola, de: Hallo, ru: Привет}
        test:
          type: Scene
          children:
            Toasts: {extends: Toasts}
            Menu:
              Canvas: {}
              children:
                Counter:
                  UIRect: {anchor: top-right, size: 80}
                  children: {Coins: {extends: CoinMagnet}, Gems: {extends: GemMagnet}}
                Badge:
                  EventListenerVfxMagnet:
                    eventResponses: {vfxMagnetEvent: GemsFly, delay: 0.25, response: {target: ./Dot, call: SetActive, arg: true}}
                  children: {Dot: {active: false}}

        """;

    /// <summary>
    /// Looked up at each use, since each test opens its own game.
    /// </summary>
    private static ScriptableEventVfxMagnet CoinsFly => Assets.Load<ScriptableEventVfxMagnet>("CoinsFly");

    private static ScriptableListSceneObject Showers => Assets.Load<ScriptableListSceneObject>("CoinShowers");

    /// <summary>
    /// The number of coins rises in steps rather than with the amount: 49 still gives 5 and 50
    /// gives 8. An amount of -1 gives the same 26 as 90000.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(49, 5)]
    [InlineData(50, 8)]
    [InlineData(90000, 26)]
    [InlineData(-1, 26)]
    public void Every_coin_of_an_amount_crosses_the_screen_and_sounds_at_the_counter(int amount, int coins)
    {
        using var game = new TestGame(Screen, ["content"]);
        var (coin, clinks) = (Assets.Load<Audio>("SfxCoin"), 0);
        Assets.Load<ScriptableEventAudio>("PlaySfx").OnRaised += sound =>
        {
            // Counts the coin sound alone, as other sounds may pass through the same event.
            clinks += sound == coin ? 1 : 0;
            return AudioHandle.invalid;
        };

        CoinsFly.Raise(Vector3.Zero, amount);
        game.Step();
        Assert.Equal(coins, Showers[0].RequireComponent<ParticleEmitter>().LiveCount);
        game.Run(2);

        Assert.Equal((coins, 0), (clinks, Showers.Count));
    }

    [Fact]
    public void Showers_in_one_frame_take_an_effect_each_and_these_are_used_again()
    {
        using var game = new TestGame(Screen, ["content"]);
        CoinsFly.Raise(Vector3.Zero, 1);
        CoinsFly.Raise(Vector3.Zero, 1);
        // A snapshot, because the live list empties as the showers end.
        var first = Showers.ToHashSet();
        game.Run(2);
        CoinsFly.Raise(Vector3.Zero, 1);

        Assert.Equal(2, first.Count);
        Assert.Contains(Assert.Single(Showers), first);
    }

    [Fact]
    public void A_shower_lost_with_its_screen_is_forgotten_and_two_magnets_never_share_one()
    {
        using var game = new TestGame(Screen, ["content"]);
        CoinsFly.Raise(Vector3.Zero, 1);
        // The magnet goes while its shower is still under way. The two that replace it listen to
        // the same event, so each later raise starts two showers.
        Objects.Destroy(game.Find("Counter/Coins"));
        Assets.Load<Template>("CoinMagnet").Instantiate(game.Find("Counter").Transform);
        Assets.Load<Template>("CoinMagnet").Instantiate(game.Find("Counter").Transform);

        CoinsFly.Raise(Vector3.Zero, 1);
        game.Run(4);
        // An entry left over from the lost shower would show up here.
        Assert.Empty(Showers);

        CoinsFly.Raise(Vector3.Zero, 1);
        Assert.Equal(2, Showers.Distinct().Count());
    }

    [Fact]
    public void A_pooled_object_that_is_no_effect_goes_back_to_the_pool()
    {
        // Defines CoinShower as a bare template without a particle emitter, so what the pool hands
        // out cannot serve as a shower.
        using var game = new TestGame(Screen + "CoinShower: {type: Template}", ["content"]);
        CoinsFly.Raise(Vector3.Zero, 1);
        CoinsFly.Raise(Vector3.Zero, 1);

        // Two raises leave a single, switched-off child: the object was returned the first time
        // and taken again the second.
        Assert.False(Assert.Single(game.Find("CoinShowerPool").Transform.Children).SceneObject.IsSwitchedOn);
    }

    [Fact]
    public void A_listener_answers_its_own_channel_after_its_delay()
    {
        using var game = new TestGame(Screen, ["content"]);
        CoinsFly.Raise(Vector3.Zero, 1);
        game.Run(0.2f);
        Assets.Load<ScriptableEventVfxMagnet>("GemsFly").Raise(Vector3.Zero, 1);
        game.Run(0.2f);
        // CoinsFly was raised 0.4 seconds ago, longer than the 0.25 delay, so a listener on the
        // wrong channel would have answered by now. GemsFly is just 0.2 seconds old.
        Assert.False(game.Find("Badge/Dot").IsSwitchedOn);
        game.Run(0.1f);
        Assert.True(game.Find("Badge/Dot").IsSwitchedOn);
    }

    [Fact]
    public void A_toast_opens_shows_its_text_closes_to_a_square_and_goes_back()
    {
        using var game = new TestGame(Screen, ["content"]);
        Assets.Load<ScriptableEventLocaleText>("ShowToast").Raise(Assets.Load<LocaleText>("Hello"));
        var toast = (UIRect)game.Find("ToastPool").Transform.GetChild(0);
        var (background, label) = ((UIRect)toast.Find("Background")!, toast.GetComponentBelow<Label>(includeInactive: true)!);
        Assert.Equal((new Vector2(0, -444), false), (toast.AnchoredPosition, label.IsLive));

        game.Run(1);
        Assert.Equal(("Hello", true, new Vector2(980, 110)), (label.Text, label.IsLive, background.Size));
        // Waits for the bar to leave its full width of 980, which marks the start of closing; 0.1
        // seconds later the fade should be midway.
        game.RunUntil(() => background.Size.X < 980);
        game.Run(0.1f);
        var fader = toast.RequireComponent<CanvasGroup>();
        Assert.True(label.IsLive && fader.Alpha is > 0.1f and < 0.9f, "The text fades with the bar as it closes.");
        game.Run(1);
        Assert.Equal((false, new Vector2(74)), (toast.SceneObject.IsSwitchedOn, background.Size));

        Assets.Load<ScriptableEventLocaleText>("ShowToast").Raise(Assets.Load<LocaleText>("Hello"));
        // The toast faded out before it went back to the pool, so its alpha must be restored or
        // the text would stay invisible on reuse.
        Assert.Equal(1, fader.Alpha);
    }
}
