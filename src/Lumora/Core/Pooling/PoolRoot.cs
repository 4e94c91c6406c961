using Engine.UI;

namespace Lumora;

/// <summary>The scene object under which a pool parks its idle objects, made again whenever its scene has taken it away.</summary>
internal sealed class PoolRoot
{
    private Transform? root;
    private Transform? parent;

    public static SceneObject ObjectOf(EngineObject member) => member as SceneObject ?? ((SceneComponent)member).SceneObject;

    public static void Park(EngineObject member, Transform under)
    {
        var sceneObject = ObjectOf(member);
        sceneObject.Transform.SetParent(under);
        sceneObject.SetActive(false);
    }

    public static void DestroyAll(IEnumerable<EngineObject> members)
    {
        foreach (var member in members.Where(member => member.IsAlive()).ToArray())
        {
            ObjectOf(member).Destroy();
        }
    }

    public Transform Get(string name, bool isUI = false) => root = root.OrNull() ?? Make(name, isUI);

    public void SetParent(Transform? newParent, string name, bool isUI = false)
    {
        parent = newParent;
        Get(name, isUI).SetParent(newParent);
    }

    public void Destroy() => root.OrNull()?.SceneObject.Destroy();

    /// <summary>Lets go of a root or parent that has gone with its scene.</summary>
    public void ForgetDestroyed()
    {
        // Either would keep its whole scene in memory, for as long as the pool waits to be used again.
        root = root.OrNull();
        parent = parent.OrNull();
    }

    private Transform Make(string name, bool isUI)
    {
        if (isUI)
        {
            var rect = UIRect.Create(name);
            rect.FillWithParent(parent.OrNull());
            return rect;
        }

        var made = new SceneObject(name).Transform;
        made.SetParent(parent.OrNull());
        return made;
    }
}
