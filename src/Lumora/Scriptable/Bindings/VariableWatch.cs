/*
 * Keeps the action that undoes one subscription, so a binder can stop watching without knowing the
 * variable's type.
 */
namespace Lumora.Scriptable;

/// <summary>A binder's subscription to one variable, of whatever type.</summary>
internal sealed class VariableWatch
{
    private Action? unsubscribe;

    public static T Selected<T>(T? variable)
        where T : class =>
        variable ?? throw new InvalidOperationException($"The binder's type needs a {typeof(T).Name}, and none is set.");

    public void Start<T>(ScriptableVariable<T>? variable, Action<T> onChanged)
    {
        Selected(variable).OnValueChanged += onChanged;
        // The closure holds the variable and handler needed to detach; there is room for one
        // subscription at a time.
        unsubscribe = () => variable!.OnValueChanged -= onChanged;
    }

    public void Stop() => C.CallActionClean(ref unsubscribe);
}
