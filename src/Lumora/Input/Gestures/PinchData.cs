namespace Lumora.MobileInput;

/// <summary>One frame of a two-finger gesture. Distances are fractions of the screen, and angles are degrees.</summary>
public class PinchData
{
    /// <summary>Midway between the fingers, in pixels.</summary>
    public Vector3 pinchCenter;
    public float pinchDistance;
    public float pinchStartDistance;

    /// <summary>The twist since the last frame, anticlockwise.</summary>
    public float pinchAngleDelta;

    /// <summary>The twist for each pixel by which the fingers spread or closed, which tells a twist from a sloppy zoom.</summary>
    public float pinchAngleDeltaNormalized;

    /// <summary>How far both fingers moved up together since the last frame.</summary>
    public float pinchTiltDelta;
    public float pinchTotalFingerMovement;
}
