/*
 * Checks the components that tie scriptable variables to labels, sliders, toggles, input fields,
 * images and renderers. Start builds a scene with one object, Widget, from the components a test
 * names, next to a fixed set of variables. A test then changes the variable or the widget and
 * reads the other side. Both find the same variable through its address, so no reference has to be
 * passed.
 */
using Engine.Rendering;
using Engine.UI;
using Lumora.Scriptable;

namespace Lumora.Tests;

public class BinderTests
{
    /// <summary>
    /// The clamp comes before the increment: 50 is cut to 10 and shown as 11. The nearest float to
    /// 2.675 lies just below it and gives 2.67, while 0.125 is an exact tie and goes to the even
    /// digit, 0.12. Whole numbers show no decimals.
    /// </summary>
    [Theory]
    [InlineData("type: Int, intVariable: Count, increment: 1, prefix: 'Level ', suffix: '!'", 50, "Level 51!")]
    [InlineData("type: Int, intVariable: Count, increment: 1, isClamped: true, minMaxInt: [0, 10]", 50, "11")]
    [InlineData("type: Float, floatVariable: Amount", 2.675f, "2.67")]
    [InlineData("type: Float, floatVariable: Amount", 0.125f, "0.12")]
    [InlineData("type: Float, floatVariable: Amount", 3, "3")]
    [InlineData("type: Bool, boolVariable: Flag", 0, "False")]
    [InlineData("type: String, stringVariable: Word", 0, "hello")]
    public void A_label_follows_its_variable(string binder, float value, string expected)
    {
        // The value is set after the start, so the number cases test an update; the Bool and
        // String cases test the text written at the start.
        using var game = Start($"Label: {{}}, BindRichText: {{{binder}}}");
        (Count.Value, Amount.Value) = ((int)value, value);

        Assert.Equal(expected, game.Find<Label>("Widget").Text);
    }

    [Fact]
    public void A_text_binder_without_a_type_complains_and_leaves_the_label()
    {
        using var game = Start("Label: {text: kept}, BindText: {}");

        Assert.Equal("Select a type for this binding component", Assert.Single(game.TakeErrors()).Message);
        Assert.Equal("kept", game.Find<Label>("Widget").Text);
    }

    [Fact]
    public void A_slider_and_its_variable_follow_each_other_until_the_binder_is_destroyed()
    {
        using var game = Start("Slider: {}, BindSlider: {floatVariable: Amount}");
        var slider = game.Find<Slider>("Widget");
        slider.Value = 0.25f;
        Assert.Equal(0.25f, Amount.Value);

        // Seven exceeds the slider's top of 1; the slider clamps it and the binder writes the
        // clamped 1 back to the variable.
        Amount.Value = 7;
        Assert.Equal((1, 1), (slider.Value, Amount.Value));

        Objects.DestroyNow(game.Find<BindSlider>("Widget"));
        (Amount.Value, slider.Value) = (0.1f, 0.9f);
        // The slider moved last, so a binder still listening would have put 0.9 here.
        Assert.Equal(0.1f, Amount.Value);
    }

    [Fact]
    public void A_toggle_binds_both_ways()
    {
        using var game = Start("Toggle: {}, BindToggle: {boolVariable: Flag}");
        var (toggle, flag) = (game.Find<Toggle>("Widget"), Assets.Load<BoolVariable>("Flag"));
        toggle.IsOn = true;
        // This turns the flag off just because the line above turned it on. If the toggle did not
        // write to the flag, the flag would become true here and the assertion would fail.
        flag.Toggle();

        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void An_input_field_only_writes()
    {
        using var game = Start("Label: {}, InputField: {label: .}, BindInputField: {stringVariable: Word}");
        var (field, word) = (game.Find<InputField>("Widget"), Assets.Load<StringVariable>("Word"));
        // The field already holds hello, taken from the variable at the start; later changes of
        // the variable do not reach it.
        field.Text += "!";
        Assert.Equal("hello!", word.Value);

        word.Value = "bye";
        Assert.Equal("hello!", field.Text);
    }

    [Fact]
    public void Fill_and_colours_follow_their_variables()
    {
        // The fill is the amount over maxValue, 50 / 200 = 0.25, and the binder itself must switch
        // the plain image to the filled type.
        using var game = Start("""
            Image: {}, BindFillingImage: {floatVariable: Amount, maxValue: 200}, BindGraphicColor: {colorVariable: Tint},
                  MeshRenderer: {}, BindRendererColor: {colorVariable: Tint}
            """);
        (Amount.Value, Assets.Load<ColorVariable>("Tint").Value) = (50, Color.Red);
        var (image, block) = (game.Find<Image>("Widget"), new PropertyBlock());
        // The renderer's colour is read from its property overrides, which is where the binder
        // puts it.
        game.Find<Renderer>("Widget").GetOverrides(block);

        Assert.Equal((ImageType.Filled, 0.25f, Color.Red), (image.Type, image.FillAmount, image.Color));
        Assert.Equal(Color.Red, block.GetColor(ShaderProperty.Color));
    }

    /// <summary>
    /// Count starts at 0. In the first row 0 and 9 fail, 10 and 11 pass and the repeated 11 is no
    /// change, so the event fires twice. In the second, 0 passes at the start and 10 does not.
    /// Floats match within a small tolerance, the bool row passes on equality in spite of BIGGER,
    /// and strings are compared with case.
    /// </summary>
    [Theory]
    [InlineData("type: Int, intVariable: Count, intComparer: 10, comparison: BIGGER_OR_EQUAL", new[] { 9f, 10, 11, 11 }, 2)]
    [InlineData("type: Int, intVariable: Count, intComparer: 10, comparison: SMALLER", new[] { 10f }, 1)]
    [InlineData("type: Float, floatVariable: Amount, floatComparer: 1", new[] { 1.0000005f, 1.00001f }, 1)]
    [InlineData("type: Bool, boolVariable: Flag, boolComparer: false, comparison: BIGGER", new float[0], 1)]
    [InlineData("type: String, stringVariable: Word, stringComparer: Hello", new float[0], 0)]
    public void A_comparison_fires_at_the_start_and_at_each_change_that_passes(string binder, float[] values, int expected)
    {
        using var game = Start($"BindComparisonToInspectorEvent: {{{binder}, inspectorEvent: {{target: Fired, call: Add, arg: 1}}}}");
        // The check at the start needs this frame; it must come before the values change.
        game.Step();
        Array.ForEach(values, value => (Count.Value, Amount.Value) = ((int)value, value));

        // Each firing adds 1 to this variable, which makes it a counter.
        Assert.Equal(expected, Assets.Load<IntVariable>("Fired").Value);
    }

    private static IntVariable Count => Assets.Load<IntVariable>("Count");

    private static FloatVariable Amount => Assets.Load<FloatVariable>("Amount");

    /// <summary>
    /// With two dollar signs single braces are plain YAML and double braces mark the inserted
    /// components.
    /// </summary>
    private static TestGame Start(string components) => new($$"""
        Count: {type: IntVariable}
        Fired: {type: IntVariable}
        Amount: {type: FloatVariable}
        Flag: {type: BoolVariable}
        Word: {type: StringVariable, defaultValue: hello}
        Tint: {type: ColorVariable}
        test:
          type: Scene
          children:
            Widget: {UIRect: {}, {{components}} }
        """);
}
