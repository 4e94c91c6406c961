/*
 * Sets up a row of doors and links them, so that collecting one switches off the triggers of them
 * all.
 */
namespace Fletchway;

/// <summary>A row of doors across the road, of which the hero can take one.</summary>
public class Gate : GameComponent
{
    [Authored] private List<GateUpgradeUI> listUpgradeUI = [];

    public IReadOnlyList<GateUpgradeUI> Doors => listUpgradeUI;

    public void Initialize(Vector3 pos, float unit)
    {
        SetPosition(pos);
        foreach (var door in listUpgradeUI)
        {
            // A collected door has deactivated itself, so a reused gate must wake it.
            door.SceneObject.SetActive(true);
            door.ActionCollect += OnCollectItem;
            // At Z 60 with a unit of 20, the door gets 3.
            door.Initialize(pos.Z / unit);
        }
    }

    public void SetPosition(Vector3 pos) => Transform.Position = pos;

    public void OnCollectItem() => listUpgradeUI.ForEach(door => door.Disable());

    protected override void OnDisabled() => listUpgradeUI.ForEach(door => door.ActionCollect -= OnCollectItem);
}
