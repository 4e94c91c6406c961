using Fletchway;

namespace Playtest;

/// <summary>Plays as an attentive person would: looks at the road a few times a second, and drags no faster than a thumb.</summary>
/// <param name="takesWorseDoors">Has it play as well as ever, but for choosing wrongly at every gate.</param>
internal sealed class GoodPlayer(Sitting sitting, bool takesWorseDoors = false) : RunPlayer(sitting)
{
    private const float GlanceSeconds = 0.2f;
    private const float SkillLookSeconds = 1.5f;

    /// <summary>In screen widths a second.</summary>
    private const float ThumbSpeed = 1.2f;
    private const float ThumbHeight = 0.3f;

    private readonly RoadView view = new(takesWorseDoors);
    private Vector2? thumb;
    private float lane;
    private float nextGlance;
    private float nextSkillLook;

    protected override void Act(Player hero)
    {
        if (Time.Now >= nextGlance)
        {
            nextGlance = Time.Now + GlanceSeconds;
            lane = view.BestLane(hero);
        }

        if (Time.Now >= nextSkillLook && view.IsBossInRange)
        {
            nextSkillLook = Time.Now + SkillLookSeconds;
            UseSkill();
        }

        Steer(hero);
    }

    protected override void LetGo()
    {
        if (thumb is not null)
        {
            thumb = null;
            InputQueue.Release();
            Sitting.Step();
        }
    }

    // Between gifts that are about as good, taste decides.
    protected override ChestBossGiftItemUI Choose(IEnumerable<ChestBossGiftItemUI> offers, Player hero) =>
        offers.MaxBy(slot => Worth.Of(slot.Data!, hero) * Rng.Range(0.7f, 1.3f))!;

    private void Steer(Player hero)
    {
        var screen = Runtime.Host.ViewportSize;
        if (thumb is not { } held)
        {
            thumb = screen * new Vector2(0.5f + (hero.Transform.Position.X / 12), ThumbHeight);
            InputQueue.Press(thumb.Value);
            return;
        }

        // A person corrects by what they see: part of the remaining way each moment, and never a jump.
        var reach = ThumbSpeed * Sitting.FrameLength;
        var move = float.Clamp((lane - hero.Transform.Position.X) * reach, -reach, reach) * screen.X;
        thumb = held with { X = held.X + move };
        InputQueue.Move(thumb.Value);
        if (thumb.Value.X < 0 || thumb.Value.X > screen.X)
        {
            LetGo();
        }
    }

    private void UseSkill()
    {
        var ready = Objects.FindAll<CardSkillButtonUI>().Where(button => button.Data is { Type: ECardType.ACTIVE });
        if (ready.Select(button => Eyes.SpotOn(button.SceneObject)).FirstOrDefault(spot => spot is not null) is { } spot)
        {
            LetGo();
            Sitting.Hand.Tap(spot);
        }
    }
}
