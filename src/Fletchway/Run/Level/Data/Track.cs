namespace Fletchway;

/// <summary>What kind of boss, if any, ends a stage.</summary>
public enum EEnemyType
{
    NORMAL = 0,
    MINI_BOSS = 1,
    PROGRESS_BOSS = 2,
    FINAL_BOSS = 3,
}

/// <summary>A section of the track, which ends with a progress boss.</summary>
public class LevelProgressData
{
    public string name = "Progress";
    public List<LevelMiniStageData> listLevelMiniStageData = [];

    public List<LevelMiniStageData> lListLevelMiniStageData => listLevelMiniStageData;
}

/// <summary>A few stages, which end with a mini boss.</summary>
public class LevelMiniStageData
{
    public string name = "Mini Stage";
    public List<LevelStageData> listLevelStageData = [];

    public List<LevelStageData> ListLevelStageData => listLevelStageData;
}

/// <summary>One stage of the track: its ends, its gate and its enemies.</summary>
public class LevelStageData
{
    public string name = "Stage";
    public Vector3 posStart;
    public Vector3 posEnd;
    public Vector3 gatePos;
    public EnemyStageData enemyStageData = new();
    public EnemyStageData enemy2StageData = new();
    public EnemyBossStageData enemyBossStageData = new();
    public EnemyFinalBossStageData enemyFinalBossStageData = new();

    public bool IsFinalBoss => enemyBossStageData.type == EEnemyType.FINAL_BOSS;
}

/// <summary>An enemy's place and strength.</summary>
public class EnemyStageData
{
    public EEnemyType type;
    public Vector3 pos;
    public float hp = 100;
}

/// <summary>A boss's place, strength and damage.</summary>
public class EnemyBossStageData : EnemyStageData
{
    public float dame = 30;
}

/// <summary>The two phases of the final boss.</summary>
public class EnemyFinalBossStageData
{
    public EnemyFinalBossData enemyBossData1 = new();
    public EnemyFinalBossData enemyBossData2 = new();
}

/// <summary>One phase of the final boss.</summary>
public class EnemyFinalBossData
{
    public float hp = 100;
    public float dame = 30;
}
