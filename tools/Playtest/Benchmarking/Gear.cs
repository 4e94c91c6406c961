using Fletchway;

namespace Playtest;

/// <summary>A hero's strength, held steady whatever gates and gifts say, so that any two stretches of road can be compared.</summary>
/// <param name="Stats">The values by address; the other stats stay as they were at the start.</param>
/// <param name="HasPets">Whether a dog and a dragon come along.</param>
internal sealed record Gear(Dictionary<string, float> Stats, bool HasPets)
{
    private const float Unkillable = 1e9f;

    private static readonly string[] Items = ["HeroData", "BowData", "SwordData"];

    /// <summary>A first bow. It beats nobody in a late chapter, so every enemy that the hero misses stays standing behind him.</summary>
    public static Gear Plain { get; } = new(new() { ["StatHealth"] = Unkillable }, HasPets: false);

    /// <summary>Some 60 arrows a second that pierce and explode, a ring of swords, and pets.</summary>
    public static Gear Strong { get; } = new(new()
    {
        ["StatHealth"] = Unkillable,
        ["StatDamage"] = 400,
        ["StatFireRate"] = 8,
        ["StatArrows"] = 5,
        ["StatMultiCast"] = 50,
        ["StatCritChance"] = 30,
        ["StatPierce"] = 1,
        ["StatLifeSteal"] = 2,
        ["StatBlast"] = 10,
        ["StatRange"] = 50,
        ["StatSwords"] = 5,
    }, HasPets: true);

    /// <summary>Equips the hero, and gives the step that undoes a frame's changes.</summary>
    public Action PutOn(Player hero)
    {
        if (HasPets)
        {
            hero.AddDogGood();
            hero.AddDragonGood();
        }

        var wanted = Stats.ToDictionary(stat => Assets.Load<PlayerStatData>(stat.Key), stat => stat.Value);
        var held = Items.SelectMany(item => Assets.Load<PlayerItemData>(item).GetStatsView()).Union(wanted.Keys)
            .Select(stat => (stat.Current, Value: wanted.GetValueOrDefault(stat, stat.Value))).ToList();
        return () => held.ForEach(stat => Hold(stat.Current, stat.Value));
    }

    private static void Hold(StatData stat, float value)
    {
        if (float.Abs(stat.Value - value) > float.Abs(value) * 0.01f)
        {
            stat.Reset();
            stat.AddTemp(value - stat.Value);
        }
    }
}
