namespace Fletchway;

/// <summary>What stands on one spawned stage of the track.</summary>
public sealed record Stage(Gate? Gate, Enemy? Enemy, Enemy? Enemy2, Enemy? EnemyBoss);
