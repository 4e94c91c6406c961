using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest;

/// <summary>Readings in milliseconds. The two clocks of work stand still while other programs have the processor.</summary>
internal static class Clocks
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    public static double Wall => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    // Other systems count work in ticks that are longer than a frame, so the wall clock stands in there.
    public static double ThreadWork => OperatingSystem.IsLinux() ? Read(ThreadClock) : Wall;

    /// <summary>Includes the threads of a software renderer.</summary>
    public static double ProcessWork => OperatingSystem.IsLinux() ? Read(ProcessClock) : Wall;

    public static double Median(this IEnumerable<double> readings) => readings.Quantile(0.5);

    public static double Quantile(this IEnumerable<double> readings, double share)
    {
        double[] sorted = [.. readings.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    private static double Read(int clock)
    {
        _ = clock_gettime(clock, out var time);
        return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out Reading time);

    private readonly record struct Reading(long Seconds, long Nanoseconds);
}
