namespace Fletchway;

/// <summary>The kinds of thing that the hero fights with.</summary>
public enum EPlayerItemType
{
    ARROW = 0,
    SWORD = 1,
    DRAGON = 2,
    DOG = 3,
    MODEL = 4,
}

/// <summary>The variants of each kind of item.</summary>
public enum EPlayerItemEquimentType
{
    ARROW_1 = 0,
    ARROW_2 = 1,
    ARROW_3 = 2,
    SWORD_1 = 3,
    SWORD_2 = 4,
    SWORD_3 = 5,
    DRAGON_1 = 6,
    DRAGON_2 = 7,
    DRAGON_3 = 8,
    DOG_1 = 9,
    DOG_2 = 10,
    DOG_3 = 11,
    MODEL_1 = 12,
}

/// <summary>The rarities of items, which are also the tiers of merging.</summary>
public enum EPlayerItemRarityType
{
    COMMON = 0,
    GOOD = 1,
    GREAT = 2,
    RARE = 3,
    LEGENDARY = 4,
}
