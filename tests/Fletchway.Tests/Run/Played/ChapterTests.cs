/*
 * Plays whole chapters with scripted players and checks how they end. Two tests go through Play,
 * which builds a fresh game from a seed, brings it to the menu, starts the run and hands it to the
 * player that the caller's factory makes. The others start from RunUnderWay, give the hero a huge
 * amount of health and let a RunPlayer carry him to a chosen moment before they look.
 */
using Playtest;
using static Fletchway.Tests.Gear;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

public class ChapterTests
{
    [Fact]
    public void A_good_player_mostly_wins_the_first_chapter_in_about_three_minutes_and_an_idle_one_never()
    {
        var wins = Enumerable.Range(1, 4).Select(seed => Play(seed, game => new GoodPlayer(game))).Where(result => result.IsWin).ToList();

        // Two losses in four seeds are tolerated. Lost runs were filtered out above, so the range
        // of 160 to 240 seconds binds won runs only.
        Assert.InRange(wins.Count, 2, 4);
        Assert.All(wins, win => Assert.InRange(win.Seconds, 160, 240));
        Assert.All([1, 2], seed => Assert.False(Play(seed, game => new RunPlayer(game)).IsWin));
    }

    [Fact]
    public void A_seed_gives_the_same_run_again() =>
        Assert.Equal(Play(5, game => new GoodPlayer(game)), Play(5, game => new GoodPlayer(game)));

    [Theory]
    [InlineData(2, 72, typeof(EnemyNormalMove), typeof(EnemyMiniBossMelee))]
    [InlineData(3, 120, typeof(EnemyNormalTrap), typeof(EnemyMiniBoss))]
    [InlineData(4, 192, typeof(EnemyNormalMove), typeof(EnemyMiniBoss))]
    [InlineData(5, 288, typeof(EnemyNormalTrap), typeof(EnemyMiniBossMelee))]
    [InlineData(6, 384, typeof(EnemyNormalTrap), typeof(EnemyMiniBoss))]
    public void Each_chapter_is_longer_and_its_bosses_hit_a_hero_who_never_steers(int level, int stages, Type zombie, Type miniBoss)
    {
        using var run = new RunUnderWay(level: level);
        var (track, player) = (RunPlayer.Level!.LevelData, new RunPlayer(run.Game));
        Assert.Equal(stages, track.Stages.Count());
        Assert.IsType(zombie, Stages[0].Enemy);
        Set("StatHealth", Sturdy);
        var attackers = new HashSet<Type>();
        // The handler gets no attacker that it could record, so the boss nearest to the hero along
        // Z is taken for him.
        Hero.Transform.Find("Shots")!.RequireComponent<DameTaken>().ActionTakeDame += (_, _) => attackers.Add(NextBoss().GetType());

        // Repeated after each frame, because a gift picked up on the way could raise the count
        // again and let arrows kill a boss before he strikes.
        player.AfterFrame = () => Set("StatArrows", 0);
        player.PlayUntil(() => track.StageCurrentCount == 25);

        Assert.Superset(new HashSet<Type> { miniBoss, typeof(EnemyProgressBoss) }, attackers);

        static Enemy NextBoss() =>
            Objects.FindAll<EnemyAttack>().MinBy(boss => float.Abs(boss.Transform.Position.Z - Hero.Transform.Position.Z))!;
    }

    [Fact]
    public void The_king_rises_from_his_tomb_reaches_a_hero_who_stands_still_and_falls_to_plain_arrows()
    {
        using var run = new RunUnderWay();
        var player = new RunPlayer(run.Game);
        Set("StatHealth", Sturdy);
        player.PlayUntil(() => Stages is [_, { EnemyBoss: EnemyFinalBoss }]);

        // No stage lies beyond the last one, and that has no zombie to stand beside.
        Give("GiftHorde");
        player.PlayUntil(() => Stages is [{ EnemyBoss: EnemyFinalBoss }]);
        Give("GiftHorde");
        var boss = Stages[0].EnemyBoss!;
        // The king is still switched off below the boss here, so a search without includeInactive
        // would miss him.
        var king = boss.SceneObject.GetComponentBelow<EnemyFinalBoss2>(includeInactive: true)!;
        Assert.False(king.IsLive);

        player.PlayUntil(() => king.IsLive);
        // Enough health to outlast the watch below. The six hits belong to its 14.5 seconds, so a
        // change to either number needs the other checked.
        king.SetHP(1e7f);
        var (stand, hits) = (Hero.Transform.Position, new List<float>());
        Hero.Transform.Find("Shots")!.RequireComponent<DameTaken>().ActionTakeDame += (damage, _) => hits.Add(damage);
        run.Game.Run(14.5f);
        Assert.Equal(stand, Hero.Transform.Position);
        Assert.Equal(Enumerable.Repeat(king.DameFire, 6), hits);

        Set("StatSwords", 0);
        king.SetHP(1);
        Assert.True(player.Play().IsWin);
        Assert.False(king.IsLive);
        Assert.Same(boss.Transform, king.Transform.Parent);
    }

    private static RunResult Play(int seed, Func<Sitting, RunPlayer> player)
    {
        using var game = new PlayedGame(arrange: () => Roads.Season(), seed);
        game.ReachMenu();
        game.PressPlay();
        return player(game).Play();
    }
}
