using Fletchway;
using Lumora.SceneFlow;

namespace Playtest;

/// <summary>How far the owner of a save has come.</summary>
internal enum Standing
{
    Newcomer,

    /// <summary>Has seen all features, and can afford few.</summary>
    Poor,

    /// <summary>Can afford everything, and has a hero who wins the first chapters however badly he is steered.</summary>
    Rich,
}

/// <summary>The saves that a monkey starts from.</summary>
internal static class Saves
{
    private static readonly string[] TalentGroups = ["HeroTalents", "BowTalents", "SwordTalents"];

    /// <summary>Fills an empty save. Call it with the engine running and no scene.</summary>
    public static void Write(Standing standing, Random dice)
    {
        switch (standing)
        {
            case Standing.Poor:
                Roads.Season(chaptersWon: dice.Next(1, LevelInfoResources.Instance.Count + 1));
                UserData.AddCoin(dice.Next(400));
                UserData.AddDiamon(dice.Next(200));
                break;
            case Standing.Rich:
                Roads.Season(chaptersWon: dice.GetItems([0, 0, 1, 2, LevelInfoResources.Instance.Count], 1)[0]);
                UserData.AddCoin(5_000_000);
                UserData.AddDiamon(50_000);
                Train();
                break;
        }
    }

    private static void Train()
    {
        foreach (var talent in TalentGroups.SelectMany(group => Assets.Load<PlayerStatUpgradeBaseSource>(group).ListData))
        {
            talent.Unlock();
            while (talent.Level < talent.LevelMax - 2)
            {
                talent.Upgrade();
            }
        }
    }
}
