namespace Quorvale.Benchmarks;

internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int samples, Func<double> measure) => Median([.. Enumerable.Range(0, samples).Select(_ => measure())]);

    public static double Median(IReadOnlyCollection<double> values) =>
        values.Count % 2 == 1
            ? values.Order().ElementAt(values.Count / 2)
            : values.Order().Skip((values.Count / 2) - 1).Take(2).Average();

    /// <summary>The median time of some work, once it has run long enough for the compiler to optimise it.</summary>
    public static double WarmMedian(int samples, Action work)
    {
        Warm(work);
        return Median(samples, () => Milliseconds(work));
    }

    /// <summary>
    /// The least of several medians of some work, once warm. A busy moment of the machine can only lengthen a median, so the
    /// least of them is the one that such a moment touched least.
    /// </summary>
    public static double LeastWarmMedian(int medians, int samples, Action work)
    {
        Warm(work);
        return Enumerable.Range(0, medians).Min(_ => Median(samples, () => Milliseconds(work)));
    }

    private static void Warm(Action work)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1;)
        {
            work();
        }
    }
}
