using Engine.UI;

namespace Lumora.UI;

/// <summary>Which gestures a <see cref="UIButton"/> answers.</summary>
public enum EButtonClickType
{
    OnlySingleClick,
    OnlyDoubleClick,

    /// <summary>A click, or a long click in its place.</summary>
    LongClick,

    /// <summary>Every click at once, and a double click on top of the second.</summary>
    Instant,

    /// <summary>A double click, or a click once it is clear that no second one follows.</summary>
    Delayed,

    /// <summary>A click, or in its place a report in every frame that the press lasts.</summary>
    Hold,
}

/// <summary>How a <see cref="UIButton"/> squashes.</summary>
public enum EButtonMotion
{
    /// <summary>Snaps in on the press and out on the release.</summary>
    Immediate,

    /// <summary>Eases in on the press and out on the release.</summary>
    Normal,

    /// <summary>Eases in and out on the press.</summary>
    Uniform,

    /// <summary>Eases in and out on the release.</summary>
    Late,
}

/// <summary>Marks a button of the framework.</summary>
public interface IButton;

/// <summary>A button that scales some transform when pressed.</summary>
public interface IButtonAffect
{
    Vector3 DefaultScale { get; set; }

    bool IsAffectToSelf { get; }

    Transform AffectObject { get; }
}

/// <summary>Something with a caption.</summary>
public interface IRichTextLabel
{
    Label Label { get; }
}
