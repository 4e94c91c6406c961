namespace Lumora.Scriptable;

/// <summary>A shared list of callbacks.</summary>
public class ScriptableListAction : ScriptableList<Action>;

/// <summary>A shared list of scene objects.</summary>
public class ScriptableListSceneObject : ScriptableList<SceneObject>;

/// <summary>A shared list of 2D vectors.</summary>
public class ScriptableListVector2 : ScriptableList<Vector2>;

/// <summary>A shared list of 3D vectors.</summary>
public class ScriptableListVector3 : ScriptableList<Vector3>;
