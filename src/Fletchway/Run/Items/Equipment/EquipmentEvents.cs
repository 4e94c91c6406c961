using Fletchway;

namespace Lumora.Scriptable;

/// <summary>Announces that pieces of equipment merged.</summary>
public class PlayerEquimentMergeEvent : ScriptableEvent<MergeInfo>;

/// <summary>Announces the weapon that the player chose.</summary>
public class ScriptableEventChoseWeapon : ScriptableEvent<WeaponSelectData>;
