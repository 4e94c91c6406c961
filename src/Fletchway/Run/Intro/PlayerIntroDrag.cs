/*
 * Holds back the base class's steering until a drag has lasted longer than holdTime, and sets the
 * turn flags of two animators from each update's steering. Initialize and Clear pair the finger-up
 * subscription, and lifting the finger straightens the models and restarts the count.
 */
using Engine.Animation;
using Lumora.MobileInput;

namespace Fletchway;

/// <summary>Steers the intro's hero once a drag has lasted a moment, and leans him into the turn.</summary>
public class PlayerIntroDrag : PlayerDrag
{
    [Authored] private ScriptableInputFingerUp inputFingerUp = null!;
    [Authored] private Animator animator = null!;
    [Authored] private Animator main = null!;
    [Authored] private float holdTime = 0.25f;

    /// <summary>The least steering in one frame that counts as a turn.</summary>
    [Authored] private float offsetMin = 0.5f;

    private float holdTimeCurrent;
    private bool isHoled;

    [Authored] public float RotSpeed { get; private set; } = 5;

    public override void Initialize()
    {
        base.Initialize();
        inputFingerUp.OnRaised += OnFingerUp;
    }

    public override void Clear()
    {
        base.Clear();
        inputFingerUp.OnRaised -= OnFingerUp;
    }

    public void OnFingerUp()
    {
        Lean(0);
        (holdTimeCurrent, isHoled) = (0, false);
    }

    public override void OnInputUpdateDrag(Vector3 startPosition, Vector3 currentPosition, Vector3 correctionOffset, Vector3 delta)
    {
        holdTimeCurrent += Time.Delta;
        // Once set, the flag stays until the finger lifts. With updates of 0.1 s and a holdTime of
        // 0.25, the third update is the first to steer.
        isHoled |= holdTimeCurrent > holdTime;
        if (isHoled)
        {
            Lean(Steering(delta));
            base.OnInputUpdateDrag(startPosition, currentPosition, correctionOffset, delta);
        }
    }

    private void Lean(float steering)
    {
        foreach (var model in (ReadOnlySpan<Animator>)[animator, main])
        {
            // Small steering sets none of the flags: 0.3 against an offsetMin of 0.5 is neither a
            // turn nor idle, as idle needs exactly 0.
            model.SetBool("IsLeft", steering < -offsetMin);
            model.SetBool("IsRight", steering > offsetMin);
            model.SetBool("IsIdle", steering == 0);
        }
    }
}
