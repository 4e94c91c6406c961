/*
 * Specifies EventBus, which delivers an event first to lasting bindings and then to callbacks that
 * are dropped after one call. Most tests bind named listeners with Bind, send numbered events with
 * Raise and compare the joined texts, such as "B2" for listener B and event 2. The hard cases
 * change the bus while an event is being delivered: bindings leave or return, callbacks throw or
 * raise again, and awaiters ask for another event.
 */
namespace Lumora.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bindings_hear_every_event_and_callbacks_only_the_next()
    {
        EventBus<Ping>.AddCallback(ping => heard.Add($"once{ping.Number}"));
        var first = Bind("A");
        Bind("B").Add(() => heard.Add("plain"));
        Bind("C");
        first.Listen = false;
        Raise(1);
        Raise(2);

        // C comes before B because the last binding takes the index that A gave up.
        Assert.Equal("C1 B1 plain once1 C2 B2 plain", string.Join(' ', heard));
    }

    /// <summary>
    /// B makes another binding leave in the middle of a raise. When A goes, D must still be heard
    /// although A's index has already been passed; when C goes before its turn, it must stay
    /// silent. With -1, B leaves and returns at once and may not be called twice.
    /// </summary>
    [Theory]
    [InlineData(0, "A1 B1 C1 D1", 3)]
    [InlineData(1, "A1 B1 C1 D1", 3)]
    [InlineData(2, "A1 B1 D1", 3)]
    [InlineData(-1, "A1 B1 C1 D1", 4)]
    public void Bindings_that_come_and_go_during_a_raise_disturb_no_other(int leaver, string expected, int remaining)
    {
        EventBinding<Ping>[] bindings = [Bind("A"), Bind("B"), Bind("C"), Bind("D")];
        bindings[1].Add(() =>
        {
            bindings[int.Abs(leaver)].Listen = false;
            bindings[1].Listen |= leaver < 0;
        });
        Raise(1);

        Assert.Equal(expected, string.Join(' ', heard));
        // Whatever happened, the remaining indexes must be 0 to n - 1 without gaps.
        Assert.Equal(Enumerable.Range(0, remaining), bindings.Where(each => each.Registered).Select(each => each.InternalIndex).Order());
    }

    [Fact]
    public void A_callback_that_throws_leaves_every_queued_callback_for_the_next_raise()
    {
        var hasThrown = false;
        EventBus<Ping>.AddCallback(ping => heard.Add($"A{ping.Number}"));
        EventBus<Ping>.AddCallback(ping =>
        {
            if (!hasThrown)
            {
                hasThrown = true;
                throw new InvalidOperationException("once");
            }

            heard.Add($"B{ping.Number}");
        });
        EventBus<Ping>.AddCallback(ping => heard.Add($"C{ping.Number}"));

        // A has already run when B throws, yet it stays queued, so the second raise calls A, B and
        // C and the third calls none.
        Assert.Throws<InvalidOperationException>(() => Raise(1));
        Raise(2);
        Raise(3);

        Assert.Equal("A1 A2 B2 C2", string.Join(' ', heard));
    }

    [Fact]
    public void A_callback_that_raises_again_is_called_once_and_the_rest_hear_the_inner_event()
    {
        EventBus<Ping>.AddCallback(ping =>
        {
            heard.Add($"A{ping.Number}");
            // The nested raise must not reach A again though A has not returned. It delivers 2 to
            // B, and the outer raise then has nobody left to call.
            Raise(ping.Number + 1);
        });
        EventBus<Ping>.AddCallback(ping => heard.Add($"B{ping.Number}"));
        Raise(1);
        Raise(5);

        Assert.Equal("A1 B2", string.Join(' ', heard));
    }

    [Fact]
    public void An_awaiter_always_waits_for_the_next_event()
    {
        game.ClaimThread();
        // Obtained before the first event but asked for its task only afterwards, it still holds
        // that event.
        var unasked = EventBus<Ping>.GetAwaiter();
        Listen().Forget();
        Raise(1);
        Raise(2);
        Raise(3);
        Raise(4);

        Assert.Equal(["1", "2", "3"], heard);
        Assert.Equivalent(new { IsCompleted = true, Result = new Ping(1) }, unasked.Async());
        Assert.False(EventBus<Ping>.GetAwaiter().Async().IsCompleted);

        async Task Listen()
        {
            while (heard.Count < 3)
            {
                // The continuation has to run within Raise: if it came later, the next number
                // would be raised before Listen was waiting again.
                heard.Add($"{(await EventBus<Ping>.GetAwaiter().Async()).Number}");
            }
        }
    }

    [Fact]
    public void Clearing_all_buses_leaves_their_bindings_reusable()
    {
        // 65 is one more than 64, so the buffer is expected to have grown to 128.
        var bindings = Enumerable.Range(0, 65).Select(number => Bind($"{number}:")).ToList();
        EventBus<Ping>.AddCallback(() => heard.Add("once"));
        Assert.Equal("Bindings: 65 BufferSize: 128\nCallbacks: 1", EventBus<Ping>.GetDebugInfoString());

        EventBusUtility.ClearAllBuses();
        // Switching Listen on again is enough to return to a cleared bus; the other bindings and
        // the queued callback stay gone.
        bindings[7].Listen = true;
        Raise(1);
        Assert.Equal(["7:1"], heard);
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        var total = 0;
        _ = new EventBinding<Ping>(ping => total += ping.Number);

        // Allocated runs the action twice, hence a total of 2. The tuple is evaluated from left to
        // right, so total is read after both runs.
        Assert.Equal((0, 2), (TestGame.Allocated(() => Raise(1)), total));
    }

    private static void Raise(int number) => EventBus<Ping>.Raise(new Ping(number));

    private EventBinding<Ping> Bind(string name) => new(ping => heard.Add($"{name}{ping.Number}"));

    /// <summary>
    /// The private event type gives these tests a bus of their own, which no other class can raise
    /// on.
    /// </summary>
    private readonly record struct Ping(int Number) : IEvent;
}
