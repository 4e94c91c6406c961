/*
 * Renders one of four variables as label text, chosen by the type field. Creation subscribes to
 * that variable through the watch and then draws once; each later change rebuilds the whole text
 * from the variable's current value. Clamping, increment and rounding affect the displayed number
 * and leave the variable as it is.
 */
using System.Globalization;
using System.Text;
using Engine.UI;
using static Lumora.Scriptable.VariableWatch;

namespace Lumora.Scriptable;

/// <summary>Shows a variable in the label beside it, between a prefix and a suffix.</summary>
public class BindText : CacheGameComponent<Label>
{
    [Authored] private CustomVariableType type = CustomVariableType.None;
    [Authored] private BoolVariable? boolVariable;
    [Authored] private IntVariable? intVariable;
    [Authored] private FloatVariable? floatVariable;
    [Authored] private StringVariable? stringVariable;
    [Authored] private string prefix = "";
    [Authored] private string suffix = "";

    /// <summary>Added to an integer after clamping, to show an index counted from 0 as a number counted from 1.</summary>
    [Authored] private int increment;

    [Authored] private NumberRange<int> minMaxInt = new(int.MinValue, int.MaxValue);
    [Authored] private int decimalAmount = 2;
    [Authored] private bool isClamped;
    [Authored] private NumberRange<float> minMaxFloat = new(float.MinValue, float.MaxValue);

    private readonly StringBuilder text = new();
    private readonly VariableWatch watch = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        switch (type)
        {
            case CustomVariableType.Bool:
                watch.Start(boolVariable, OnChanged);
                break;
            case CustomVariableType.Int:
                watch.Start(intVariable, OnChanged);
                break;
            case CustomVariableType.Float:
                watch.Start(floatVariable, OnChanged);
                break;
            case CustomVariableType.String:
                watch.Start(stringVariable, OnChanged);
                break;
            default:
                // With no type chosen, nothing is subscribed or drawn, so the label keeps the text
                // it had.
                Log.Error("Select a type for this binding component", SceneObject);
                return;
        }

        Refresh();
    }

    protected override void OnDestroyed() => watch.Stop();

    /// <summary>
    /// Generic so that one method fits the handler of each variable type; the value is dropped
    /// because Refresh reads it again.
    /// </summary>
    private void OnChanged<T>(T value) => Refresh();

    private void Refresh()
    {
        text.Clear().Append(prefix);
        // Numbers use the invariant culture, so the decimal separator is a point on every machine.
        // An integer 12 clamped to 0..9 with an increment of 1 shows 10, since the increment comes
        // after the clamp. A float 3.14159 with two decimals shows 3.14, but 2.5 stays 2.5, as
        // rounding pads no zeros. The digits are held to 0..15, the range that double.Round
        // accepts.
        _ = type switch
        {
            CustomVariableType.Bool => text.Append(Selected(boolVariable).Value),
            CustomVariableType.Int => text.Append(CultureInfo.InvariantCulture, $"{Shown(intVariable, minMaxInt) + increment}"),
            CustomVariableType.Float => text.Append(
                CultureInfo.InvariantCulture, $"{double.Round(Shown(floatVariable, minMaxFloat), int.Clamp(decimalAmount, 0, 15))}"),
            _ => text.Append(Selected(stringVariable).Value),
        };
        component.Text = text.Append(suffix).ToString();
    }

    private T Shown<T>(NumberVariable<T>? variable, NumberRange<T> range)
        where T : struct, INumber<T> =>
        isClamped ? range.Clamp(Selected(variable).Value) : Selected(variable).Value;
}

/// <summary>A <see cref="BindText"/> for a label with markup; one label serves both here.</summary>
public class BindRichText : BindText;
