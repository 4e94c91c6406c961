/*
 * Checks the rules of fighting and collecting one at a time inside a real run. Each test starts a
 * RunUnderWay, uses the Gear shortcuts to switch off the weapons that would blur the result, and
 * places a zombie with Confront where one is needed. It then steps the game until a hit, a death
 * or a pick-up happens and compares exact numbers. Blinks and WalkOverTwice hold the frame loops
 * for flashes and for repeated contact.
 */
using Engine.Rendering;
using Engine.Testing;
using Lumora.Scriptable;
using Playtest;
using static Fletchway.Tests.Gear;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

public class CombatTests
{
    [Fact]
    public void Arrows_pierce_for_a_share_steal_life_and_set_off_a_blast_at_the_fifth()
    {
        using var run = new RunUnderWay();
        PlainArrows(40);
        Set("StatPierce", 1);
        Set("StatBlast", 15);
        Set("StatLifeSteal", 10);
        var (front, behind, last) = (Confront(1000), Confront(1000, 16, stage: 1), Confront(1000, 20, stage: 2));

        var hits = Enumerable.Range(0, 5).Select(_ => (run.Game.NextHit(front), run.Game.NextHit(behind))).ToList();

        // With a damage of 40 the front zombie takes 40 and the one behind it half. The fifth
        // volley adds the blast of 15 to both, which gives 55 and 35.
        Assert.Equal([(40, 20), (40, 20), (40, 20), (40, 20), (55, 35)], hits);
        Assert.Equal(1000, last.HP);
        // Each volley heals 10 percent of 40 + 20, which is 6, so five make 30. The blast heals
        // nothing: with it the fifth volley alone would give 9.
        Assert.Equal(100 + (5 * 6), Health);
    }

    /// <summary>
    /// The fast case covers a sword whose step in one frame may be longer than the zombie is deep,
    /// so that a check of positions alone could miss the hit.
    /// </summary>
    [Theory]
    [InlineData(42)]
    [InlineData(900)]
    public void A_sword_strikes_however_fast_it_flies(float speed)
    {
        using var run = new RunUnderWay();
        Set("StatArrows", 0);
        Set("StatSwordSpeed", speed);

        Assert.Equal(Stat("StatSwordDamage"), run.Game.NextHit(Confront(1000)));
    }

    [Theory]
    [InlineData("GiftPuppy", "DogCommonData", "DogGoodData")]
    [InlineData("GiftWhelp", "DragonCommonData", "DragonGoodData")]
    public void Three_pets_merge_into_one_that_fights_harder(string gift, string common, string good)
    {
        using var run = new RunUnderWay();
        Set("StatArrows", 0);
        Set("StatSwords", 0);
        var zombie = Confront(1e5f, 22);

        Give(gift);
        Assert.Equal(Assets.Load<PetData>(common).StatDame.Value, run.Game.NextHit(zombie));
        Give(gift);
        // Two of a kind stay apart; only the third sets off the merge, which uses up all three.
        Assert.Equal([common, common], Pets());
        Give(gift);

        Assert.Equal([good], Pets());
        Assert.Equal(Assets.Load<PetData>(good).StatDame.Value, run.Game.NextHit(zombie));
    }

    [Fact]
    public void Merges_chain_up_to_the_top_rarity_and_stop_there()
    {
        using var run = new RunUnderWay();

        // Three pets make one of the next rarity, so 27 become 9 and then 3. Those three legendary
        // pets would be enough for another merge, but there is no higher rarity and Merge answers
        // null.
        Give([.. Enumerable.Repeat("GiftWarDog", 27)]);

        Assert.Equal(Enumerable.Repeat("DogLegendaryData", 3), Pets());
        Assert.Null(PlayerEquipmentResource.Source.DogSource.Merge(PlayerEquipmentResource.Source.DogSource.ListItemTemp));
    }

    [Fact]
    public void Running_into_a_zombie_is_an_exchange_and_its_trap_hurts_once()
    {
        using var run = new RunUnderWay(level: 3);
        Set("StatArrows", 0);
        Set("StatSwords", 0);
        var zombie = Confront(30, distance: 7);
        // Confront has paused the hero, and he has to run for the two to meet.
        Hero.RequireComponent<PlayerMovement>().Resume();

        run.Game.RunUntil(() => Health < 100);
        Assert.Equal(100 - 6, Health);
        run.Game.RunUntil(() => zombie.IsDie);
        // The second loss of 30 equals the health that Confront gave the zombie, and the first
        // loss of 6 is not repeated: 100 - 6 - 30 = 64.
        Assert.Equal(100 - 6 - 30, Health);
    }

