namespace Lumora.Skeletal;

/// <summary>Marks a string field as the name of an animation of the figure in the field <see cref="Name"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SkeletalAnimPickupAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a string field as the name of a skin of the figure in the field <see cref="Name"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SkeletalSkinPickupAttribute(string name) : Attribute
{
    public string Name => name;
}
