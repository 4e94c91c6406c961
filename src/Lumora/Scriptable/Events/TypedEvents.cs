namespace Lumora.Scriptable;

/// <summary>A channel that announces a bool.</summary>
public class ScriptableEventBool : ScriptableEvent<bool>;

/// <summary>A channel that announces an integer.</summary>
public class ScriptableEventInt : ScriptableEvent<int>;

/// <summary>A channel that announces a float.</summary>
public class ScriptableEventFloat : ScriptableEvent<float>;

/// <summary>A channel that announces a text.</summary>
public class ScriptableEventString : ScriptableEvent<string>;

/// <summary>A channel that announces a colour.</summary>
public class ScriptableEventColor : ScriptableEvent<Color>;

/// <summary>A channel that announces a 2D vector.</summary>
public class ScriptableEventVector2 : ScriptableEvent<Vector2>;

/// <summary>A channel that announces a 3D vector.</summary>
public class ScriptableEventVector3 : ScriptableEvent<Vector3>;

/// <summary>A channel that announces a transform.</summary>
public class ScriptableEventTransform : ScriptableEvent<Transform>;

/// <summary>A channel that announces a scene object.</summary>
public class ScriptableEventSceneObject : ScriptableEvent<SceneObject>;
