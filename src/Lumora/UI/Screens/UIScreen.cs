using Engine.UI;

namespace Lumora.UI;

/// <summary>A page, popup or sheet as its container sees it: the steps of loading, entering, exiting and release.</summary>
/// <remarks>A step's <c>push</c> tells a push from a pop. Sheets know no such difference, and leave it out.</remarks>
public abstract class UIScreen : GameComponent, ILivesOnRect
{
    private UIRect parentTransform = null!;

    public event Action<float>? TransitionAnimationProgressChanged;

    /// <summary>True from the will-hooks of an entrance or exit until its did-hooks have run.</summary>
    public bool IsTransitioning => CurrentMove is not null;

    public float TransitionAnimationProgress { get; private set; }

    /// <summary>What a partner's transition entries match; not the id under which the container keeps this screen.</summary>
    [Authored]
    private protected string? Id { get; set; }

    private protected ScreenMove? CurrentMove { get; private set; }

    private protected CanvasGroup CanvasGroup { get; private set; } = null!;

    private protected virtual bool DeactivatesAfterExit => true;

    private UIRect Rect => (UIRect)Transform;

    private IProgress<float> TransitionProgressReporter => field ??= new PostedProgress(this);

    internal AsyncProcessHandle AfterLoad(UIRect parent)
    {
        CanvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
        parentTransform = parent;
        FillParent();
        OnPlaced();
        return Steps.Start(this, RunInitializeHooks());
    }

    internal AsyncProcessHandle BeforeEnter(bool push = true) => Steps.Start(this, Prepare(new ScreenMove(push, Enter: true)));

    internal AsyncProcessHandle Enter(bool push, bool playAnimation, UIScreen? partner) =>
        Steps.Start(this, Perform(new ScreenMove(push, Enter: true), playAnimation, partner));

    internal void AfterEnter(bool push = true) => Conclude(new ScreenMove(push, Enter: true));

    internal AsyncProcessHandle BeforeExit(bool push = true) => Steps.Start(this, Prepare(new ScreenMove(push, Enter: false)));

    internal AsyncProcessHandle Exit(bool push, bool playAnimation, UIScreen? partner) =>
        Steps.Start(this, Perform(new ScreenMove(push, Enter: false), playAnimation, partner));

    internal void AfterExit(bool push = true) => Conclude(new ScreenMove(push, Enter: false));

    internal AsyncProcessHandle BeforeRelease() => Steps.Start(this, RunCleanupHooks());

    /// <summary>The screen fills its container; what remains is to take an identity and a place, and to hide.</summary>
    private protected abstract void OnPlaced();

    private protected virtual bool IsVisibleChange(ScreenMove move) => true;

    private protected abstract ITransitionAnimation? FindAnimation(ScreenMove move, string? partnerId);

    private protected abstract IEnumerable<object?> RunInitializeHooks();

    private protected abstract IEnumerable<object?> RunWillHooks(ScreenMove move);

    private protected abstract void RunDidHooks(ScreenMove move);

    private protected abstract IEnumerable<object?> RunCleanupHooks();

    /// <summary>Moves before the first sibling of a greater order, or else to the end.</summary>
    private protected void SortAmongSiblings<TKind>(Func<TKind, int> orderOf) where TKind : UIScreen
    {
        Rect.MakeLastChild();
        foreach (var sibling in parentTransform.Children)
        {
            if (sibling.GetComponent<TKind>() is { } screen && orderOf(screen) > orderOf((TKind)this))
            {
                Rect.SiblingIndex = sibling.SiblingIndex;
                return;
            }
        }
    }

    private IEnumerable<object?> Prepare(ScreenMove move)
    {
        CurrentMove = move;
        if (IsVisibleChange(move))
        {
            SceneObject.SetActive(true);
            FillParent();
            CanvasGroup.Alpha = move.Enter ? 0 : 1;
        }

        SetProgress(0);
        yield return RunWillHooks(move);
    }

    private IEnumerable<object?> Perform(ScreenMove move, bool playAnimation, UIScreen? partner)
    {
        if (IsVisibleChange(move))
        {
            CanvasGroup.Alpha = 1;
            if (playAnimation && FindAnimation(move, partner?.Id) is { Duration: > 0 } animation)
            {
                animation.SetPartner(partner?.Rect);
                animation.Setup(Rect);
                yield return App.StartCoroutine(animation.CreateRoutine(TransitionProgressReporter));
            }

            if (move.Enter)
            {
                FillParent();
            }
            else
            {
                CanvasGroup.Alpha = 0;
            }
        }

        SetProgress(1);
    }

    private void Conclude(ScreenMove move)
    {
        RunDidHooks(move);

        // A did-hook that starts the next transition has given the screen a new move, which is not this step's to end.
        if (CurrentMove != move)
        {
            return;
        }

        if (!move.Enter && DeactivatesAfterExit)
        {
            SceneObject.SetActive(false);
        }

        CurrentMove = null;
    }

    private void FillParent() => Rect.FillWithParent(parentTransform);

    private void SetProgress(float progress)
    {
        TransitionAnimationProgress = progress;
        TransitionAnimationProgressChanged?.Invoke(progress);
    }

    /// <summary>Delivers an animation's reports outside of its routine, so that no listener can break it.</summary>
    private sealed class PostedProgress(UIScreen screen) : IProgress<float>
    {
        public void Report(float value) => App.RunOnMainThread(() => screen.SetProgress(value));
    }
}
