namespace Fletchway;

/// <summary>Makes floating texts.</summary>
public class StatUpdateUIFactory : TemplateFactory<StatUpdateInstance>;

/// <summary>Keeps the floating texts that have faded.</summary>
public class StatUpdateUIPool : ComponentPool<StatUpdateInstance, StatUpdateUIFactory>;

/// <summary>Sends up floating texts: damage, healing and gains.</summary>
public class StatUpdateUI : GameComponent
{
    [Authored] private StatUpdateUIPool statUpdateUIPool = null!;

    private Action<StatUpdateInstance>? giveBack;

    public void SetParent(Transform? parent) => statUpdateUIPool.SetParent(parent);

    public void Create(Vector3 pos, string desc)
    {
        var text = statUpdateUIPool.Request();
        text.Initialize(pos, desc);
        text.Action(giveBack ??= OnStatUpgradeUIDestroy);
    }

    /// <summary>Sends up a number, where "{0}" in the format stands for it; for the many that a fight makes, no string is built.</summary>
    public void Create(Vector3 pos, long number, string format = "{0}")
    {
        var text = statUpdateUIPool.Request();
        text.Initialize(pos, number, format);
        text.Action(giveBack ??= OnStatUpgradeUIDestroy);
    }

    public void Clear() => statUpdateUIPool.ReturnAllSpawned();

    public void OnStatUpgradeUIDestroy(StatUpdateInstance instance) => statUpdateUIPool.Return(instance);
}
