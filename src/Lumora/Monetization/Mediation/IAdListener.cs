namespace Lumora.Monetization.Mediation;

/// <summary>What a placement reports, always on the game thread and never inside the call that caused it.</summary>
internal interface IAdListener
{
    void OnLoaded();

    void OnLoadFailed();

    void OnDisplayed();

    void OnDisplayFailed();

    void OnPaid(double revenue, string network);

    /// <summary>Comes before <see cref="OnHidden"/>, if at all.</summary>
    void OnRewardEarned();

    void OnHidden();
}
