namespace Fletchway;

/// <summary>What a stat measures.</summary>
public enum EPlayerStatType
{
    DAMAGE = 0,
    DAMAGE_RATE = 1,
    ATTACK_SPEED = 2,
    COUNT_DOWN = 3,
    COUNT = 4,
    SPEED = 5,
    DRAG = 6,
    RANGE = 7,
    HEALTH = 8,
    SPEED_TO_DAME = 9,
    CRIT_CHANCE = 10,
    CRIT_DAME = 11,
    LIFE_STEAL = 12,
    THROW_COUNT = 13,
    THROW_DAME = 14,
    COIN_PER_ENEMY = 15,
    REDUE_IMPACT_ENEMY = 16,
    MULTI_CAST = 17,
    EXPLOSION = 18,
}

/// <summary>The colour of the doors that offer a stat.</summary>
public enum EColorType
{
    BLUE = 0,
    GREEN = 1,
    YELLOW = 2,
}
