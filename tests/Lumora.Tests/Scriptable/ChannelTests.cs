/*
 * Checks event channels: who hears a raise, in what order, after what delay, and what a request
 * returns. One scene serves all tests, with listeners made from the template Ear and a Judge for
 * the parameterless event and the request. Each listener calls Hear on the Recorder beside it, and
 * the constructor points those recorders at the heard list as name plus value, such as C5. The
 * game must exist before the channels are loaded, so the order of the fields matters.
 */
using Lumora.Scriptable;

namespace Lumora.Tests;

public sealed class ChannelTests : IDisposable
{
    /// <summary>
    /// Ear lists its channel twice, the second time with the argument -1, to show that the first
    /// matching entry alone answers. Patient and Hidden wait on Slow; Hidden stays subscribed
    /// although it is disabled.
    /// </summary>
    private readonly TestGame game = new("""
        Scored: {type: ScriptableEventInt}
        Slow: {type: ScriptableEventInt}
        Won: {type: ScriptableEventNoParam, debugLogEnabled: true}
        Doubling: {type: DoublingRequest, debugLogEnabled: true}
        Ear:
          type: Template
          params: {channel: Scored, delay: 0}
          Recorder: {}
          EventListenerInt:
            binding: UNTIL_DISABLE
            eventResponses:
              - {scriptableEvent: $channel, delay: $delay, response: {target: ., call: Hear}}
              - {scriptableEvent: $channel, response: {target: ., call: Hear, arg: -1}}
        test:
          type: Scene
          children:
            A: {extends: Ear}
            B: {extends: Ear}
            C: {extends: Ear}
            Patient: {extends: Ear, with: {channel: Slow, delay: 1}}
            Hidden:
              extends: Ear
              with: {channel: Slow, delay: 0.25}
              EventListenerInt: {binding: UNTIL_DESTROY, disableAfterSubscribing: true}
            Judge:
              Recorder: {}
              EventListenerNoParam: {eventResponses: {scriptableEvent: Won, response: {target: ., call: Hear, arg: 1}}}
              DoublingListener: {eventResponses: {scriptableEvent: Doubling, response: {target: ., call: Hear}}}
        """);

    private readonly ScriptableEventInt scored = Assets.Load<ScriptableEventInt>("Scored");
    private readonly ScriptableEventInt slow = Assets.Load<ScriptableEventInt>("Slow");
    private readonly List<string> heard = [];

