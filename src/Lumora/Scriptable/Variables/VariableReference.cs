namespace Lumora.Scriptable;

/// <summary>A field that content fills with either a value (<c>speed: 4</c>) or a variable (<c>speed: {variable: RunSpeed}</c>).</summary>
public abstract class VariableReference<TVariable, T> : IReadsContent
    where TVariable : ScriptableVariable<T>
{
    public bool UseLocal;
    public T? LocalValue;
    public TVariable? Variable;

    public T Value
    {
        get => UseLocal ? LocalValue! : RequiredVariable.Value;
        set
        {
            if (UseLocal)
            {
                LocalValue = value;
            }
            else
            {
                RequiredVariable.Value = value;
            }
        }
    }

    private TVariable RequiredVariable =>
        Variable ?? throw new InvalidOperationException($"This {GetType().Name} has neither a local value nor a variable.");

    public static implicit operator T(VariableReference<TVariable, T> reference) => reference.Value;

    void IReadsContent.Read(ContentValue value)
    {
        if (value.IsMap)
        {
            value.Fill(this);
        }
        else
        {
            (UseLocal, LocalValue) = (true, value.As<T>());
        }
    }
}

/// <summary>A bool, or a variable that holds one.</summary>
public sealed class BoolReference : VariableReference<BoolVariable, bool>;

/// <summary>An integer, or a variable that holds one.</summary>
public sealed class IntReference : VariableReference<IntVariable, int>;

/// <summary>A float, or a variable that holds one.</summary>
public sealed class FloatReference : VariableReference<FloatVariable, float>;

/// <summary>A text, or a variable that holds one.</summary>
public sealed class StringReference : VariableReference<StringVariable, string>;

/// <summary>A colour, or a variable that holds one.</summary>
public sealed class ColorReference : VariableReference<ColorVariable, Color>;

/// <summary>A 2D vector, or a variable that holds one.</summary>
public sealed class Vector2Reference : VariableReference<Vector2Variable, Vector2>;

/// <summary>A 3D vector, or a variable that holds one.</summary>
public sealed class Vector3Reference : VariableReference<Vector3Variable, Vector3>;
