namespace Engine;

/// <summary>One finger on the screen, in pixels of the viewport with y up.</summary>
/// <param name="FingerId">Stays the same from press to release. The left mouse button is finger 0.</param>
/// <param name="Position">Where the finger is, or where it was lifted.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="Began">Whether it came down in this frame.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta = default, bool Began = false);
