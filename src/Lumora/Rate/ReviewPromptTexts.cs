/*
 * Holds the localized title, message and two button labels that StoreReview reads when opening its
 * dialog.
 */
using Lumora.Localization;

namespace Lumora.Rate;

/// <summary>The wording of the review prompt.</summary>
public sealed class ReviewPromptTexts : ScriptableSettings<ReviewPromptTexts>
{
    public LocaleText title = null!;
    public LocaleText message = null!;
    public LocaleText rate = null!;
    public LocaleText later = null!;
}
