/*
 * Times whole frames, the game's step plus its drawing, in four menu tabs, in a busy run and in
 * two nearly empty scenes, and sets the busy run against the latter two as ratios. Measure goes
 * through the scenes in a fixed order, and each gives a list of FrameCost. Draw makes one entry by
 * adding the drawing's cost to what a StepMeter recorded for the step just made. Times are
 * medians, so a few slow frames hardly move them.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Engine.Rendering;

namespace Playtest;

/// <summary>The cost of whole frames in the window: in the idle menu, in a busy run, and with nothing to draw.</summary>
internal sealed class DrawBench(Sitting sitting, string? shots)
{
    private const int Frames = 120;
    private const int BusyStage = 4;

    private static readonly string[] Tabs = ["Talents", "Cards", "Shop", "Chapters"];

    public JsonObject Measure()
    {
        sitting.PicturesParsed.Wait();
        sitting.StartOverAt(Roads.LastChapter);
        var tabs = Array.ConvertAll(Tabs, IdleOn);
        var busy = BusyRun();
        // The peak is the highest since the process began, so it is read before the bare and empty
        // scenes are launched.
        var peak = Process.GetCurrentProcess().PeakWorkingSet64;

        sitting.Launch(seed: 1, firstScene: null);
        // The bare frames have to come before the camera is added, since the camera is all that
        // sets the empty ones apart.
        var bare = Watch(Frames);
        new SceneObject("Camera").AddComponent<Camera>();
        var empty = Watch(Frames);

        return new JsonObject
        {
            ["frameToEmptyFrame"] = double.Round(Work(busy) / Work(empty), 1),
            ["frameToBareClear"] = double.Round(Work(busy) / Work(bare), 1),
            ["drawCalls"] = busy.Max(frame => frame.DrawCalls),
            ["peakMb"] = peak >> 20,
            ["idleMenuBytes"] = tabs.Sum(frames => frames.Sum(frame => frame.Bytes)),
            ["drawnBytesPerFrame"] = double.Round(busy.Average(frame => frame.Bytes)),
            ["busy"] = Times(busy),
            ["menu"] = Times(tabs.MaxBy(Work)!),
            ["empty"] = Times(empty),
        };
    }

    private static double Work(List<FrameCost> frames) => frames.Select(frame => frame.Work).Median();

    private static JsonObject Times(List<FrameCost> frames) => new()
    {
        ["workMs"] = double.Round(Work(frames), 1),
        ["wallMs"] = double.Round(frames.Select(frame => frame.Wall).Median(), 1),
    };

    private List<FrameCost> IdleOn(string tab)
    {
        sitting.Hand.Tap($"TabBar/{tab}");
        // These 120 frames are thrown away, which keeps the cost of switching tabs out of the 120
        // returned below.
        Watch(Frames);
        Photograph(tab);
        return Watch(Frames);
    }

    private List<FrameCost> BusyRun()
    {
        sitting.PressPlay();
        var (player, track) = (new PacePlayer(sitting, Gear.Strong), RunPlayer.Level!.LevelData);
        player.PlayUntil(() => track.StageCurrentCount >= BusyStage);

        List<FrameCost> frames = [];
        using var meter = new StepMeter();
        player.AfterFrame = () => frames.Add(Draw(meter.Steps[^1]));
        player.PlayUntil(() => frames.Count >= Frames * 5);
        Photograph("Busy");
        // Drops the first 120 of at least 600 frames, so 480 or more count.
        return frames[Frames..];
    }

    private List<FrameCost> Watch(int count)
    {
        List<FrameCost> frames = [];
        using var meter = new StepMeter();
        while (frames.Count < count)
        {
            sitting.Step();
            frames.Add(Draw(meter.Steps[^1]));
        }

        return frames;
    }

    private FrameCost Draw(StepCost step)
    {
        // The step's own cost comes from the meter, so these readings span the drawing alone.
        var (work, wall, bytes) = (Clocks.ProcessWork, Clocks.Wall, GC.GetAllocatedBytesForCurrentThread());
        sitting.Draw();
        // Blocks until the graphics commands are carried out; without it the clocks could stop
        // while work was still queued.
        sitting.Window!.Gl.Finish();
        return new FrameCost(
            step.Milliseconds + Clocks.ProcessWork - work,
            step.Milliseconds + Clocks.Wall - wall,
            step.Bytes + GC.GetAllocatedBytesForCurrentThread() - bytes,
            sitting.Window.Renderer.DrawCalls);
    }

    private void Photograph(string name)
    {
        if (shots is not null)
        {
            sitting.SaveShot(shots, name);
        }
    }

    private readonly record struct FrameCost(double Work, double Wall, long Bytes, int DrawCalls);
}
