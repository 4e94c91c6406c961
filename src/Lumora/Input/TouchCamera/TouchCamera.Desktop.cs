/*
 * Turns mouse and keyboard input into camera zoom, rotation and tilt while no finger is down and
 * the platform is allowed. UpdateMouseAndKeys takes one motion and amount from ReadKeys, or from
 * ReadMouse if no key applies, and Apply scales it and carries it out. Preset keys instead start a
 * coroutine that eases the zoom over several frames. The mouse and keys share
 * _mouseRotationCenter, the screen point around which the view turns.
 */
using System.Collections;

namespace Lumora.MobileInput;

// Mouse and keys: the right button turns, the middle one tilts, the wheel zooms, and 1, 2 and 3 are zoom presets.
public partial class TouchCamera
{
    private const float KeyStep = 0.05f;
    private const float DegreesPerAmount = 100f;
    private const float SteepestTiltStep = 25f;
    private const float ZoomAnimationSeconds = 0.3f;

    private Vector2 _mousePosLastFrame;
    private Vector2 _mouseRotationCenter;
    /// <summary>
    /// Shared by all the keys: a new press restarts the repeat delay for whichever key is held.
    /// </summary>
    private float _timeKeyDown;

    private enum Motion
    {
        Zoom,
        Rotation,
        Tilt,
    }

    [Authored]
    public List<ControlPlatform> KeyboardAndMousePlatforms { get; set; } =
        [.. Enum.GetValues<ControlPlatform>().Except([ControlPlatform.Phone])];

    /// <summary>One of these must be held for the arrows, plus and minus to work.</summary>
    [Authored]
    public List<Key> KeyboardControlsModifiers { get; set; } = [Key.LeftAlt, Key.RightAlt, Key.LeftControl, Key.RightControl];

    [Authored]
    public float MouseRotationFactor { get; set; } = 0.01f;

    [Authored]
    public float MouseTiltFactor { get; set; } = 0.005f;

    [Authored]
    public float MouseZoomFactor { get; set; } = 1f;

    [Authored]
    public float KeyboardRotationFactor { get; set; } = 1f;

    [Authored]
    public float KeyboardTiltFactor { get; set; } = 1f;

    [Authored]
    public float KeyboardZoomFactor { get; set; } = 1f;

    /// <summary>Presses a second that a held key is worth.</summary>
    [Authored]
    public float KeyboardRepeatFactor { get; set; } = 60f;

    [Authored]
    public float KeyboardRepeatDelay { get; set; } = 0.5f;

    /// <summary>
    /// The phone is tested first, because its system would otherwise fall through to Linux, the
    /// answer for whatever is neither Windows nor macOS.
    /// </summary>
    private static ControlPlatform Platform =>
        Runtime.Host.IsPhone ? ControlPlatform.Phone
        : OperatingSystem.IsWindows() ? ControlPlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? ControlPlatform.MacPlayer
        : ControlPlatform.LinuxPlayer;

    private void UpdateMouseAndKeys(float seconds)
    {
        if (TouchWrapper.IsFingerDown || !KeyboardAndMousePlatforms.Contains(Platform))
        {
            return;
        }

        // The mouse is read even when keys win, because ReadMouse also records where the right
        // button went down.
        var byMouse = ReadMouse();
        var (motion, amount) = ReadKeys(seconds) ?? byMouse;
        if (!Math.Approximately(amount, 0f))
        {
            Apply(motion, amount);
        }

        float? preset = Keyboard.WasPressed(Key.One) ? 0f
            : Keyboard.WasPressed(Key.Two) ? 0.5f
            : Keyboard.WasPressed(Key.Three) ? 1f
            : null;
        // The share is a place between the zoom limits: with limits of 4 and 12, key 2 leads to 8.
        if (preset is { } share)
        {
            StartRoutine(ZoomToTargetValueCoroutine(float.Lerp(CamZoomMin, CamZoomMax, share)));
        }
    }

    private (Motion Motion, float Amount) ReadMouse()
    {
        _mouseRotationCenter = Mouse.WasPressed(MouseButton.Right) ? Mouse.Position : _mouseRotationCenter;
        // Last position minus present one, so moving left or down in coordinates gives a positive
        // amount. With the default factor, 50 pixels to the left give 0.5, which Apply turns into
        // 50 degrees.
        var back = _mousePosLastFrame - Mouse.Position;
        return Mouse.IsHeld(MouseButton.Right) ? (Motion.Rotation, back.X * MouseRotationFactor)
            : Mouse.IsHeld(MouseButton.Middle) ? (Motion.Tilt, back.Y * MouseTiltFactor)
            : (Motion.Zoom, Mouse.Wheel * MouseZoomFactor);
    }

