namespace Engine.UI;

/// <summary>A finger or the mouse, from its press to its release. Positions are viewport pixels.</summary>
public sealed class Pointer
{
    public int Id { get; internal set; }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object that was told of the press, and will be told of its end.</summary>
    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Draggable { get; set; }

    internal bool IsOverPressed { get; set; }
}
