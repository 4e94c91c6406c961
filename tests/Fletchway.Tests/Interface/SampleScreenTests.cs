/*
 * Tries the engine's widgets on a sample screen with injected clicks, typing and drags, then
 * checks that real fonts and the SVG pictures can be drawn. Open builds the screen and is shared
 * by the tests that need one.
 */
using Engine.Desktop;
using Engine.UI;

namespace Fletchway.Tests;

public class SampleScreenTests
{
    /// <summary>
    /// Loads the game's content together with the sample folder, so a given scene can extend the
    /// sample. The two steps let the screen settle before input or measuring.
    /// </summary>
    internal static TestGame Open(string yaml = "test: {extends: sample}")
    {
        var game = new TestGame(yaml, ["content", "tests/Fletchway.Tests/Interface/Sample"]);
        game.Step(2);
        return game;
    }

    [Fact]
    public void Every_widget_answers_injected_input()
    {
        using var game = Open();
        var clicks = new List<string>();
        foreach (var button in Objects.FindAll<Button>())
        {
            // Records the bare name, so a click on Zombies/Buy appears as Buy.
            button.OnClick.AddListener(() => clicks.Add(button.Name));
        }

        var firstRank = game.Find<RecyclingList>("Ranking").VisibleCells[0];
        Assert.Equal((0, "Archer of rank 1"), (firstRank.Index, firstRank.GetComponentBelow<Label>()!.Text));

        // Name comes last because the clicked field receives the text typed next.
        Array.ForEach(["Play", "Close", "Feats", "Gift", "Zombies/Buy", "Music", "Name"], game.Click);
        InputQueue.Type("Robin");
        game.Step();
        game.Click("Swords/Buy");
        game.Drag(game.PointOf("Volume"), game.PointOf("Volume") - new Vector2(300, 0));
        // Starts on a button but moves 400 up, so it must scroll the tasks to their end without
        // counting as a click. Only one Buy is expected, the earlier one from Zombies.
        game.Drag(game.PointOf("Zombies/Buy"), game.PointOf("Zombies/Buy") + new Vector2(0, 400));
        game.Drag(game.PointOf("Ranking"), game.PointOf("Ranking") + new Vector2(0, 200));
        game.Run(1);

        Assert.Equal(["Play", "Close", "Feats", "Gift", "Buy"], clicks);
        Assert.False(game.Find<Toggle>("Music").IsOn);
        Assert.Equal((false, true),
            (game.Find<UIRect>("Daily/On").SceneObject.IsSwitchedOn, game.Find<UIRect>("Feats/On").SceneObject.IsSwitchedOn));
        Assert.Equal("Robin", game.Find<InputField>("Name").Text);
        Assert.Equal(0, game.Find<Slider>("Volume").Value);
        Assert.Equal(0, game.Find<ScrollView>("Tasks").VerticalPosition, 0.001f);
        Assert.All(game.Find<RecyclingList>("Ranking").VisibleCells, cell => Assert.InRange(cell.Index, 4, 200));
        // The list reuses a handful of cells: up to 200 ranks can come into view while at most
        // five children exist.
        Assert.InRange(game.Find<RecyclingList>("Ranking").Content.ChildCount, 3, 5);
    }

    [Fact]
    public void Real_fonts_fit_every_label_and_have_the_glyphs_that_the_game_needs()
    {
        // The shaper is shared by all text, so the current one is kept and put back before the
        // assertions, where a failure would otherwise leave real fonts on for later tests. The new
        // one is set before Open, so the layout is measured with it.
        var estimate = TextShaper.Current;
        TextShaper.Current = new FontShaper();
        using var game = Open();
        var overflowing = Label.FindOverflowing().Select(label => label.Transform.Path).ToList();
        List<ShapedGlyph> glyphs = [];
        TextShaper.Current.Shape("∞×•ßñ¿Жё", font: null, glyphs);
        TextShaper.Current = estimate;

        Assert.Empty(overflowing);
        // The string has eight characters. Face 0 means the first font supplies them, and glyph 0
        // is by convention the sign for a missing character.
        Assert.Equal(8, glyphs.Count(glyph => glyph is { Face: 0, Glyph: > 0, Advance: > 0 }));
    }

    [Fact]
    public void Every_picture_has_something_to_draw()
    {
        var pictures = Directory.GetFiles(RuntimeOptions.FindFolder("content"), "*.svg", SearchOption.AllDirectories);

        // Guards against a wrong folder, as Assert.All accepts an empty list. Each picture must
        // then yield drawing operations and an area that isn't empty, and the path names the one
        // that fails.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, path =>
        {
            using var drawing = Svg.Skia.SKSvg.CreateFromSvg(File.ReadAllText(path));
            Assert.True(drawing.Picture is { ApproximateOperationCount: > 0, CullRect.IsEmpty: false }, path);
        });
    }
}