    /// <summary>
    /// Inactive objects are included because Hidden has switched itself off by now.
    /// </summary>
    public ChannelTests() =>
        Objects.FindAll<Recorder>(includeInactive: true).ForEach(each => each.Heard = value => heard.Add($"{each.Name}{value}"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Listeners_hear_newest_first_through_their_first_entry_then_callbacks_oldest_first()
    {
        scored.OnRaised += value => heard.Add($"f{value}");
        scored.OnRaised += value => heard.Add($"g{value}");
        scored.Raise(5);
        // After quitting, a raise reaches nobody, so no 6 is expected.
        Runtime.Quit();
        scored.Raise(6);

        Assert.Equal(["C5", "B5", "A5", "f5", "g5"], heard);
    }

    /// <summary>
    /// C hears first and silences the named listeners in the middle of the raise. Those not yet
    /// reached miss the current value too: silencing B gives C1 A1. When C silences itself, B and A
    /// still hear 1, and all three silenced leave C1 alone.
    /// </summary>
    [Theory]
    [InlineData("A", "C1 B1 C2 B2")]
    [InlineData("B", "C1 A1 C2 A2")]
    [InlineData("C", "C1 B1 A1 B2 A2")]
    [InlineData("ABC", "C1")]
    public void A_response_may_unregister_any_listeners(string silenced, string expected)
    {
        // Added to the recording callback, not put in its place, so C is noted before it silences
        // anyone.
        game.Find<Recorder>("C").Heard += _ => silenced.ToList().ForEach(name => game.Find($"{name}").SetActive(false));
        scored.Raise(1);
        scored.Raise(2);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Delays_keep_each_value_and_run_in_game_time_unless_the_listener_is_hidden()
    {
        game.ClaimThread();
        // Stopped game time holds Patient back, while the inactive Hidden still answers after its
        // 0.25 seconds.
        Time.Scale = 0;
        slow.Raise(5);
        slow.Raise(6);
        game.Run(2);
        Assert.Equal(["Hidden5", "Hidden6"], heard);

        Time.Scale = 1;
        // Patient's one second starts to pass now; it then delivers both values, each kept from
        // its own raise.
        game.Run(1.1f);
        Assert.Equal(["Hidden5", "Hidden6", "Patient5", "Patient6"], heard);
    }

    [Fact]
    public void A_waiting_response_is_dropped_when_its_listener_goes()
    {
        game.ClaimThread();
        slow.Raise(5);
        // Each listener is ended in the way its binding names: Patient is bound until disabled,
        // Hidden until destroyed.
        game.Find("Patient").SetActive(false);
        game.Find("Hidden").Destroy();
        game.Run(2);

        Assert.Empty(heard);
    }

    [Fact]
    public void A_request_tells_its_listeners_and_returns_the_last_answer()
    {
        var request = Assets.Load<DoublingRequest>("Doubling");
        // With no answerer the result is the default 0, though Judge still hears the 3.
        Assert.Equal(0, request.Raise(3));

        request.OnRaised += int.Abs;
        request.OnRaised += Twice;
        game.Logged.Clear();
        // Abs gives 4 and Twice gives 8; the later subscriber's answer is returned.
        Assert.Equal(8, request.Raise(4));
        Assert.Equal(["Judge3", "Judge4"], heard);
        // The replacement strips the common prefix and the range cuts the closing brackets,
        // leaving the names in call order, listeners first.
        Assert.Equal(
            ["Judge.Hear", "Abs", "Twice"],
            game.Logged.Select(entry => entry.Message.Replace("<color=#f75369>[Event] </color>Doubling => ", "")[..^2]));
    }

    [Fact]
    public void Debug_lines_name_the_channel_and_the_method()
    {
        Assets.Load<ScriptableEventNoParam>("Won").Raise();
        var listener = game.Find<EventListenerNoParam>("Judge");

        Assert.Equal((true, false), (listener.ContainsCallToMethod("Hear"), listener.ContainsCallToMethod("hear")));
        // The raise writes the first line and the successful lookup the second. The lookup for
        // hear fails on case and adds nothing.
        Assert.Equal(
            [
                "<color=#f75369>[Event] Won => </color>Judge.Hear()",
                "<color=#f75369>Hear()</color> is called by the event: <color=#f75369>Won</color>",
            ],
            game.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void A_channel_lists_its_listeners_and_the_owners_of_its_callbacks()
    {
        var judge = game.Find<Recorder>("Judge");
        scored.OnRaised += judge.Hear;
        scored.OnRaised += judge.Hear;
        // Judge subscribed twice but is listed once, after the listeners.
        Assert.Equal(["A", "B", "C", "Judge"], scored.GetAllObjects().Select(each => each.Name));

        scored.OnRaised -= judge.Hear;
        // One removal is enough to undo both subscriptions, unlike with a plain delegate.
        Assert.DoesNotContain(judge, scored.GetAllObjects());
    }

    [Fact]
    public void A_request_lets_go_of_a_destroyed_answerer_when_the_next_one_comes()
    {
        var request = DataAsset.Create<ScriptableEventGetSceneObject>();
        var (old, next) = (game.Find<Recorder>("A"), game.Find<Recorder>("B"));
        request.OnRaised += old.Answer;
        Objects.Destroy(old.SceneObject);
        // Removes a method whose owner has already been destroyed; afterwards the next answerer
        // must be the sole owner listed.
        request.OnRaised -= old.Answer;
        request.OnRaised += next.Answer;

        Assert.Same(next, Assert.Single(request.GetAllObjects()));
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        var total = 0;
        // The recorders get a callback that just adds numbers, since the one from the constructor
        // builds strings and would allocate.
        Objects.FindAll<Recorder>().ForEach(recorder => recorder.Heard = value => total += value);
        scored.OnRaised += value => total += value;

        Assert.Equal(0, TestGame.Allocated(() => scored.Raise(1)));
        // A, B, C and the callback add 4 per raise, so 8 shows that the measured action ran twice.
        Assert.Equal(8, total);
    }

    private static int Twice(int value) => 2 * value;

    /// <summary>
    /// Closes the generic type so that the YAML above can name it.
    /// </summary>
    private sealed class DoublingRequest : ScriptableEventFuncT_TResult<int, int>;

    private sealed class DoublingListener : EventListenerFuncT_TResult<int, int>;

    private sealed class Recorder : GameComponent
    {
        public Action<int>? Heard { get; set; }

        /// <summary>
        /// Called by name from the YAML responses, so renaming it means changing the scene text as
        /// well.
        /// </summary>
        public void Hear(int value) => Heard?.Invoke(value);

        public SceneObject Answer() => SceneObject;
    }
}
