/*
 * Listens for coins that land in the world, takes a CoinUI from the pool for each and lets it fly
 * from that spot on the canvas to the counter. The coin goes back to the pool when its flight
 * ends. The listener is added at the first frame and removed on destruction, so disabling the
 * component does not by itself stop it.
 */
using Engine.Rendering;
using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>Sends a coin to the counter from wherever one lands in the world.</summary>
public class CoinSpawnUI : SceneComponent
{
    /// <summary>The world's camera, if it is not the main one.</summary>
    [Authored] private Camera? camera;
    [Authored] private Canvas canvasUI = null!;
    [Authored] private CoinUIPool pool = null!;
    [Authored] private UIRect target = null!;
    [Authored] private ScriptableEventVector3 coinJumpCompleted = null!;

    public static Vector2 WorldToCanvasPosition(Canvas canvas, Camera camera, Vector3 position)
    {
        var root = canvas.Root.Rect;
        // The view position counts as a fraction of the screen, and taking off the pivot measures
        // it from there: 0.75 across a root 1000 wide with a pivot of 0.5 gives 250.
        var onRoot = root.Size * (camera.WorldToView(position).AsVector2() - root.Pivot);
        // A nested canvas has its own origin, so the point goes through world space into its local
        // space.
        return canvas.IsRoot ? onRoot : canvas.Transform.PointToLocal(root.PointToWorld(new Vector3(onRoot, 0))).AsVector2();
    }

    public void OnCoinJumpComplete(Vector3 position)
    {
        // Without any camera there is no way to place the coin, so none is taken from the pool.
        if ((camera ?? Camera.Main) is { } view)
        {
            var coin = pool.Request();
            // A reused coin would otherwise start with whatever scale it was left with.
            coin.Transform.LocalScale = Vector3.One;
            coin.Move(new Vector3(WorldToCanvasPosition(canvasUI, view, position), 0), target.Position, () => pool.Return(coin));
        }
    }

    protected override void OnFirstFrame()
    {
        pool.SetParent(Transform);
        coinJumpCompleted.OnRaised += OnCoinJumpComplete;
    }

    protected override void OnDestroyed() => coinJumpCompleted.OnRaised -= OnCoinJumpComplete;
}
