using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Runs a started game in a window, in real time, until it quits, the window closes or the process is told to end.</summary>
public sealed class WindowLoop : IDisposable
{
    private const int UsualFrameRate = 60;

    private readonly PosixSignalRegistration[] signals;
    private volatile bool isToldToEnd;
    private bool isFocused = true;
    private bool hasHadFocus;
    private bool isMinimized;

    /// <summary>Listens for signals from now on, so that one that comes while the game is starting also ends it in order.</summary>
    public WindowLoop() => signals = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], each => PosixSignalRegistration.Create(each, OnSignal));

    /// <summary>Raised after each frame that reached the screen.</summary>
    public event Action? FrameShown;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    public void Run(GameWindow window)
    {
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

            FollowState(window);
            var now = clock.Elapsed;
            Runtime.Step((float)(now - last).TotalSeconds);
            last = now;
            if (Runtime.IsPlaying && !isMinimized)
            {
                window.DrawFrame();
                FrameShown?.Invoke();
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

    private void FollowState(GameWindow window)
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
