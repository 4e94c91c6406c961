using Lumora.Localization;

namespace Lumora.Rate;

/// <summary>The store's review prompt, which here is a dialog; each call is recorded in the log.</summary>
public sealed class StoreReview
{
    static StoreReview() => Runtime.OnReset(() => FailsToPrepare = FailsToLaunch = false);

    /// <summary>Makes preparations fail, for trying out what the game does then.</summary>
    public static bool FailsToPrepare { get; set; }

    public static bool FailsToLaunch { get; set; }

    /// <summary>Prepares one prompt; null when the store refuses.</summary>
    public async Task<ReviewFlow?> PrepareAsync()
    {
        Log.Info("Review: prepare");
        await Wait.NextFrame();
        return FailsToPrepare ? null : new ReviewFlow();
    }

    /// <summary>Shows the prompt and ends when the player has answered; false when it could not be shown.</summary>
    public Task<bool> LaunchAsync(ReviewFlow flow)
    {
        Log.Info("Review: launch");
        if (FailsToLaunch || flow.IsUsed)
        {
            return Task.FromResult(false);
        }

        flow.IsUsed = true;
        var answered = new TaskCompletionSource<bool>();
        ReviewPromptTexts texts = ReviewPromptTexts.Instance;
        DialogBox.Open(texts.title.Value, texts.message.Value, touchOutSide: false, Answer(texts.rate), Answer(texts.later));
        return answered.Task;

        DialogButton Answer(LocaleText label) => new(label.Value, () =>
        {
            Log.Info($"Review: answered \"{label.Value}\"");
            answered.SetResult(true);
        });
    }
}

/// <summary>A prepared review prompt, good for one launch.</summary>
public sealed class ReviewFlow
{
    internal bool IsUsed { get; set; }
}
