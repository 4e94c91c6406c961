/*
 * Finds the method that a wired call means and runs it when the event fires. Read does the search
 * while content loads: it collects the target's methods of that name, takes the first that fits
 * and stores it with fixedArguments. The generic Invoke overloads first try Bind, which caches a
 * delegate, and otherwise call by reflection through Call.
 */
using System.Reflection;

namespace Engine;

/// <summary>
/// A call wired in content as <c>{target, call, arg}</c>. The method or property setter gets the fixed argument if there is one, else
/// the event's arguments if it takes them, else nothing. A destroyed target is passed over.
/// </summary>
public sealed class InspectorResponse
{
    /// <summary>
    /// DeclaredOnly because MethodsOf climbs the base types itself. That also reaches private
    /// methods of base classes, which reflection doesn't list on a derived type.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Authored] private MethodInfo method = null!;

    /// <summary>Null when the event's arguments are passed on.</summary>
    [Authored] private object?[]? fixedArguments;

    /// <summary>
    /// The type arguments of the event fix the delegate's type, so the cached one can be cast back
    /// on later calls.
    /// </summary>
    private Delegate? bound;

    [Authored] public EngineObject Target { get; private set; } = null!;

    [Authored] public string MethodName { get; private set; } = "";

    internal static InspectorResponse Read(ContentValue value, Type[] passed)
    {
        // Any key left over is an error, which catches misspelled ones.
        if (value.Without("target", "call", "arg").Pairs is [var (unknown, _), ..])
        {
            throw unknown.Error("a response has a target, a call and an arg");
        }

        var call = value["call"] ?? throw value.Error("a response needs a 'call'");
        var named = value["target"]?.As<EngineObject>() ?? value.Owner ?? throw value.Error("a response needs a 'target'");
        // Components come before the object itself, so a component's method wins over one of the
        // same name on the object.
        EngineObject[] targets = named is SceneObject holder ? [.. holder.Components, holder] : [named];
        var candidates = targets.SelectMany(target => MethodsOf(target.GetType(), call.Text).Select(method => (target, method))).ToList();
        var argument = value["arg"];
        // Without an "arg", methods that take the event's arguments go before those that can do
        // without any: an event of float prefers Show(float) to Show(). With one, the first method
        // with a single parameter is taken.
        var fitting = argument is null
            ? candidates.Where(each => Takes(each.method, passed)).Concat(candidates.Where(each => NeedsNothing(each.method)))
            : candidates.Where(each => each.method.GetParameters().Length == 1);
        var (target, method) = fitting.FirstOrDefault();
        if (method is null)
        {
            throw call.Error($"'{named.Name}' has no method '{call.Text}' that fits these arguments");
        }

        var fixedArguments = FixedArguments(method, argument, passed);
        return new InspectorResponse { Target = target, MethodName = call.Text, method = method, fixedArguments = fixedArguments };
    }

    /// <summary>
    /// For an event without arguments FixedArguments stores an array, if only an empty one, so
    /// nothing has to be filled in here.
    /// </summary>
    internal void Invoke() => Call(fixedArguments);

    internal void Invoke<T>(T argument)
    {
        // An event of int may be wired to a method that takes an object, but an Action<int> can't
        // be bound to that. Bind then gives null and the call goes through reflection, as it does
        // for methods that return a value.
        if (Bind<Action<T>>() is { } direct)
        {
            direct(argument);
        }
        else
        {
            Call(fixedArguments ?? [argument]);
        }
    }

    internal void Invoke<T0, T1>(T0 first, T1 second)
    {
        if (Bind<Action<T0, T1>>() is { } direct)
        {
            direct(first, second);
        }
        else
        {
            Call(fixedArguments ?? [first, second]);
        }
    }

    /// <summary>
    /// "Volume" finds a method of that name or the setter set_Volume, the most derived class first.
    /// Open generic methods are left out because they can't be invoked.
    /// </summary>
    private static IEnumerable<MethodInfo> MethodsOf(Type? type, string name) =>
        type is null
            ? []
            : type.GetMethods(Declared)
                .Where(method => (method.Name == name || method.Name == $"set_{name}") && !method.ContainsGenericParameters)
                .Concat(MethodsOf(type.BaseType, name));

    private static object?[]? FixedArguments(MethodInfo method, ContentValue? argument, Type[] passed)
    {
        var parameters = method.GetParameters();
        if (argument is { } given)
        {
            // Converted while loading, so an argument of the wrong kind fails there and not when
            // the event fires.
            return [given.As(parameters[0].ParameterType)];
        }

        // Null tells Invoke to pass the event's arguments on. Otherwise the optional parameters
        // get their defaults, which have to be spelled out for reflection.
        return passed.Length > 0 && Takes(method, passed) ? null : [.. parameters.Select(parameter => parameter.DefaultValue)];
    }

    private static bool Takes(MethodInfo method, Type[] arguments)
    {
        var parameters = method.GetParameters();
        return parameters.Length == arguments.Length
            && parameters.Zip(arguments).All(pair => pair.Second.IsAssignableTo(pair.First.ParameterType));
    }

    /// <summary>
    /// True for a method without parameters as well.
    /// </summary>
    private static bool NeedsNothing(MethodInfo method) => method.GetParameters().All(parameter => parameter.HasDefaultValue);

    /// <summary>A delegate passes values on without boxing them, where the signature allows one.</summary>
    private T? Bind<T>() where T : Delegate =>
        fixedArguments is null && Target.IsAlive() ? (T?)(bound ??= Delegate.CreateDelegate(typeof(T), Target, method, false)) : null;

    private void Call(object?[]? arguments)
    {
        // Bind gives null for a destroyed target too, so Call has to ask again. A returned Task is
        // not awaited but handed to Forget.
        if (Target.IsAlive())
        {
            (method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.Forget();
        }
    }
}
