/*
 * Compares the variable that the type field selects with the comparer of the same type, and
 * invokes the wired event when the test holds. OnCreated starts the watch and stores a
 * parameterless evaluation for the first frame; later changes reach the typed Evaluate overloads
 * through the watch. Each evaluation that passes invokes the event, even when the one before
 * passed too. OnDestroyed stops the watch.
 */
using static Lumora.Scriptable.VariableWatch;

namespace Lumora.Scriptable;

/// <summary>Runs wired responses whenever a variable passes a test: before the first frame, and at each change.</summary>
public class BindComparisonToInspectorEvent : SceneComponent
{
    /// <summary>
    /// Decides which variable and comparer are read; the pairs of the other types are ignored. None
    /// watches nothing.
    /// </summary>
    [Authored] private CustomVariableType type = CustomVariableType.None;
    [Authored] private ScriptableVariable<bool>? boolVariable;
    [Authored] private BoolReference? boolComparer;
    [Authored] private IntVariable? intVariable;
    [Authored] private IntReference? intComparer;
    [Authored] private FloatVariable? floatVariable;
    [Authored] private FloatReference? floatComparer;
    [Authored] private StringVariable? stringVariable;
    [Authored] private StringReference? stringComparer;
    [Authored] private Comparator comparison = Comparator.EQUAL;
    [Authored] private InspectorEvent inspectorEvent = new();

    private readonly VariableWatch watch = new();
    /// <summary>
    /// Stays null when no variable is watched, which turns the first-frame evaluation into a no-op.
    /// </summary>
    private Action? evaluateCurrent;

    /// <summary>How a number variable must relate to the comparer. Bools and texts are always tested for equality.</summary>
    public enum Comparator
    {
        EQUAL = 0,
        SMALLER = 1,
        BIGGER = 2,
        BIGGER_OR_EQUAL = 3,
        SMALLER_OR_EQUAL = 4,
    }

    protected override void OnCreated()
    {
        switch (type)
        {
            case CustomVariableType.Bool:
                Watch(boolVariable, Evaluate);
                break;
            case CustomVariableType.Int:
                Watch(intVariable, Evaluate);
                break;
            case CustomVariableType.Float:
                Watch(floatVariable, Evaluate);
                break;
            case CustomVariableType.String:
                Watch(stringVariable, Evaluate);
                break;
        }
    }

    protected override void OnFirstFrame() => Evaluate();

    protected override void OnDestroyed() => watch.Stop();

    private void Watch<T>(ScriptableVariable<T>? variable, Action<T> evaluate)
    {
        watch.Start(variable, evaluate);
        // The value is read when the delegate runs, not captured here, so a change made between
        // creation and the first frame is taken into account.
        evaluateCurrent = () => evaluate(Selected(variable).Value);
    }

    private void Evaluate() => evaluateCurrent?.Invoke();

    private void Evaluate(bool value) => InvokeIf(value == Selected(boolComparer).Value);

    /// <summary>
    /// String equality is ordinal and case-sensitive, so "Gold" does not match "gold".
    /// </summary>
    private void Evaluate(string value) => InvokeIf(value == Selected(stringComparer).Value);

    private void Evaluate(int value) => InvokeIf(Holds(value, Selected(intComparer).Value));

    private void Evaluate(float value)
    {
        var other = Selected(floatComparer).Value;
        // Only EQUAL allows for rounding; the other comparisons are exact. A value a hair above
        // the comparer can therefore pass both EQUAL and BIGGER.
        InvokeIf(comparison == Comparator.EQUAL ? Math.Approximately(value, other) : Holds(value, other));
    }

    /// <summary>
    /// With 3 against 3, EQUAL, BIGGER_OR_EQUAL and SMALLER_OR_EQUAL hold and the strict two do
    /// not. A comparison outside the enum's values never holds.
    /// </summary>
    private bool Holds<T>(T value, T other)
        where T : INumber<T> =>
        comparison switch
        {
            Comparator.EQUAL => value == other,
            Comparator.SMALLER => value < other,
            Comparator.BIGGER => value > other,
            Comparator.BIGGER_OR_EQUAL => value >= other,
            Comparator.SMALLER_OR_EQUAL => value <= other,
            _ => false,
        };

    private void InvokeIf(bool holds)
    {
        if (holds)
        {
            inspectorEvent.Invoke();
        }
    }
}
