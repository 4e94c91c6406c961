/*
 * Pushes screens onto a stack and pops them off, with hooks and animations around each change.
 * PushRoutine and PopRoutine validate, then run PushTransition or PopTransition inside the shared
 * Transition; both animate first, change the stack next and finish in Conclude, which runs the
 * did-hooks and drops the removed slots. The lists stack and orderedIds and the dictionary screens
 * describe the same screens and change together in Stack and Unstack. Preloaded templates are held
 * apart from the stack, under leases of their own.
 */
namespace Lumora.UI;

/// <summary>A container whose screens are pushed onto a stack and popped off it.</summary>
public abstract class StackContainer<TSelf, TScreen, TReceiver> : ScreenContainer<TSelf, TReceiver>
    where TSelf : StackContainer<TSelf, TScreen, TReceiver>
    where TScreen : UIScreen
    where TReceiver : class, IStackContainerCallbackReceiver<TScreen>
{
    /// <summary>
    /// Runs bottom to top in step with stack: orderedIds[i] is the id of stack[i].
    /// </summary>
    private readonly List<string> orderedIds = [];
    private readonly Dictionary<string, TScreen> screens = [];
    private readonly List<ScreenSlot<TScreen>> stack = [];
    /// <summary>
    /// Leases held by Preload, by resource key. A push takes a separate lease, so releasing one of
    /// these does not end the lease of a screen on the stack.
    /// </summary>
    private readonly Dictionary<string, TemplateLease> preloaded = [];

    private protected IReadOnlyList<string> OrderedIds => orderedIds;

    private protected IReadOnlyDictionary<string, TScreen> Screens => screens;

    /// <summary>What error messages call a screen of this container.</summary>
    private protected abstract string ScreenKind { get; }

    /// <summary>Whether covered screens stay in sight, so that a pop of several must animate them all.</summary>
    private protected abstract bool ShowsCoveredScreens { get; }

    public AsyncProcessHandle Pop(bool playAnimation, int popCount = 1) => Steps.Start(this, PopRoutine(playAnimation, popCount));

    /// <summary>Has the loader fetch a template early, and holds it until <see cref="ReleasePreloaded"/>.</summary>
    public AsyncProcessHandle Preload(string resourceKey, bool loadAsync = true) =>
        Steps.Start(this, PreloadRoutine(resourceKey, loadAsync));

    /// <summary>
    /// True from the start of the preload, whether or not the template has arrived; IsPreloaded is
    /// true only after a successful load.
    /// </summary>
    public bool IsPreloadRequested(string resourceKey) => preloaded.ContainsKey(resourceKey);

    public bool IsPreloaded(string resourceKey) => preloaded.GetValueOrDefault(resourceKey) is { IsLoaded: true };

    public void ReleasePreloaded(string resourceKey)
    {
        if (!preloaded.Remove(resourceKey, out var template))
        {
            throw new InvalidOperationException($"The resource with key \"${resourceKey}\" is not preloaded.");
        }

        template.Release();
    }

    protected override void OnDestroyed()
    {
        stack.ForEach(slot => slot.Drop());
        // Drop frees what the slots own but leaves them listed, so the lists are emptied as well.
        Unstack(stack.Count);
        base.OnDestroyed();
    }

    private protected AsyncProcessHandle Push(PushRequest request) => Steps.Start(this, PushRoutine(request));

    /// <summary>
    /// Pops what lies above the destination. With ids a, b, c and destination a, the index is 0 and
    /// the count 3 - 1 - 0 = 2, so c and b go; if the destination is already on top the count is 0
    /// and nothing moves. An unknown id throws from this call itself, not through the handle.
    /// </summary>
    private protected AsyncProcessHandle PopTo(bool playAnimation, string destinationId) =>
        orderedIds.IndexOf(destinationId) is >= 0 and var index
            ? Pop(playAnimation, orderedIds.Count - 1 - index)
            : throw new KeyNotFoundException($"The {ScreenKind} with id '{destinationId}' is not found.");

    private protected virtual PopupBackdrop? MakeBackdrop() => null;

    private IEnumerable<object?> PushRoutine(PushRequest request)
    {
        ArgumentNullException.ThrowIfNull(request.ResourceKey, "resourceKey");
        yield return Transition(PushTransition(request));
    }

    private IEnumerable<object?> PushTransition(PushRequest request)
    {
        // Making the lease already starts the load, before Load checks the id; the finally below
        // gives the template back if that check fails.
        var slot = new ScreenSlot<TScreen>(IdOrNew(request.Id), Lease(request.ResourceKey, request.LoadAsync))
        {
            IsReplaceable = !request.Stack,
        };
        var covered = stack.LastOrDefault();
        try
        {
            yield return Load(slot, request);
            var (enter, exit) = (slot.Screen, covered?.Screen);

            Notify(receiver => receiver.BeforePush(enter, exit));
            yield return Steps.Together(exit?.BeforeExit(push: true), enter.BeforeEnter(push: true));
            yield return Steps.Together(
                slot.Backdrop?.Enter(request.PlayAnimation),
                exit?.Exit(push: true, request.PlayAnimation, enter),
                enter.Enter(push: true, request.PlayAnimation, exit));

            // The covered screen must go before the new slot is stacked, since Unstack takes from
            // the top. If B in A, B was pushed with Stack false, pushing C leaves A, C.
            var replaced = Unstack(covered is { IsReplaceable: true } ? 1 : 0);
            Stack(slot);
            yield return Conclude(push: true, enter, exit, replaced);
        }
        finally
        {
            // Takes effect only if the push ended before Stack admitted the slot; a later failure,
            // as in a did-hook, leaves the new screen on the stack.
            slot.DropIfHalfMade();
        }
    }

    private IEnumerable<object?> Load(ScreenSlot<TScreen> slot, PushRequest request)
    {
        // Checked before anything is shown, as screens.Add would find the clash only after the
        // animation. The id of a screen about to be replaced still counts as taken.
        if (screens.ContainsKey(slot.Id))
        {
            throw new ArgumentException($"A {ScreenKind} with id '{slot.Id}' has already been added.");
        }

        yield return slot.Template.Loading();
        // Stored in the slot before the screen is made, so that a failure in MakeScreen or OnLoad
        // still destroys the backdrop.
        slot.Backdrop = MakeBackdrop();
        slot.MakeScreen(request.ScreenType, Rect);
        request.OnLoad?.Invoke(slot.Id, slot.Screen);
        yield return slot.Screen.AfterLoad(Rect);
    }

    private IEnumerable<object?> PopRoutine(bool playAnimation, int popCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(popCount);
        if (stack.Count < popCount)
        {
            throw new InvalidOperationException($"Cannot transition because the {ScreenKind} count is less than the pop count.");
        }

        // Checked here as well as in Transition, so that a pop of zero also fails during a
        // transition; when idle it ends without hooks.
        ThrowIfInTransition();
        if (popCount > 0)
        {
            yield return Transition(PopTransition(playAnimation, popCount));
        }
    }

    private IEnumerable<object?> PopTransition(bool playAnimation, int popCount)
    {
        var exit = stack[^1].Screen;
        // The screen that comes back into view. With A, B, C and popCount 2 it is stack[^3], A;
        // popping all three leaves none, and enter is null.
        var enter = popCount < stack.Count ? stack[^(popCount + 1)].Screen : null;

        Notify(receiver => receiver.BeforePop(enter, exit));
        yield return Steps.Together(exit.BeforeExit(push: false), enter?.BeforeEnter(push: false));

        List<AsyncProcessHandle?> motions = [];
        // Popping 2 of A, B, C with covered screens in sight moves B out with C as its partner,
        // then C with A as its partner. With covered screens hidden, only C is animated.
        for (var depth = ShowsCoveredScreens ? popCount : 1; depth > 0; depth--)
        {
            motions.Add(stack[^depth].Screen.Exit(push: false, playAnimation, depth > 1 ? stack[^(depth - 1)].Screen : enter));
            motions.Add(stack[^depth].Backdrop?.Exit(playAnimation));
        }

        yield return Steps.Together([.. motions, enter?.Enter(push: false, playAnimation, exit)]);
        // Unstack runs as the argument is evaluated, so the hooks in Conclude already see the
        // shortened stack.
        yield return Conclude(push: false, enter, exit, Unstack(popCount));
    }

    /// <summary>The end of a push or pop, once the stack has changed; <paramref name="removed"/> go even if a hook throws.</summary>
    private IEnumerable<object?> Conclude(bool push, TScreen? enter, TScreen? exit, List<ScreenSlot<TScreen>> removed)
    {
        try
        {
            // Lets the did-hooks start the next push or pop. Transition clears the running
            // transition only if it is still its own, so one begun here survives.
            EndTransition();
            exit?.AfterExit(push);
            enter?.AfterEnter(push);
            // The null-forgiving marks rest on the callers: a push has an entering screen and a
            // pop has an exiting one.
            Notify(push ? receiver => receiver.AfterPush(enter!, exit) : receiver => receiver.AfterPop(enter, exit!));
            if (removed.Count > 0)
            {
                // removed is top first, so this is the screen that has just exited, on a replacing
                // push as well as on a pop.
                yield return removed[0].Screen.BeforeRelease();
            }
        }
        finally
        {
            removed.ForEach(slot => slot.Drop());
        }
    }

    private IEnumerable<object?> PreloadRoutine(string resourceKey, bool loadAsync)
    {
        if (IsPreloadRequested(resourceKey))
        {
            throw new InvalidOperationException($"The resource with key \"${resourceKey}\" has already been preloaded.");
        }

        // Recorded before the wait, so a second request for the key is refused while the first
        // still loads. A failed load keeps its entry until ReleasePreloaded removes it.
        var template = preloaded[resourceKey] = Lease(resourceKey, loadAsync);
        yield return template.Loading();
    }

    private void Stack(ScreenSlot<TScreen> slot)
    {
        slot.IsAdmitted = true;
        stack.Add(slot);
        orderedIds.Add(slot.Id);
        screens.Add(slot.Id, slot.Screen);
    }

    /// <summary>Takes slots off the stack and returns them, top first.</summary>
    private List<ScreenSlot<TScreen>> Unstack(int count)
    {
        // The range makes a new list, so reversing it leaves stack in order. With A, B, C and
        // count 2, it holds B, C and returns C, B. The slots are not dropped here; that is left to
        // the caller.
        var removed = stack[^count..];
        removed.Reverse();
        removed.ForEach(slot => screens.Remove(slot.Id));
        // Has to precede the trimming of stack, whose Count gives the start index for both lists.
        orderedIds.RemoveRange(stack.Count - count, count);
        stack.RemoveRange(stack.Count - count, count);
        return removed;
    }

    /// <summary>
    /// Stack false marks this screen to be replaced by the next push; it does not affect the screen
    /// below. A null Id gets a fresh GUID.
    /// </summary>
    private protected sealed record PushRequest(
        Type ScreenType, string ResourceKey, bool PlayAnimation, bool Stack, string? Id, bool LoadAsync, Action<string, TScreen>? OnLoad);
}
