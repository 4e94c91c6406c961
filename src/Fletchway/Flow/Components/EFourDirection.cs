namespace Lumora.SceneFlow;

/// <summary>An edge of the screen.</summary>
public enum EFourDirection
{
    Top = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
