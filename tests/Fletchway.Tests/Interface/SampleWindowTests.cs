using System.Diagnostics;
using Engine.Desktop;
using Engine.UI;
using Lumora.UI;
using Playtest;

namespace Fletchway.Tests;

public sealed class SampleWindowTests : IDisposable
{
    private readonly TextShaper estimate = TextShaper.Current;
    private readonly VirtualScreen screen = VirtualScreen.Start();
    private readonly GameWindow window = GameWindow.Open("Sample", (540, 960));

    [LinuxFact]
    public void The_screen_answers_a_real_mouse_and_keyboard()
    {
        using var game = SampleScreenTests.Open();
        var clicks = 0;
        game.Find<Button>("Play").OnClick.AddListener(() => clicks++);

        Send(game, $"search --name Sample windowfocus {MoveTo(game.PointOf("Play"))} click 1", () => clicks == 1);
        Send(game, $"{MoveTo(game.PointOf("Name"))} click 1", () => InputField.Focused is not null);
        Send(game, "type Robinx", () => InputField.Focused!.Text == "Robinx");
        Send(game, "key BackSpace", () => InputField.Focused!.Text == "Robin");

        var volume = game.Find<Slider>("Volume");
        Send(game, $"{MoveTo(game.PointOf("Volume"))} mousedown 1", () => volume.IsPressed);
        Send(game, MoveTo(game.PointOf("Volume") + new Vector2(140, 0)), () => volume.Value == 1);
        Send(game, "mouseup 1", () => !volume.IsPressed);
        Send(game, $"{MoveTo(game.PointOf("Tasks"))} click 5", () => game.Find<ScrollView>("Tasks").VerticalPosition < 0.9f);
    }

    [LinuxFact]
    public void A_real_mouse_can_double_click_and_press_long()
    {
        // The interval is long so that a busy machine can't stretch the pair of clicks beyond it.
        using var game = SampleScreenTests.Open("""
            test:
              extends: sample
              children:
                Canvas/Actions/Play: {UIButton: {clickType: OnlyDoubleClick, doubleClickInterval: 20}}
                Canvas/Actions/Skip: {UIButton: {clickType: LongClick}}
            """);
        List<string> heard = [];
        game.Find<UIButton>("Play").onDoubleClick.AddListener(() => heard.Add("double"));
        game.Find<UIButton>("Play").onPointerUp.AddListener(() => heard.Add("up"));
        game.Find<UIButton>("Skip").onLongClick.AddListener(() => heard.Add("long"));

        Send(game, $"search --name Sample windowfocus {MoveTo(game.PointOf("Play"))} click 1", () => heard.Count == 1);
        Send(game, "click 1", () => heard.Count == 3);
        Send(game, $"{MoveTo(game.PointOf("Skip"))} mousedown 1", () => heard.Count == 4);

        Assert.Equal(["up", "up", "double", "long"], heard);
    }

    [LinuxFact]
    public void The_screen_draws_in_one_call_and_allocates_nothing_while_idle_or_counting()
    {
        using var game = SampleScreenTests.Open();
        var (coins, amount) = (game.Find<Label>("Coins/Label"), 0);

        var bytes = TestGame.Allocated(() =>
        {
            for (var frame = 0; frame < 170; frame++)
            {
                coins.SetNumber(amount++ % 100);
                game.Step();
                window.DrawFrame();
            }
        });

        Assert.Equal((0, 1), (bytes, window.Renderer.DrawCalls));
    }

    [LinuxFact]
    public void A_frame_that_overfills_the_atlas_looks_the_same_as_the_next()
    {
        var crowd = Enumerable.Range(0, 12).Select(i => $"Coin{i}: {{extends: Icon, with: {{icon: coin.svg, size: {1900 - (i * 100)}}}}}");
        using var game = SampleScreenTests.Open(
            $"test: {{extends: sample, children: {{Canvas: {{children: {{{string.Join(", ", crowd)}}}}}}}}}");

        var first = window.Capture();
        var calls = window.Renderer.DrawCalls;
        window.DrawFrame();
        var settled = window.Capture();

        Assert.True(calls > 1, "The atlas was never full.");
        Assert.Equal(1, window.Renderer.DrawCalls);
        Assert.InRange(first.Zip(settled, (a, b) => int.Abs(a - b)).Max(), 0, 4);
        Assert.True(settled.Distinct().Count() > 200, "Nothing was drawn.");
    }

    public void Dispose()
    {
        window.Dispose();
        screen.Dispose();
        TextShaper.Current = estimate;
    }

    private static string MoveTo(Vector2 point) => $"mousemove --window $window {(int)point.X} {960 - (int)point.Y}";

    private string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = screen.Display;
        using var process = Process.Start(start)!;
        return process.StandardOutput.ReadToEnd().Trim();
    }

    private void Send(TestGame game, string commands, Func<bool> isAnswered)
    {
        Xdotool(commands.Replace("$window", Xdotool("search --name Sample"), StringComparison.Ordinal));
        game.RunUntil(seconds: 30, condition: () =>
        {
            window.PumpEvents();
            return isAnswered();
        });
    }
}
