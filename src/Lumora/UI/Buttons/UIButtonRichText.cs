using Engine.UI;

namespace Lumora.UI;

/// <summary>A <see cref="UIButton"/> that knows its caption.</summary>
public sealed class UIButtonRichText : UIButton, IRichTextLabel
{
    [Authored]
    public Label Label { get; private set; } = null!;
}
