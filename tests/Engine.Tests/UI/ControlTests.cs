/*
 * Drives toggles, sliders and input fields through simulated pointer and key input as well as
 * through their properties, and checks that both ways give the same values and events. Each test
 * builds its own screen from a short content text.
 */
using Engine.UI;

namespace Engine.Tests;

public class ControlTests
{
    private const string Field = "Name: {UIRect: {size: [600, 100]}, InputField: {label: ., characterLimit: 6}, Label: {align: left}}";

    [Fact]
    public void Toggles_and_sliders_announce_each_change_from_the_pointer_or_from_code()
    {
        using var game = Screen.Of("""
            Music: {UIRect: {anchor: top, size: 100}, Toggle: {whenOn: ./Tick}, children: {Tick: {}}}
            Volume: {UIRect: {size: [1000, 100]}, Slider: {max: 10, wholeNumbers: true}}
            """);
        var (toggle, slider, heard) = (game.Find<Toggle>("Music"), game.Find<Slider>("Volume"), new List<object>());
        // Records the state of Tick along with the value, which shows that the object is switched
        // before listeners are told.
        toggle.OnValueChanged.AddListener(on => heard.Add((on, game.Find("Tick").IsSwitchedOn)));
        slider.OnValueChanged.AddListener(value => heard.Add(value));

        game.Click("Music");
        // The click has already turned it on, so this sets nothing new and must not be announced.
        toggle.IsOn = true;
        toggle.IsOn = false;
        // The slider spans x 40 to 1040, so 350 gives 3.1, rounded to 3, and 2000 is held at 10.
        // Setting 99 then also means 10 and stays silent.
        game.Drag(new Vector2(350, 960), new Vector2(2000, 0), frames: 1);
        slider.Value = 99;
        slider.Value = 4.4f;

        Assert.Equal([(true, true), (false, false), 3f, 10f, 4f], heard);
    }

    [Fact]
    public void A_field_edits_at_the_caret_within_its_limit_while_it_has_the_keyboard()
    {
        using var game = Screen.Of(Field);
        var field = game.Find<InputField>("Name");

        game.Click("Name");
        InputQueue.Type("a😀bc");
        game.Step();
        // Deletes c, steps over b and removes the emoji as one character although it takes two
        // chars. The caret is left between a and b.
        Array.ForEach([Key.LeftArrow, Key.Delete, Key.LeftArrow, Key.Backspace], game.Press);
        Assert.Equal("ab", field.Text);

        // The line break is dropped. With a, b and 123 the field holds 5 of 6 chars, too few left
        // for the two of the emoji, so the paste ends there and the 4 is lost too.
        game.Host.Clipboard = "1\n23😀4";
        InputQueue.SetKey(Key.LeftControl, down: true);
        game.Press(Key.V);
        InputQueue.SetKey(Key.LeftControl, down: false);
        Assert.Equal("a123b", field.Text);

        game.Click(Vector2.Zero);
        InputQueue.Type("x");
        game.Step(3);
        Assert.Equal("a123b", field.Text);
    }

    [Theory]
    [InlineData(false, "<color=#f00>x")]
    [InlineData(true, "•••••••••••••")]
    public void A_field_shows_its_text_plainly_or_masked(bool masked, string shown)
    {
        using var game = Screen.Of(Field);
        var field = game.Find<InputField>("Name");

        field.Text = "<color=#f00>x";
        field.Masked = masked;

        // One polygon per character shows that the tag is drawn as text. All 13 characters stay,
        // so the limit of 6 does not cut text set from code.
        Assert.Equal((shown, shown.Length), (game.Find<Label>("Name").Text, RecordingSurface.Paint().Count));
    }
}
