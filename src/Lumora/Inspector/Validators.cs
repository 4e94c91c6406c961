namespace Lumora.Solvane;

/// <summary>Keeps a field within a limit. A text in place of a number names the member that holds the limit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ValidatorAttribute : SolvaneAttribute;

/// <summary>Limits an array's length.</summary>
public sealed class MaxArraySizeAttribute(int size) : ValidatorAttribute
{
    public int Size { get; set; } = size;
}

/// <summary>Keeps a number at or above a number or a member.</summary>
public sealed class MinValueAttribute : ValidatorAttribute
{
    public MinValueAttribute(float value) => Value = value;

    public MinValueAttribute(string property) => Property = property;

    public float Value { get; set; }
    public string Property { get; set; } = "";
}

/// <summary>Keeps a number at or below a number or a member.</summary>
public sealed class MaxValueAttribute : ValidatorAttribute
{
    public MaxValueAttribute(float value) => Value = value;

    public MaxValueAttribute(string property) => Property = property;

    public float Value { get; set; } = 100;
    public string Property { get; set; } = "";
}

/// <summary>A limit on each of two axes.</summary>
public abstract class Vector2LimitAttribute : ValidatorAttribute
{
    public float X { get; set; }
    public float Y { get; set; }
    public string XProperty { get; set; } = "";
    public string YProperty { get; set; } = "";
}

/// <summary>A limit on each of three axes.</summary>
public abstract class Vector3LimitAttribute : Vector2LimitAttribute
{
    public float Z { get; set; }
    public string ZProperty { get; set; } = "";
}

/// <summary>Keeps each axis at or above a number or a member.</summary>
public sealed class MinVector2Attribute : Vector2LimitAttribute
{
    public MinVector2Attribute(float x, float y) => (X, Y) = (x, y);

    public MinVector2Attribute(float x, string yProperty) => (X, YProperty) = (x, yProperty);

    public MinVector2Attribute(string xProperty, float y) => (XProperty, Y) = (xProperty, y);

    public MinVector2Attribute(string xProperty, string yProperty) => (XProperty, YProperty) = (xProperty, yProperty);
}

/// <summary>Keeps each axis at or below a number or a member.</summary>
public sealed class MaxVector2Attribute : Vector2LimitAttribute
{
    public MaxVector2Attribute(float x, float y) => (X, Y) = (x, y);

    public MaxVector2Attribute(float x, string yProperty) => (X, YProperty) = (x, yProperty);

    public MaxVector2Attribute(string xProperty, float y) => (XProperty, Y) = (xProperty, y);

    public MaxVector2Attribute(string xProperty, string yProperty) => (XProperty, YProperty) = (xProperty, yProperty);
}

/// <summary>Keeps each axis at or above a number or a member.</summary>
public sealed class MinVector3Attribute : Vector3LimitAttribute
{
    public MinVector3Attribute(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public MinVector3Attribute(float x, float y, string zProperty) => (X, Y, ZProperty) = (x, y, zProperty);

    public MinVector3Attribute(float x, string yProperty, float z) => (X, YProperty, Z) = (x, yProperty, z);

    public MinVector3Attribute(float x, string yProperty, string zProperty) => (X, YProperty, ZProperty) = (x, yProperty, zProperty);

    public MinVector3Attribute(string xProperty, float y, float z) => (XProperty, Y, Z) = (xProperty, y, z);

    public MinVector3Attribute(string xProperty, float y, string zProperty) => (XProperty, Y, ZProperty) = (xProperty, y, zProperty);

    public MinVector3Attribute(string xProperty, string yProperty, float z) => (XProperty, YProperty, Z) = (xProperty, yProperty, z);

    public MinVector3Attribute(string xProperty, string yProperty, string zProperty) =>
        (XProperty, YProperty, ZProperty) = (xProperty, yProperty, zProperty);
}

/// <summary>Keeps each axis at or below a number or a member.</summary>
public sealed class MaxVector3Attribute : Vector3LimitAttribute
{
    public MaxVector3Attribute(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public MaxVector3Attribute(float x, float y, string zProperty) => (X, Y, ZProperty) = (x, y, zProperty);

    public MaxVector3Attribute(float x, string yProperty, float z) => (X, YProperty, Z) = (x, yProperty, z);

    public MaxVector3Attribute(float x, string yProperty, string zProperty) => (X, YProperty, ZProperty) = (x, yProperty, zProperty);

    public MaxVector3Attribute(string xProperty, float y, float z) => (XProperty, Y, Z) = (xProperty, y, z);

    public MaxVector3Attribute(string xProperty, float y, string zProperty) => (XProperty, Y, ZProperty) = (xProperty, y, zProperty);

    public MaxVector3Attribute(string xProperty, string yProperty, float z) => (XProperty, YProperty, Z) = (xProperty, yProperty, z);

    public MaxVector3Attribute(string xProperty, string yProperty, string zProperty) =>
        (XProperty, YProperty, ZProperty) = (xProperty, yProperty, zProperty);
}
