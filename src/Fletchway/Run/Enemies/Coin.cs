/*
 * Sends a coin jumping from a given position to a random landing point near it, then raises an
 * event with that point and returns the coin to the pool.
 */
using Engine.Tweening;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>A coin that springs out of a beaten enemy, and says where it landed.</summary>
public class Coin : GameComponent
{
    [Authored] private float insideUnit = 1;
    [Authored] private float time = 0.5f;
    [Authored] private float height = 1;
    [Authored] private int jumpCount = 1;
    [Authored] private ScriptableEventVector3 coinJumpComplete = null!;

    private TweenSequence seq;

    public void Jump(Vector3 position)
    {
        Transform.Position = position;
        var landing = position + (Rng.InBall * insideUnit);
        seq = Extendtions.Jump(Transform, landing, time, height, jumpCount).OnComplete(() =>
        {
            coinJumpComplete.Raise(landing);
            PoolConfig.Instance.ReturnCoin(this);
        });
    }

    /// <summary>
    /// A coin switched off in mid-jump is moved no further.
    /// </summary>
    protected override void OnDisabled() => seq.Stop();
}
