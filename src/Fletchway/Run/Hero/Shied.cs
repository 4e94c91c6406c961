/*
 * Counts the hits that a shield can still take and shows it as a spinning model. Active fills the
 * count and starts the spin, Collision uses up one hit, and the last hit hides the model and
 * starts a wait that ends in Active again.
 */
using System.Collections;
using Engine.Tweening;

namespace Fletchway;

/// <summary>The energy shield, which takes a few shots and then recharges.</summary>
public class Shied : GameComponent
{
    [Authored] private SceneObject model = null!;
    [Authored] private float rotationSpeed = 3;
    [Authored] private int count = 1;
    [Authored] private float timeRegeneration = 30;

    private int countCurrent;
    private Tween tweenRotation;

    public bool IsActive => countCurrent > 0;

    /// <summary>
    /// Stores the numbers and no more: a new count takes hold at the next Active, not for the
    /// shield now up.
    /// </summary>
    public void Initialize(float time, int count) => (timeRegeneration, this.count) = (time, count);

    public void Active()
    {
        countCurrent = count;
        model.SetActive(true);
        // Active may be called while the model still turns, and two spins would fight over the
        // same rotation.
        tweenRotation.Stop();
        model.Transform.LocalEulerAngles = Vector3.Zero;
        var own = Transform.LocalEulerAngles;
        tweenRotation = Rotation.Spin(model.Transform, new Vector3(0, own.Y + 360, own.Z), rotationSpeed);
    }

    public void Deative()
    {
        tweenRotation.Stop();
        model.SetActive(false);
    }

    public void Collision()
    {
        // With a count of 3, two hits leave 2 and then 1, and the third brings it down. Call this
        // while IsActive is true, since a further hit at zero would start a second wait.
        if (--countCurrent <= 0)
        {
            Deative();
            StartRegeneration();
        }
    }

    public void StartRegeneration() => StartRoutine(Regenerate());

    private IEnumerator Regenerate()
    {
        yield return Wait.Seconds(timeRegeneration);
        Active();
    }
}
