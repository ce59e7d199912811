/*
 * Holds the benchmark's timing and percentile helpers, and the running count of misses that
 * decides its exit code.
 */
using System.Diagnostics;

namespace Tautline.Tools.Bench;

/// <summary>Prints figures beside their limits, and counts those that are over.</summary>
internal sealed class Report
{
    public int Missed { get; private set; }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Whole-number division rounds the index down: of 400 samples, the 50th percentile is at
        // index 199 and the 99th at 395. An empty sequence throws.
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    public void Row(string what, double figure, string unit, double? limit = null)
    {
        // Comparing with a null limit is false, so a row without one never counts. A figure equal
        // to its limit passes.
        Missed += figure > limit ? 1 : 0;
        string verdict = limit is null
            ? string.Empty
            : FormattableString.Invariant($"{(figure > limit ? "OVER" : "within")} {limit}");
        Console.WriteLine(FormattableString.Invariant($"{what,-58}{figure,9:0.###} {unit,-6}{verdict}"));
    }
}
