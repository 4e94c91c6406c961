namespace Lumora.Scriptable;

/// <summary>One shared value that content fixes.</summary>
public class ScriptableConstant<T> : ScriptableVariableBase
{
    [Authored] private T? value;

    public T Value => value!;

    public override Type GetGenericType => typeof(T);

    public static implicit operator T(ScriptableConstant<T> constant) => constant.Value;

    public override string ToString() => $"{Name} : {C.Text(value)}";
}

/// <summary>A shared, fixed integer.</summary>
public class IntConstant : ScriptableConstant<int>;

/// <summary>A shared, fixed float.</summary>
public class FloatConstant : ScriptableConstant<float>;

/// <summary>A shared, fixed text.</summary>
public class StringConstant : ScriptableConstant<string>;
