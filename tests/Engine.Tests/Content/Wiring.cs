/*
 * Supplies the components and assets that the content tests fill from YAML by type and field name,
 * a few of which record what the engine did to them.
 */
namespace Engine.Tests;

/// <summary>A component with one member of each kind that content can fill.</summary>
internal sealed class Wiring : SceneComponent
{
    public Wiring? other;
    public Ledger? ledger;
    public Color color;
    public LayerMask mask;
    public List<Reward> rewards = [];
    public Dictionary<string, int> prices = [];
    public InspectorEvent<int> changed = new();

    /// <summary>
    /// Serves both as a field in content and as the target of "call: Number", which assigns the
    /// event's value or the fixed argument.
    /// </summary>
    [Authored] public int Number { get; set; }

    /// <summary>
    /// Content reaches it by name, private or not.
    /// </summary>
    private void Double() => Number *= 2;
}

internal sealed class Needy : SceneComponent
{
    /// <summary>
    /// Not nullable, so content that leaves it out is refused; null! only quiets the compiler.
    /// </summary>
    [Authored] private Ledger ledger = null!;

    public Ledger Ledger => ledger;
}

internal sealed class Ledger : DataAsset
{
    [Authored(UniqueAmong = "save ids")] public string id = "";
    public Ledger? next;

    public bool SawNextFilled { get; private set; }

    /// <summary>
    /// Without a next asset the comparison with null yields false.
    /// </summary>
    protected override void OnEnabled() => SawNextFilled = next?.id.Length > 0;
}

internal abstract class Reward : IAfterLoad
{
    public int amount;

    public int Loads { get; private set; }

    public void OnAfterLoad() => Loads++;
}

internal sealed class HandedReward : Reward
{
    public Transform? to;
}
