namespace Lumora;

/// <summary>Whether a span of time follows the time scale.</summary>
public enum TimeMode
{
    Normal = 0,
    Unscaled = 1,
}
