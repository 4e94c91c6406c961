/*
 * Lets 40 frames warm the readout up, then measures 60 more, which at two updates a second must
 * include fresh text and still allocate nothing.
 */
using Engine.UI;

namespace Engine.Tests;

public class PerformanceReadoutTests
{
    [Fact]
    public void The_readout_tells_the_frame_rate_and_memory_twice_a_second_without_allocating()
    {
        using var game = Screen.Of("Readout: {UIRect: {size: [400, 100]}, Label: {}, PerformanceReadout: {label: .}}");
        var label = game.Find<Label>("Readout");
        game.Step(40);

        var bytes = TestGame.Allocated(() => game.Step(60));

        Assert.Equal(0, bytes);
        Assert.Matches(@"^(59|60|61) FPS, worst 17 ms\n[1-9]\d* MB, heap \d+ MB$", label.Text);
    }
}
