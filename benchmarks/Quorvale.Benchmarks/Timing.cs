namespace Quorvale.Benchmarks;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int samples, Func<double> measure) =>
        Enumerable.Range(0, samples).Select(_ => measure()).Order().ElementAt(samples / 2);

    /// <summary>The median time of some work, once it has run long enough for the compiler to optimise it.</summary>
    public static double WarmMedian(int samples, Action work)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1;)
        {
            work();
        }

        return Median(samples, () => Milliseconds(work));
    }
}
