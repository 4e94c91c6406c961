/*
 * Events that run responses wired in content and then the delegates that code has added. When
 * content is read, the base class builds one InspectorResponse per entry, matched against the
 * ArgumentTypes that each variant derives from its type parameters. Invoke goes through Wired
 * first and the listeners second. Nothing is caught on the way, so an exception from one of them
 * reaches the caller and skips the rest.
 */
namespace Engine;

/// <summary>An event whose responses are wired in content; they run in order, before the listeners that code adds.</summary>
public abstract class InspectorEventBase : IReadsContent
{
    [Authored] private InspectorResponse[] responses = [];

    public IReadOnlyList<InspectorResponse> Responses => responses;

    private protected ReadOnlySpan<InspectorResponse> Wired => responses;

    /// <summary>
    /// Decides which methods a response may call: for an event of float, those that take a float
    /// are tried first.
    /// </summary>
    private protected abstract Type[] ArgumentTypes { get; }

    /// <summary>Removes the listeners that code added; wired responses stay.</summary>
    public abstract void RemoveAllListeners();

    /// <summary>
    /// Accepts one response or a list. The array is replaced as a whole, so an Invoke under way
    /// finishes with the responses it began with.
    /// </summary>
    void IReadsContent.Read(ContentValue value) =>
        responses = [.. value.OneOrMany.Select(each => InspectorResponse.Read(each, ArgumentTypes))];
}

/// <summary>A wired event without arguments.</summary>
public class InspectorEvent : InspectorEventBase
{
    private Action? listeners;

    private protected override Type[] ArgumentTypes => [];

    public void AddListener(Action listener) => listeners += listener;

    /// <summary>
    /// Takes away one registration, so a listener added twice has to be removed twice. Removing an
    /// unknown one does nothing.
    /// </summary>
    public void RemoveListener(Action listener) => listeners -= listener;

    public override void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        foreach (var response in Wired)
        {
            response.Invoke();
        }

        // Delegates are immutable, so a listener that adds or removes others during this call
        // affects only the next one.
        listeners?.Invoke();
    }
}

/// <summary>A wired event with one argument.</summary>
public class InspectorEvent<T> : InspectorEventBase
{
    private Action<T>? listeners;

    private protected override Type[] ArgumentTypes => [typeof(T)];

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public override void RemoveAllListeners() => listeners = null;

    public void Invoke(T argument)
    {
        foreach (var response in Wired)
        {
            // A response with a fixed argument ignores this one.
            response.Invoke(argument);
        }

        listeners?.Invoke(argument);
    }
}

/// <summary>A wired event with two arguments.</summary>
public class InspectorEvent<T0, T1> : InspectorEventBase
{
    private Action<T0, T1>? listeners;

    private protected override Type[] ArgumentTypes => [typeof(T0), typeof(T1)];

    public void AddListener(Action<T0, T1> listener) => listeners += listener;

    public void RemoveListener(Action<T0, T1> listener) => listeners -= listener;

    public override void RemoveAllListeners() => listeners = null;

    public void Invoke(T0 first, T1 second)
    {
        foreach (var response in Wired)
        {
            // A response gets both arguments or neither; it can't pick one of them.
            response.Invoke(first, second);
        }

        listeners?.Invoke(first, second);
    }
}
