/*
 * Two events drive the review: one prepares a flow ahead of time, the other launches it. The flow
 * waits in _playReviewInfo between them, and a launch that finds none first runs a preparation of
 * its own. Both events do nothing off a phone.
 */
using System.Collections;
using Lumora.Scriptable;

namespace Lumora.Rate;

/// <summary>Prepares and launches the store's review prompt on a phone, and falls back on the game's store page.</summary>
public sealed class AppRatingComponent : GameComponent
{
    [Authored] private ScriptableEventNoParam initReviewEvent = null!;
    [Authored] private ScriptableEventNoParam reviewEvent = null!;

    private StoreReview? _reviewManager;
    private ReviewFlow? _playReviewInfo;
    private Routine? _coroutine;

    private StoreReview Store => _reviewManager ??= new StoreReview();

    protected override void OnEnabled()
    {
        initReviewEvent.OnRaised += OnInitReview;
        reviewEvent.OnRaised += OnReview;
    }

    protected override void OnDisabled()
    {
        initReviewEvent.OnRaised -= OnInitReview;
        reviewEvent.OnRaised -= OnReview;
    }

    private void OnInitReview()
    {
        if (Runtime.Host.IsPhone)
        {
            _coroutine = StartRoutine(InitReview(force: false));
        }
    }

    private void OnReview()
    {
        if (Runtime.Host.IsPhone)
        {
            StartRoutine(LaunchReview());
        }
    }

    /// <summary>
    /// On a refusal, force decides the outcome: false leaves everything as it was, true opens the
    /// store page because the review has already been requested.
    /// </summary>
    private IEnumerator InitReview(bool force)
    {
        Task<ReviewFlow?> request = Store.PrepareAsync();
        yield return Wait.Until(() => request.IsCompleted);

        if (request.Result is { } flow)
        {
            _playReviewInfo = flow;
        }
        else if (force)
        {
            C.GotoStore();
        }
    }

    private IEnumerator LaunchReview()
    {
        if (_playReviewInfo is null)
        {
            // An early preparation may still be waiting, and stopping it keeps it from storing a
            // second flow beside the forced one.
            StopRoutine(_coroutine);
            yield return StartRoutine(InitReview(force: true));
        }

        if (_playReviewInfo is not { } flow)
        {
            // The failed preparation has opened the store page already.
            yield break;
        }

        // StoreReview refuses a used flow, so the field is emptied before the launch and the next
        // review event prepares a fresh one.
        _playReviewInfo = null;
        Task<bool> launch = Store.LaunchAsync(flow);
        yield return Wait.Until(() => launch.IsCompleted);

        // False means that the prompt could not be shown; either answer in the dialog gives true,
        // so choosing "later" does not open the store page.
        if (!launch.Result)
        {
            C.GotoStore();
        }
    }
}