    private (Motion Motion, float Amount)? ReadKeys(float seconds)
    {
        // Null, unlike an amount of zero, lets the mouse reading through.
        if (!KeyboardControlsModifiers.Exists(Keyboard.IsHeld))
        {
            return null;
        }

        if (KeyAxis(Key.KeypadPlus, Key.KeypadMinus, seconds) is { } zoom)
        {
            return (Motion.Zoom, zoom * KeyboardZoomFactor);
        }

        if (KeyAxis(Key.LeftArrow, Key.RightArrow, seconds) is { } turn)
        {
            // No button press has set a centre for the arrows, so they turn around the ground
            // under the pointer.
            _mouseRotationCenter = Mouse.Position;
            return (Motion.Rotation, turn * KeyboardRotationFactor);
        }

        return KeyAxis(Key.UpArrow, Key.DownArrow, seconds) is { } tilt ? (Motion.Tilt, tilt * KeyboardTiltFactor) : null;
    }

    /// <summary>
    /// Null when neither key counts, because null passes through the negation and the product. If
    /// both keys count, the positive one wins.
    /// </summary>
    private float? KeyAxis(Key positive, Key negative, float seconds) =>
        KeyStep * (Presses(positive, seconds) ?? -Presses(negative, seconds));

    private float? Presses(Key key, float seconds)
    {
        if (Keyboard.WasPressed(key))
        {
            _timeKeyDown = Time.UnscaledNow;
            return 1f;
        }

        // Scaling by the frame time makes the repeat rate independent of the frame rate: at 60
        // frames a second and the default factor, each frame is worth one press. Unscaled time
        // keeps the delay the same when game time is slowed.
        return Keyboard.IsHeld(key) && Time.UnscaledNow > _timeKeyDown + KeyboardRepeatDelay ? seconds * KeyboardRepeatFactor : null;
    }

    private void Apply(Motion motion, float amount)
    {
        switch (motion)
        {
            case Motion.Rotation when EnableRotation:
                RotateAround(GroundUnder(_mouseRotationCenter.WithZ()), amount * DegreesPerAmount);
                break;
            case Motion.Tilt when EnableTilt:
                // Limits a single step, so a sudden jump of the mouse cannot tilt further than
                // this in one frame.
                UpdateCameraTilt(float.Clamp(amount * DegreesPerAmount, -SteepestTiltStep, SteepestTiltStep));
                break;
            case Motion.Zoom:
                ZoomTowardsMouse(amount * (cam.Orthographic ? 15f : IsTranslationZoom ? 30f : 100f));
                break;
        }
    }

    private void ZoomTowardsMouse(float step)
    {
        float before = CamZoom;
        // A positive step lowers the zoom value. At a limit, before and after are equal and the
        // camera does not shift either.
        float after = Scalar.Clamp(before - step, CamZoomMin, CamZoomMax);
        ZoomWithTilt(after);
        if (after > 0f)
        {
            // Keeps the ground under the pointer in place where ground distances scale with the
            // zoom. Going from 10 to 8, a point now 4 from the centre was 5 away, so the camera
            // moves by 4 * 2 / 8 = 1. The points must be measured after zooming, and the check
            // above prevents a division by zero.
            Position += (GroundUnder(Mouse.Position.WithZ()) - GroundUnder(ScreenCenter)) * (before - after) / after;
        }
    }

    private IEnumerator ZoomToTargetValueCoroutine(float target)
    {
        var (from, startTime) = (CamZoom, Time.Now);
        if (Math.Approximately(from, target))
        {
            yield break;
        }

        for (float elapsed = 0f; elapsed < ZoomAnimationSeconds; elapsed = Time.Now - startTime)
        {
            // Eases in and out: a quarter of the time gives about 0.15 of the way, half gives 0.5.
            // Each step starts from the stored value, so other zooming in the meantime is
            // overwritten.
            CamZoom = Scalar.Lerp(from, target, 0.5f - 0.5f * float.CosPi(elapsed / ZoomAnimationSeconds));
            yield return null;
        }

        // The loop ends without reaching a share of exactly 1, so the target is set here.
        CamZoom = target;
    }
}
