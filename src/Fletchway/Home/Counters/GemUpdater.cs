/*
 * Gives the base counter the gem balance and starts a count to each total that the wallet's event
 * announces, from creation until destruction.
 */
namespace Lumora.SceneFlow;

/// <summary>The gem counter.</summary>
public class GemUpdater : BalanceCounter
{
    protected override int Balance => UserData.GetCurrentDiamon();

    public void OnChangeDiamonValue(int value) => CountTo(value);

    protected override void OnCreated()
    {
        base.OnCreated();
        UserData.ActionChangeDiamonValue += OnChangeDiamonValue;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UserData.ActionChangeDiamonValue -= OnChangeDiamonValue;
    }
}
