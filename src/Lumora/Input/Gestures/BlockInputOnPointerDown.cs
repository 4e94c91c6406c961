using Engine.UI;
using Lumora.Scriptable;

namespace Lumora.MobileInput;

/// <summary>Keeps a touch that lands on this element from becoming a gesture.</summary>
public class BlockInputOnPointerDown : SceneComponent, IPressHandler
{
    [Authored] private BoolVariable statusTouchOnLockedArea = null!;

    public void OnPointerDown(Pointer pointer) => statusTouchOnLockedArea.Value = true;

    void IPressHandler.OnPointerUp(Pointer pointer) { }

    void IPressHandler.OnPointerExit(Pointer pointer) { }

    void IPressHandler.OnPointerClick(Pointer pointer) { }
}
