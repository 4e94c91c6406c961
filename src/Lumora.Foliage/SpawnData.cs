namespace Lumora.Foliage;

/// <summary>One painted point, in its manager's space. Kernels read these 60 bytes as they lie.</summary>
public record struct SpawnData
{
    public Vector3 position;
    public Vector3 normal;
    public Color surfaceColor;
    public float sizeFactor;
    public Color color;

    public SpawnData(Vector3 position, Vector3 normal, Color surfaceColor, float sizeFactor, Color color) =>
        (this.position, this.normal, this.surfaceColor, this.sizeFactor, this.color) = (position, normal, surfaceColor, sizeFactor, color);
}
