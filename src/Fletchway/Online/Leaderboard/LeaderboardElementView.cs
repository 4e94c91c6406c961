/*
 * Fills one row of the board from the values given to Init. Rows are reused from page to page, so
 * Init sets the podium and own-row parts both on and off; otherwise a former first place would
 * keep its decoration.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>One row of the leaderboard: rank, flag, name and score.</summary>
public sealed class LeaderboardElementView : SceneComponent
{
    private const int LastRankOnPodium = 3;

    [Authored] private Label txtRank = null!;
    [Authored] private Image imgCountry = null!;
    [Authored] private Label txtUserName = null!;
    [Authored] private Label txtScore = null!;
    [Authored] private Image imgForcegound = null!;
    [Authored] private Image imgOverlay1 = null!;
    [Authored] private Image imgOverlay2 = null!;
    [Authored] private SceneObject you = null!;
    [Authored] private Image imgHeader = null!;
    [Authored] private SceneObject decor = null!;

    public void Init(int rank, Sprite icon, string userName, int score, LeaderboardElementColor color, bool self)
    {
        txtRank.SetNumber(rank);
        txtScore.SetNumber(score);

        // Other players choose this text.
        txtUserName.Markup = false;
        txtUserName.Text = userName;

        txtScore.Color = txtUserName.Color = color.colorText;
        imgForcegound.Color = color.colorBackground;
        imgOverlay1.Color = color.colorOverlay;
        imgOverlay2.Color = color.colorBoder;
        imgHeader.Color = color.colorHeader;

        imgCountry.Sprite = icon;
        imgCountry.SceneObject.SetActive(true);
        you.SetActive(self);

        // Rank counts from 1 here. Ranks 1 to 3 show the decoration in place of the number, and
        // rank 4 is the first to show its number.
        bool isOnPodium = rank is >= 1 and <= LastRankOnPodium;
        txtRank.SceneObject.SetActive(!isOnPodium);
        decor.SetActive(isOnPodium);
        // The row is still switched off when Init runs, so the search has to include inactive
        // objects.
        GetComponentBelow<ShineEffect>(includeInactive: true)?.Enabled = isOnPodium;
    }
}
