namespace Fletchway;

/// <summary>A piece of the interface with an on look and an off look.</summary>
public abstract class UIActive : GameComponent
{
    public abstract void Active();

    public abstract void DeActive();
}

/// <summary>Shows one of two scene objects.</summary>
public sealed class ObjActive : UIActive
{
    [Authored] private SceneObject active = null!;
    [Authored] private SceneObject deactive = null!;

    public override void Active() => UpdateUI(true);

    public override void DeActive() => UpdateUI(false);

    public void UpdateUI(bool isActive)
    {
        active.SetActive(isActive);
        deactive.SetActive(!isActive);
    }
}

/// <summary>Shows one of two groups of scene objects.</summary>
public sealed class ListObjActive : UIActive
{
    [Authored] private List<SceneObject> listActive = [];
    [Authored] private List<SceneObject> listDeactive = [];

    public override void Active() => UpdateUI(true);

    public override void DeActive() => UpdateUI(false);

    public void UpdateUI(bool isActive)
    {
        SetActive(listActive, isActive);
        SetActive(listDeactive, !isActive);
    }

    private static void SetActive(List<SceneObject> group, bool isActive)
    {
        foreach (var member in group)
        {
            member.SetActive(isActive);
        }
    }
}
