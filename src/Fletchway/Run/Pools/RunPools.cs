namespace Fletchway;

/// <summary>Makes heroes.</summary>
public class PlayerFactory : TemplateFactory<Player>;

/// <summary>Keeps the hero between the runs of one visit to the gameplay scene.</summary>
public class PlayerPool : ComponentPool<Player, PlayerFactory>;

/// <summary>Makes gates.</summary>
public class GateFactory : TemplateFactory<Gate>;

/// <summary>Keeps the gates that the hero has passed.</summary>
public class GatePool : ComponentPool<Gate, GateFactory>;

/// <summary>Makes the coins that spring out of enemies.</summary>
public class CoinFactory : TemplateFactory<Coin>;

/// <summary>Keeps the coins that have landed.</summary>
public class CoinPool : ComponentPool<Coin, CoinFactory>;

/// <summary>Keeps enemies, by template.</summary>
public class EnemyPool : ExtendPoolComponent<Enemy>;

/// <summary>Keeps chests, by template.</summary>
public class SceneObjectPool : ExtendSceneObjectPoolComponent;
