namespace Engine.Rendering;

/// <summary>A soft shadow on the ground under its object, which shrinks and fades as the object rises.</summary>
public sealed class BlobShadow : Drawable
{
    private const float HalfStrengthHeight = 5;

    /// <summary>Half the width and half the length, before the object's scale.</summary>
    public Vector2 Radius = new(0.7f);

    public float Opacity = 1;
    public float GroundHeight;

    internal override void Draw(DrawList list)
    {
        var (position, scale) = (Transform.Position, Transform.WorldScale);
        var strength = 1 / (1 + float.Max(0, position.Y - GroundHeight) / HalfStrengthHeight);
        list.AddShadow(position with { Y = GroundHeight }, Radius * float.Abs(scale.X) * (0.5f + strength / 2), Opacity * strength);
    }
}
