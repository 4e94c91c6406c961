namespace Engine;

/// <summary>A pair of integers, such as a grid cell.</summary>
public record struct Vector2Int([property: Authored] int X, [property: Authored] int Y);

/// <summary>Three integers, such as a cell of a 3D grid.</summary>
public record struct Vector3Int([property: Authored] int X, [property: Authored] int Y, [property: Authored] int Z);