    [Fact]
    public void A_zombie_that_was_the_target_twice_pays_once_and_its_chest_opens_once()
    {
        using var run = new RunUnderWay();
        var zombie = Confront(1e5f);
        // Ahead, behind and ahead again, with half a second at each place, so that the zombie is
        // dropped as a target and picked anew. A reward hooked up once per targeting would pay
        // twice.
        foreach (var distance in (float[])[12, -3, 12])
        {
            zombie.SetPosition(new Vector3(3, 0, distance));
            run.Game.Run(0.5f);
        }

        zombie.Die();
        Assert.Equal(Stat("StatCoins"), Coins.Value);

        var chest = Objects.FindFirst<ChestNormal>()!;
        var opened = 0;
        chest.ActionCollect += () => opened++;
        WalkOverTwice(run, chest.Transform);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_boss_chest_opens_once()
    {
        using var run = new RunUnderWay();
        var opened = 0;
        Assets.Load<ScriptableEventNoParam>("BossChestOpened").OnRaised += () => opened++;
        // The run opens with a gift choice on screen, which has to be gone before the hero walks
        // on.
        run.ChooseBow();

        WalkOverTwice(run, Objects.FindFirst<ChestBoss>()!.Transform);

        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_gate_gives_only_one_of_its_doors_even_between_the_two()
    {
        using var run = new RunUnderWay();
        var (gate, taken) = (Stages[0].Gate!, 0);
        foreach (var door in gate.Doors)
        {
            door.ActionCollect += () => taken++;
        }

        new RunPlayer(run.Game).PlayUntil(() => Hero.Transform.Position.Z > gate.Transform.Position.Z + 2);

        Assert.Equal(1, taken);
    }

    [Fact]
    public void A_hero_dies_once_and_no_arrow_heals_him_afterwards()
    {
        using var run = new RunUnderWay();
        Set("StatLifeSteal", 100);
        var deaths = 0;
        Hero.DieEvent.OnRaised += () => deaths++;

        Hurt("Shots", 130);
        // With a life steal of 100 percent this would heal 500 if the dead could be healed. The
        // next line lowers his health once more, to see that death isn't announced again.
        Assets.Load<ScriptableEventFloat>("ArrowDealt").Raise(500);
        Assert.Equal(-30, Health);
        Set("StatHealth", -40);

        Assert.Equal(1, deaths);
    }

    [Fact]
    public void A_hit_flashes_a_zombie_once_in_a_spell_and_the_hero_blinks_three_times()
    {
        using var run = new RunUnderWay();
        Set("StatArrows", 0);
        Set("StatSwords", 0);
        var zombie = Confront(1e5f);
        var flashes = Blinks(run, zombie, () => zombie.TakeDame(), seconds: 0.55f, hitEvery: 0.05f);
        Assert.Equal(3, flashes);

        Set("StatHealth", 1e4f);
        Assert.Equal(3, Blinks(run, Hero, () => Hurt("Shots", 1), seconds: 0.5f, hitEvery: 1));
    }

    // Counts the frames at which the figure starts to wear something other than its own materials.
    private static int Blinks(RunUnderWay run, SceneComponent figure, Action hit, float seconds, float hitEvery)
    {
        var meshes = figure.GetComponentsBelow<MeshRenderer>();
        var own = meshes.Select(mesh => mesh.Material).ToArray();
        // Starting sinceHit at a full interval makes the first hit land in the first frame. An
        // interval longer than the whole watch, as for the hero, therefore means exactly one hit.
        var (blinks, wasFlashing, sinceHit) = (0, false, hitEvery);
        for (var t = 0f; t < seconds; t += TestGame.FrameSeconds)
        {
            if ((sinceHit += TestGame.FrameSeconds) >= hitEvery)
            {
                sinceHit = 0;
                hit();
            }

            var isFlashing = meshes.Where((mesh, i) => mesh.Material != own[i]).Any();
            blinks += isFlashing && !wasFlashing ? 1 : 0;
            wasFlashing = isFlashing;
            run.Game.Step();
        }

        return blinks;
    }

    [Fact]
    public void A_second_bow_takes_the_place_of_the_first()
    {
        using var run = new RunUnderWay();

        Give("GiftFireBow", "GiftFrostBow");
        run.Game.Step();

        // Only figures that are switched on count, so the first bow may still hang there as long
        // as it is hidden.
        var held = Hero.Transform.FindDescendant("Weapon")!.Children.Where(bow => bow.SceneObject.IsSwitchedOn);
        Assert.StartsWith("FrostBowFigure", Assert.Single(held).Name);
    }

    [Fact]
    public void Every_gift_can_be_described_and_taken_past_its_last_level()
    {
        using var run = new RunUnderWay();
        var gifts = Assets.LoadAll().OfType<GiftUIData>().ToList();

        foreach (var gift in gifts.SelectMany(gift => Enumerable.Repeat(gift, 7)))
        {
            gift.Collect();
            // The text needs a digit and may hold no brace or dollar sign, so a placeholder left
            // unfilled, such as {0}, fails.
            Assert.Matches(@"^[^{$]*\d[^{$]*$", gift.Desc);
            run.Game.Step();
        }

        Assert.Distinct(gifts.Select(gift => gift.IconUI));
    }

    private static IEnumerable<string> Pets() => Objects.FindAll<PetItem>().Select(pet => ((EngineObject)pet.Data).Name);

    /// <summary>
    /// Puts the hero on the chest, 5 behind it and on it again, with three frames at each place so
    /// that contact can begin and end.
    /// </summary>
    private static void WalkOverTwice(RunUnderWay run, Transform chest)
    {
        foreach (var distance in (float[])[0, 5, 0])
        {
            Hero.SetPosition(chest.Position + (Vector3.Back * distance));
            run.Game.Step(3);
        }
    }
}
