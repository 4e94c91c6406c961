/*
 * Checks how EnemyItem content turns one Create call into a volley of pooled shots. Fan draws on
 * the Shot template and Line on Seeker, which differs by its rotSlerp of 5. Damage and target are
 * set on the item before Create, and the shots it returns are then followed while the game runs.
 */
namespace Fletchway.Tests;

public class VolleyTests
{
    private const string Content = """
        Shot: {type: Template, KinematicBody: {}, EnemyItemInstance: {rig: .}}
        Seeker: {type: Template, KinematicBody: {}, EnemyItemInstance: {rig: ., rotSlerp: 5}}
        Fan: {type: MiniBossItem, count: 3, enemyItemPool: {factory: {template: Shot}}}
        Line: {type: ProcessBossItem, count: 3, enemyItemPool: {factory: {template: Seeker}}}
        """;

    [Fact]
    public void A_fan_spreads_by_its_offsets_and_its_shots_come_back_when_their_range_is_spent()
    {
        using var game = new TestGame(Content);
        var fan = Assets.Load<EnemyItem>("Fan");
        fan.SetDameFire(7);

        var shots = fan.Create(Vector3.Zero);
        Assert.Equal([(-1, -30), (0, 0), (1, 30)], shots.Select(shot => (shot.Transform.Position.X, Yaw(shot))));
        Assert.All(shots, shot => Assert.Equal(7, shot.Dame));

        game.Run(5.1f);
        Assert.DoesNotContain(shots, shot => shot.IsLive);
        // Equivalent ignores order: the second volley has to reuse the same three objects, in
        // whatever order the pool returns them.
        Assert.Equivalent(shots.Select(shot => shot.InstanceId), fan.Create(Vector3.Zero).Select(shot => shot.InstanceId));

        // The arcsine recovers the angle for turns up to 90 degrees either way: a Forward.X of 0.5
        // gives 30.
        static float Yaw(EnemyItemInstance shot) => float.Round(float.RadiansToDegrees(float.Asin(shot.Transform.Forward.X)));
    }

    [Fact]
    public void A_line_starts_one_behind_the_other_and_homes_on_its_target()
    {
        using var game = new TestGame(Content);
        var line = Assets.Load<EnemyItem>("Line");
        var hero = new SceneObject("Hero");
        hero.Transform.Position = new Vector3(6, 1, -30);
        line.SetTarget(hero);

        var shots = line.Create(Vector3.Zero);
        Assert.Equal([-1, 0, 1], shots.Select(shot => shot.Transform.Position.Z));

        game.Run(3);
        // The shots start at least 29 away in Z from the hero, whose X is 6, and must end within 1
        // of that X.
        Assert.All(shots, shot => Assert.InRange(shot.Transform.Position.X, 5, 7));
    }
}
