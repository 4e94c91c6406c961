using Playtest;

namespace Fletchway.Tests;

/// <summary>Shortcuts that put a hero in the state that a test is about.</summary>
internal static class Gear
{
    public const float Sturdy = 1e6f;

    public static List<Stage> Stages => [.. RunPlayer.Level!.Stages];

    public static float Health => RunUnderWay.Stat("StatHealth");

    /// <summary>Makes a stat's value what is asked, for this run.</summary>
    public static void Set(string stat, float value)
    {
        var data = Assets.Load<PlayerStatData>(stat).Current;
        data.AddTemp(value - data.Value);
    }

    /// <summary>Leaves the hero one arrow a volley and nothing else, so that every hit is a plain one.</summary>
    public static void PlainArrows(float damage)
    {
        Array.ForEach(["StatSwords", "StatCritChance", "StatBlast", "StatPierce"], stat => Set(stat, 0));
        Set("StatDamage", damage);
    }

    public static void Give(params string[] gifts) => Array.ForEach(gifts, gift => Assets.Load<GiftUIData>(gift).Collect());

    public static CardSkillData Card(string address) => Assets.Load<CardSkillData>(address);

    /// <summary>Stops the hero short of the first chest with no arrow in the air, and puts a stage's zombie in front of him.</summary>
    public static Enemy Confront(float hp, float distance = 12, int stage = 0)
    {
        var (hero, zombie) = (RunUnderWay.Hero, Stages[stage].Enemy!);
        hero.RequireComponent<PlayerMovement>().Pause();
        hero.SetPosition(hero.Transform.Position with { Z = 0 });
        Objects.FindAll<ArrowInstance>().ForEach(arrow => arrow.Destroy());
        zombie.SetPosition(hero.Transform.Position + (Vector3.Forward * distance));
        zombie.SetHP(hp);
        return zombie;
    }

    /// <summary>Waits for the next damage that an enemy takes.</summary>
    public static float NextHit(this Sitting game, Enemy enemy)
    {
        var before = enemy.HP;
        game.RunUntil(() => enemy.HP < before, patience: 5);
        return before - enemy.HP;
    }

    /// <summary>Hits one of the hero's receivers: Bodies, Shots or Traps.</summary>
    public static void Hurt(string receiver, float damage) =>
        RunUnderWay.Hero.Transform.Find(receiver)!.RequireComponent<DameTaken>().Take(damage, isCrit: false);
}
