using Lumora.Monetization;

namespace Fletchway;

/// <summary>Gives a rewarded-ad button its ready look only when pressing it would lead to the reward.</summary>
public class ButtonAd : GameComponent
{
    [Authored] private RewardVariable reward = null!;
    [Authored] private ObjActive button = null!;

    private AdUnitVariable? watched;

    public void UpdateUI()
    {
        // Off a phone no ad ever loads, and the reward is granted without one.
        var unit = reward.Context();
        button.UpdateUI(!Runtime.Host.IsPhone || unit.IsEnableTest || unit.IsReady());
    }

    protected override void OnCreated()
    {
        watched = reward.Context();
        watched.OnChangeTest += OnChangeTest;
    }

    protected override void OnEnabled() => UpdateUI();

    protected override void OnDestroyed() => watched?.OnChangeTest -= OnChangeTest;

    private void OnChangeTest(bool isTest) => UpdateUI();
}
