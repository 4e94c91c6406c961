/*
 * Polls a rewarded ad while enabled and shows the fetch object whenever the ad is not ready. Only
 * phones run the polling coroutine; elsewhere the object is simply hidden.
 */
using System.Collections;
using Lumora.Monetization;

namespace Lumora.SceneFlow;

/// <summary>Shows a "fetching" object while no rewarded ad is ready.</summary>
public class AdStatusComponent : GameComponent
{
    private const float CheckInterval = 0.1f;

    [Authored] private RewardVariable rewardAd = null!;
    [Authored] private SceneObject fetch = null!;

    private AsyncProcessHandle? _handle;

    protected override void OnEnabled()
    {
        if (Runtime.Host.IsPhone)
        {
            _handle = App.StartCoroutine(Watch());
        }
        else
        {
            fetch.SetActive(false);
        }
    }

    protected override void OnDisabled()
    {
        // The coroutine is started through App, so it is ended here explicitly rather than left
        // polling for a disabled component.
        if (_handle is { IsTerminated: false })
        {
            App.StopCoroutine(_handle);
        }
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            fetch.SetActive(!rewardAd.Context().IsReady());
            // Yields at least once per round, as waited starts below the interval. With frames of
            // 0.03 seconds it yields four times before checking again.
            for (var waited = 0f; waited < CheckInterval; waited += Time.Delta)
            {
                yield return null;
            }
        }
    }
}
