/*
 * Counts frame time down and, when it runs out, calls the registered actions in the order they
 * were added. Initialize joins the frame loop. Clear leaves it, empties the list and lifts a
 * pause.
 */
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>Calls its actions at once and then at a fixed period.</summary>
public class AttackByTime : GameComponent, IUpdate, IObject
{
    private readonly List<Action?> listActionRegister = [];

    [Authored] private float timeRegist = 0.5f;

    private float timeCache;
    private bool isPause;

    public void Initialize() => GameLoop.Register(this);

    public void Clear()
    {
        listActionRegister.Clear();
        Resume();
        GameLoop.Unregister(this);
    }

    public void RegisterEvent(Action? action)
    {
        if (!listActionRegister.Contains(action))
        {
            listActionRegister.Add(action);
        }
    }

    public void UnRegisterEvent(Action? action) => listActionRegister.Remove(action);

    public void ChangeTimeRegist(float timeRegist) => this.timeRegist = timeRegist;

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void OnUpdate()
    {
        // While paused, the short circuit leaves timeCache alone, so Resume carries on with the
        // time that was left. A countdown of exactly zero still waits for the next frame.
        if (isPause || (timeCache -= Time.Delta) >= 0)
        {
            return;
        }

        timeCache = timeRegist;
        for (var i = 0; i < listActionRegister.Count; i++)
        {
            listActionRegister[i]?.Invoke();
        }
    }
}
