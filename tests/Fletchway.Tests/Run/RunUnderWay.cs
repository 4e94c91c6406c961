using Lumora.Monetization;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

/// <summary>The whole game, brought by pointer to the first moment of chapter 1, with shortcuts to what the run's panels answer.</summary>
internal sealed class RunUnderWay : IDisposable
{
    public RunUnderWay(
        string[]? cards = null, int gems = 0, bool isPhone = false, bool withBonus = false, Action? inMenu = null, int level = 1)
    {
        Game = new PlayedGame(isPhone: isPhone, arrange: () =>
        {
            Roads.Season(chaptersWon: level - 1);
            UserData.AddDiamon(gems);
            var slots = Assets.Load<SkillEquidmentSource>("CardSlots");
            slots.AddCount(4);
            Array.ForEach(cards ?? [], card => slots.AddCardData(Assets.Load<CardSkillData>(card)));
        });
        Game.ReachMenu();
        Assets.Load<StringVariable>("RemoteBonusFirstDelay").Value = withBonus ? "0" : "100000";
        inMenu?.Invoke();
        Game.PressPlay();
    }

    public static bool IsPaused => Time.Scale == 0;

    public static Player Hero => Objects.FindFirst<GameManager>()!.LevelMapCurrent!.Player!;

    public static FloatVariable Coins => Assets.Load<FloatVariable>("RunCoins");

    public static float Route => Assets.Load<FloatVariable>("RunRoute").Value;

    public static int LevelIndex => Assets.Load<IntVariable>("CurrentLevelIndex").Value;

    public static List<GiftUIData> Offered =>
        [.. Objects.FindFirst<ChestBossGiftUI>()!.Slots.Select(slot => slot.Data).OfType<GiftUIData>()];

    public static List<GiftUIData> Taken => GiftUIResources.Instance.ListGiftDataSelect;

    public PlayedGame Game { get; }

    public static void Raise(string channel) => Assets.Load<ScriptableEventNoParam>(channel).Raise();

    public static float Stat(string address) => Assets.Load<PlayerStatData>(address).Value;

    /// <summary>Runs the hero into something that he cannot survive.</summary>
    public static void Fell() => Hero.Transform.Find("Bodies")!.RequireComponent<DameTaken>().Collision(new Wall());

    public void Tap(string path) => Game.Hand.Tap(path);

    /// <summary>Taps once more, there or on <paramref name="other"/>, before the panel could have left.</summary>
    public void TapTwice(string path, string? other = null)
    {
        Game.Run(0.5f);
        var spots = Array.ConvertAll([path, other ?? path], each => Eyes.SpotOn(Eyes.All(each).First())!.Value);
        Array.ForEach(spots, Game.Hand.Tap);
    }

    public void ChooseBow()
    {
        Tap("GiftChoice/Gift1");
        Game.RunUntil(() => !Eyes.See("GiftChoice/Board"));
    }

    public void OpenBossChest()
    {
        Raise("BossChestOpened");
        Game.Step();
    }

    /// <summary>Rerolls the open boss chest for coins until it offers <paramref name="gift"/>, failing after so many.</summary>
    public void RollFor(GiftUIData gift, int rolls = 100)
    {
        for (var rolled = 0; !Offered.Contains(gift); rolled++)
        {
            Assert.True(rolled < rolls, $"{rolls} rerolls did not offer {gift.Name}.");
            Tap("CoinRoll");
        }
    }

    /// <summary>Takes <paramref name="gift"/> by pointer from the open chest, or from one opened for it, until it has gone.</summary>
    public void Take(GiftUIData gift)
    {
        if (!Eyes.See("GiftChoice/Board"))
        {
            OpenBossChest();
        }

        RollFor(gift);
        Tap($"GiftChoice/Gift{Offered.IndexOf(gift) + 1}");
        Game.RunUntil(() => !Eyes.See("GiftChoice/Board"));
    }

    /// <summary>Closes the ad that a phone shows, early or once it has paid out.</summary>
    public void CloseAd(bool watched)
    {
        Game.RunUntil(() => Eyes.See("AdCard"), patience: 1);
        Game.Run(watched ? 5.2f : 0.5f);
        Tap("AdCard/Close");
        Game.Step(2);
    }

    /// <summary>Lets the pacing of interstitials run out.</summary>
    public void AllowInterstitial()
    {
        Game.Host.Calendar += TimeSpan.FromMinutes(5);
        Game.RunUntil(() => Assets.Load<InterVariable>("InterAd").Context().IsReady());
    }

    public void Dispose() => Game.Dispose();

    private sealed class Wall : IDamer
    {
        public float Dame => 1e9f;

        public bool IsCrit => false;

        public void Reflects(float dame) { }

        public void StartDame() { }
    }
}
