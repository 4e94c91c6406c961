/*
 * Turns the distance covered in a level into a speed gain and announces it through
 * ActionOnChangeValue, to which PlayerData listens. The slow-down card is read at the first change
 * of distance after BeginRun and its rate is then kept, so a card changed midway counts from the
 * next run.
 */
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The speed that the hero and his dragons gain as the level goes on.</summary>
public class PlayerUpSpeedRuntime : DataAsset
{
    public Action<float>? ActionOnChangeValue;

    [Authored] private FloatVariable levelPlayerMovingRoute = null!;
    [Authored] private FloatVariable levelPlayerUpSpeedRange = null!;
    [Authored] private FloatVariable levelPlayerUpSpeedCount = null!;
    [Authored] private CardSkillData cardSlowDown = null!;

    private float rate = 1;
    private bool isChecking;

    public float Value { get; private set; }

    /// <summary>Has the damping card read again at the next step.</summary>
    public void BeginRun() => isChecking = false;

    public void OnChangePlayerMovingRoute(float movingRoute)
    {
        // An EquippedValue of 20 gives a rate of 0.8, which holds until isChecking is lowered
        // again.
        if (!isChecking)
        {
            (rate, isChecking) = (1 - (cardSlowDown.EquippedValue / 100), true);
        }

        // Grows steadily, not in steps: 50 of a range of 100 with a count of 2 gives 1, and a rate
        // of 0.8 makes it 0.8. The range must not be zero.
        Value = movingRoute / levelPlayerUpSpeedRange.Value * levelPlayerUpSpeedCount.Value * rate;
        ActionOnChangeValue?.Invoke(Value);
    }

    protected override void OnEnabled() => levelPlayerMovingRoute.OnValueChanged += OnChangePlayerMovingRoute;

    protected override void OnDisabled()
    {
        // The listener goes first; the value then falls to zero without ActionOnChangeValue being
        // raised.
        levelPlayerMovingRoute.OnValueChanged -= OnChangePlayerMovingRoute;
        (Value, isChecking) = (0, false);
    }
}
