/*
 * Shows the page that a LeaderboardData points at. Refresh sets the texts and page buttons, clears
 * the slots, and starts a routine that reveals the rows one after another with a pop. The old
 * routine and its tweens have to stop first, or two pages would write to the same slots. Ranks and
 * pages count from 0 in the data and from 1 on screen.
 */
using System.Collections;
using System.Globalization;
using Engine.Tweening;
using Engine.UI;
using Lumora.Localization;
using Lumora.Online;

namespace Fletchway;

// Draws one page of the rows held.
public sealed partial class LeaderboardView
{
    private static readonly Vector3 PopStart = new(0.92f);
    private static readonly Vector3 PopPeak = new(1.04f, 1.06f, 1);

    [Authored] private CountryCollection countryCollection = null!;
    [Authored] private Label textName = null!;
    [Authored] private LocaleTextComponent localeTextRank = null!;
    [Authored] private LocaleTextComponent localeTextCurrentPage = null!;
    [Authored] private LeaderboardElementView[] slots = [];

    /// <summary>The pause after each row, by how far down the page it is.</summary>
    [Authored] private Curve displayRankCurve = null!;

    [Authored] private LeaderboardElementColor colorRank1 = LeaderboardElementColor.Gold;
    [Authored] private LeaderboardElementColor colorRank2 = LeaderboardElementColor.Silver;
    [Authored] private LeaderboardElementColor colorRank3 = LeaderboardElementColor.Bronze;
    [Authored] private LeaderboardElementColor colorRankYou = LeaderboardElementColor.Own;
    [Authored] private LeaderboardElementColor colorOutRank = new();

    /// <summary>
    /// Entry i animates slots[i]. Initialize gives the array the length of slots, which HideAllSlot
    /// relies on.
    /// </summary>
    private TweenSequence[] _sequences = [];
    private Routine? pageFill;

    private void Refresh(LeaderboardData data)
    {
        // A read may finish after the player has closed the screen.
        if (!IsOpen)
        {
            return;
        }

        block.SetActive(false);
        rootLeaderboard.SetActive(true);
        contentSlot.SetActive(true);
        textName.Text = PlayerName.Parse(Online.PlayerName).Name;
        localeTextRank.UpdateArgs((data.myRank + 1).ToString(CultureInfo.InvariantCulture));
        localeTextCurrentPage.UpdateArgs((data.currentPage + 1).ToString(CultureInfo.InvariantCulture));

        // Undoes the switching off in OnButtonNextPagePressed once a batch has been read.
        buttonNextPage.Interactable = true;
        // With 10 pages held, indexes 0 to 8 show the button and 9 hides it.
        buttonNextPage.SceneObject.SetActive(data.currentPage < data.pageCount - 1);
        buttonPreviousPage.SceneObject.SetActive(data.currentPage != 0);

        HideAllSlot();
        // With 10 slots, page index 2 skips 20 rows and takes up to 10. The slice is copied, so
        // rows added to entries later don't disturb the running routine.
        pageFill = StartRoutine(FillPage([.. data.entries.Skip(data.currentPage * slots.Length).Take(slots.Length)]));
    }

    private void HideAllSlot()
    {
        // The routine stops before the tweens, so it can't reveal another row while the slots are
        // being hidden.
        StopRoutine(pageFill);
        for (int i = 0; i < slots.Length; i++)
        {
            _sequences[i].Stop();
            slots[i].SceneObject.SetActive(false);
        }
    }

    private IEnumerator FillPage(BoardRow[] rows)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            ShowRow(slots[i], rows[i]);
            _sequences[i] = TweenSequence.Create()
                .Chain(Tween.Scale(slots[i].Transform, PopPeak, 0.2f, Ease.OutQuad).From(PopStart))
                .Chain(Tween.Scale(slots[i].Transform, Vector3.One, 0.15f, Ease.InQuad).From(PopPeak));
            // The cast avoids integer division, which would give 0 for each row. Four rows read
            // the curve at 0, 0.25, 0.5 and 0.75.
            yield return Wait.Seconds(displayRankCurve.Evaluate((float)i / rows.Length));
        }
    }

    private void ShowRow(LeaderboardElementView slot, BoardRow row)
    {
        (string name, string? code) = PlayerName.Parse(row.PlayerName);
        CountryData country = code is null ? countryCollection.Fallback : countryCollection.Get(code);
        int rank = row.Rank + 1;
        slot.Init(rank, country.icon, name, (int)row.Score, ColorDivision(rank, row.PlayerId), self: row.PlayerId == Online.PlayerId);
        slot.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The player's own row is tested first, so it keeps its own colours even at rank 1.
    /// </summary>
    private LeaderboardElementColor ColorDivision(int rank, string playerId) => rank switch
    {
        _ when playerId == Online.PlayerId => colorRankYou,
        1 => colorRank1,
        2 => colorRank2,
        3 => colorRank3,
        _ => colorOutRank,
    };
}
