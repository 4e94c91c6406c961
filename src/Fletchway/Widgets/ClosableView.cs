using Lumora.SceneFlow;
using Lumora.UI;

namespace Fletchway;

/// <summary>The view of a popup that has nothing of its own but a close button.</summary>
public abstract class ClosableView : View
{
    public virtual void Close()
    {
        PlaySoundClose();
        PopupHelper.Close(Transform);
    }

    protected override Task Initialize() => Task.CompletedTask;
}
