namespace Lumora.UI;

/// <summary>One screen's share of a transition: whether it enters or exits, and whether a push or a pop is the cause.</summary>
internal readonly record struct ScreenMove(bool Push, bool Enter);

/// <summary>The transition a page is in.</summary>
public enum PageTransitionType
{
    PushEnter,
    PushExit,
    PopEnter,
    PopExit,
}

/// <summary>The transition a popup is in.</summary>
public enum PopupTransitionType
{
    Enter,
    Exit,
}

/// <summary>The transition a sheet is in.</summary>
public enum SheetTransitionType
{
    Enter,
    Exit,
}
