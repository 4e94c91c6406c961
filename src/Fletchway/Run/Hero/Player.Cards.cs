/*
 * Applies the equipped cards to the hero when UpdateCardSkill runs, and undoes their handlers and
 * timer in ClearCardSkills. Second Wind sets the immortality time that Revive uses, and the energy
 * shield sets up the shied that absorbs shots and traps. Death touch is a timed state: while
 * isDeathTouchActive is set, the health code takes no damage and ignores health changes.
 */
using Lumora.Scriptable;

namespace Fletchway;

// What the equipped cards do to the hero himself; those that change a stat belong to that stat's item.
public partial class Player
{
    private const int DoubleEnemyCardStages = 6;

    [Authored] private CardSkillData cardSecondWind = null!;
    [Authored] private CardSkillData cardBounty = null!;
    [Authored] private CardSkillData cardDeathTouch = null!;
    [Authored] private CardSkillData cardDoubleEnemy = null!;
    [Authored] private CardSkillData cardEnergyShield = null!;
    [Authored] private SceneObject deathTouch = null!;
    [Authored] private IntVariable doubleEnemyCount = null!;
    [Authored] private Shied shied = null!;
    [Authored] private SceneObject fxRage = null!;

    private int ratioCardBounty;
    private float rateCoinCardBounty;
    private float rateCoinCardDoubleEnemy;
    private DelayHandle? delayDeathTouchTime;
    private bool isDeathTouchActive;

    private void UpdateCardSkill()
    {
        timeImmortal = cardSecondWind.IsEquiment ? cardSecondWind.Value : data.TimeImmortal;
        // A percentage on top of one: 50 gives 1.5, and 0 leaves the rate at 1.
        rateCoinCardDoubleEnemy = 1 + (cardDoubleEnemy.EquippedValue / 100);
        if (cardDoubleEnemy.IsEquiment)
        {
            doubleEnemyCount.Value += DoubleEnemyCardStages;
        }

        ratioCardBounty = (int)cardBounty.EquippedValue;
        // Rolled once per call and kept, so the doubled rate holds for the run rather than per
        // coin.
        rateCoinCardBounty = Common.GetRandomByRate(ratioCardBounty, 100) ? 2 : 1;
        if (cardEnergyShield.IsEquiment)
        {
            shied.Initialize((int)cardEnergyShield.Value, count: 1);
            shied.Active();
        }
        else
        {
            shied.Deative();
        }

        deathTouch.SetActive(false);
        cardDeathTouch.ActionActive += OnDeathTouchActive;
        fxRage.SetActive(false);
        Bow.ActionUseRapdFire += OnUseCardRapdFire;
        Bow.ActionEndRapdFire += OnEndCardRapdFire;
    }

    private void ClearCardSkills()
    {
        App.CancelDelay(delayDeathTouchTime);
        // The cancelled delay would have cleared this flag, so it must be cleared by hand.
        isDeathTouchActive = false;
        cardDeathTouch.ActionActive -= OnDeathTouchActive;
        Bow.ActionUseRapdFire -= OnUseCardRapdFire;
        Bow.ActionEndRapdFire -= OnEndCardRapdFire;
    }

    private void OnDeathTouchActive()
    {
        deathTouch.SetActive(true);
        isDeathTouchActive = true;
        textUI.UpdateText(data.TextInfinity);
        // Stops the earlier timer, which would otherwise end a renewed death touch too soon.
        App.CancelDelay(delayDeathTouchTime);
        delayDeathTouchTime = App.Delay(this, cardDeathTouch.Time, () =>
        {
            // Health changes did not reach the text while the flag was set, so the current value
            // is written over the infinity sign.
            UpdateText(Health.Value);
            isDeathTouchActive = false;
            deathTouch.SetActive(false);
        });
    }

    private void OnUseCardRapdFire() => fxRage.SetActive(true);

    private void OnEndCardRapdFire() => fxRage.SetActive(false);
}
