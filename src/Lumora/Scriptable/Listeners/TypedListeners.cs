namespace Lumora.Scriptable;

/// <summary>Answers channels that announce a bool.</summary>
public class EventListenerBool : EventListenerGeneric<bool>;

/// <summary>Answers channels that announce an integer.</summary>
public class EventListenerInt : EventListenerGeneric<int>;

/// <summary>Answers channels that announce a float.</summary>
public class EventListenerFloat : EventListenerGeneric<float>;

/// <summary>Answers channels that announce a text.</summary>
public class EventListenerString : EventListenerGeneric<string>;

/// <summary>Answers channels that announce a colour.</summary>
public class EventListenerColor : EventListenerGeneric<Color>;

/// <summary>Answers channels that announce a 2D vector.</summary>
public class EventListenerVector2 : EventListenerGeneric<Vector2>;

/// <summary>Answers channels that announce a 3D vector.</summary>
public class EventListenerVector3 : EventListenerGeneric<Vector3>;

/// <summary>Answers channels that announce a transform.</summary>
public class EventListenerTransform : EventListenerGeneric<Transform>;

/// <summary>Answers channels that announce a scene object.</summary>
public class EventListenerSceneObject : EventListenerGeneric<SceneObject>;
