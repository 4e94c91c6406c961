using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>An equipped card's button: it fires the card, shows how long the effect lasts, and then cools down.</summary>
public class CardSkillButtonUI : SkillButtonUI
{
    [Authored] private Image fadeSkill = null!;

    private Tween tween;

    public CardSkillData? Data { get; private set; }

    /// <summary>Binds the button to a card. A free slot, or a card without a cool-down, gets no button.</summary>
    public void InitData(CardSkillData? data)
    {
        Data = data;
        if (data is not { TimeCountDown: >= 0 })
        {
            SceneObject.SetActive(false);
            return;
        }

        ActiveButton(data.Type != ECardType.PASSIVE);
        Initialize(data.TimeCountDown);
        SetIcon(data.IconSmall);
        data.ActionCoutDownTime += OnCountDownTime;
    }

    public override void SetIcon(Sprite? spIcon)
    {
        base.SetIcon(spIcon);
        fadeSkill.Sprite = spIcon ?? fadeSkill.Sprite;
    }

    public override void DefaultUI()
    {
        base.DefaultUI();
        fadeSkill.SceneObject.SetActive(false);
        fadeSkill.FillAmount = 0;
    }

    public override void Play()
    {
        if (Data is null)
        {
            return;
        }

        tween.Stop();
        StopCountDown();
        DefaultUI();
        groupPlay.SetActive(false);
        Data.Active();
        if (Data.Time > 0)
        {
            fadeSkill.SceneObject.SetActive(true);
            tween = Tween.Fill(fadeSkill, 1, Data.Time).OnComplete(CoolDown);
        }
        else
        {
            CoolDown();
        }
    }

    public void Clear()
    {
        Data?.ActionCoutDownTime -= OnCountDownTime;
        tween.Stop();
    }

    private void CoolDown()
    {
        fadeSkill.SceneObject.SetActive(false);
        base.Play();
    }

    private void OnCountDownTime() => Play();
}
