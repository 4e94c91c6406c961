namespace Lumora;

/// <summary>The moment of a frame at which a listener is called.</summary>
public enum UpdateMode
{
    Update = 0,
    FixedUpdate = 1,
    LateUpdate = 2,
}
