using Engine.Physics;

namespace Lumora;

/// <summary>Wired responses that receive a bool.</summary>
public sealed class BoolInspectorEvent : InspectorEvent<bool>;

/// <summary>Wired responses that receive an integer.</summary>
public sealed class IntInspectorEvent : InspectorEvent<int>;

/// <summary>Wired responses that receive a float.</summary>
public sealed class FloatInspectorEvent : InspectorEvent<float>;

/// <summary>Wired responses that receive a text.</summary>
public sealed class StringInspectorEvent : InspectorEvent<string>;

/// <summary>Wired responses that receive a colour.</summary>
public sealed class ColorInspectorEvent : InspectorEvent<Color>;

/// <summary>Wired responses that receive a 2D vector.</summary>
public sealed class Vector2InspectorEvent : InspectorEvent<Vector2>;

/// <summary>Wired responses that receive a 3D vector.</summary>
public sealed class Vector3InspectorEvent : InspectorEvent<Vector3>;

/// <summary>Wired responses that receive a scene object.</summary>
public sealed class SceneObjectInspectorEvent : InspectorEvent<SceneObject>;

/// <summary>Wired responses that receive a transform.</summary>
public sealed class TransformInspectorEvent : InspectorEvent<Transform>;

/// <summary>Wired responses that receive a 3D vector and a transform.</summary>
public sealed class Vector3TransformInspectorEvent : InspectorEvent<Vector3, Transform>;

/// <summary>Wired responses that receive what a ray hit.</summary>
public sealed class RaycastHitInspectorEvent : InspectorEvent<RayHit>;

/// <summary>Wired responses that receive what a ray hit in the x-y plane.</summary>
public sealed class RaycastHit2DInspectorEvent : InspectorEvent<RayHit2D>;
