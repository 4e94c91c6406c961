namespace Lumora;

/// <summary>When a component starts its work without being asked.</summary>
public enum StartupMode
{
    Manual = 0,
    OnCreated = 1,
    OnFirstFrame = 2,
    OnEnabled = 3,
}
