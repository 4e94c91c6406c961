using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Runs a started game in a window, in real time, until it quits, the window closes or the process is told to end.</summary>
public sealed class WindowLoop(GameWindow window)
{
    private const int UsualFrameRate = 60;

    private volatile bool isToldToEnd;
    private bool isFocused = true;
    private bool hasHadFocus;
    private bool isMinimized;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (Runtime.IsPlaying)
        {
            window.PumpEvents();
            if (isToldToEnd || window.IsCloseRequested)
            {
                Runtime.Quit();
                break;
            }

            FollowWindowState();
            var now = clock.Elapsed;
            Runtime.Step((float)(now - last).TotalSeconds);
            last = now;
            if (Runtime.IsPlaying && !isMinimized)
            {
                window.DrawFrame();
            }

            due = WaitForNextFrame(clock, due);
        }
    }

    /// <summary>Sleeps toward a running deadline, so that oversleeping doesn't add up; a late frame starts the count afresh.</summary>
    private static TimeSpan WaitForNextFrame(Stopwatch clock, TimeSpan lastDue)
    {
        var rate = Runtime.Host.TargetFrameRate;
        var due = lastDue + TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : UsualFrameRate));
        var now = clock.Elapsed;
        if (due <= now)
        {
            return now;
        }

        Thread.Sleep(due - now);
        return due;
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal ends a game that no longer answers.
        signal.Cancel = !isToldToEnd;
        isToldToEnd = true;
    }

    private void FollowWindowState()
    {
        // Without a window manager nothing is ever focused, and the game should still play.
        hasHadFocus |= window.IsFocused;
        if (hasHadFocus && isFocused != window.IsFocused)
        {
            Runtime.SetFocus(isFocused = window.IsFocused);
        }

        if (isMinimized != window.IsMinimized)
        {
            Runtime.SetPaused(isMinimized = window.IsMinimized);
        }
    }
}
