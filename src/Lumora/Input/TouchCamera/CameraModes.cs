namespace Lumora.MobileInput;

/// <summary>The plane over which a touch camera moves.</summary>
public enum CameraPlaneAxes
{
    XY2DSideScroll = 0,
    XZTopDown = 1,
}

/// <summary>Whether a perspective camera zooms with its lens or by coming closer.</summary>
public enum PerspectiveZoomMode
{
    FieldOfView = 0,
    Translation = 1,
}

/// <summary>A label for the kind of damping curve; only the curve itself has an effect.</summary>
public enum AutoScrollDampMode
{
    Default = 0,
    SlowFadeOut = 1,
    Custom = 2,
}

/// <summary>The kinds of machine on which mouse and keys can be allowed to move a camera.</summary>
public enum ControlPlatform
{
    WindowsEditor,
    WindowsPlayer,
    MacEditor,
    MacPlayer,
    LinuxEditor,
    LinuxPlayer,
    WebPlayer,
    Phone,
}
