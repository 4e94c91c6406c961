using Fletchway;
using Lumora.SceneFlow;
using Lumora.Scriptable;

namespace Playtest;

/// <summary>Watches for the faults that log no error: a game that stands still or runs when it shouldn't, and debts.</summary>
internal sealed class Keeper(Sitting sitting)
{
    private readonly Dictionary<string, double> lastAbsent = [];

    /// <summary>What is wrong with the game, or null.</summary>
    public string? Inspect(Glimpse seen) =>
        Lasting("The run was left paused", Time.Scale == 0 && seen.IsOnTheRoad, seconds: 5)
        ?? Lasting("The menu was left paused", Time.Scale == 0 && Eyes.InScene("menu") && !seen.IsHeld, seconds: 5)
        ?? Lasting("The game runs on behind a panel", Time.Scale > 0 && seen.IsHeld, seconds: 3)
        ?? Lasting("The hero is dead, and the run goes on", seen.IsOnTheRoad && seen.Hero is { IsDie: true }, seconds: 15)
        ?? Debt();

    /// <summary>Call it before a new save is played.</summary>
    public void Forget() => lastAbsent.Clear();

    private static string? Debt() =>
        UserData.GetCurrentCoin() < 0 ? "The coins are negative"
        : UserData.GetCurrentDiamon() < 0 ? "The gems are negative"
        : Assets.Load<FloatVariable>("RunCoins").Value < 0 ? "The run's coins are negative"
        : Assets.Load<CardSkillSourceData>("CardCatalogue").ListData.Exists(card => card.Count < 0) ? "A card's copies are negative"
        : null;

    private string? Lasting(string fault, bool isSo, float seconds)
    {
        if (!isSo || !lastAbsent.TryGetValue(fault, out var since))
        {
            lastAbsent[fault] = since = sitting.SecondsPlayed;
        }

        return sitting.SecondsPlayed - since > seconds ? fault : null;
    }
}
