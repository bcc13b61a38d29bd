/*
 * Runs one of three commands picked by the first argument: a bare window alone, sound recording,
 * or a budget of named measurements. A budget run prints its figures and ends with 0 when all are
 * within limits, 1 when one is not; bad arguments give 2.
 */
using Quorvale.Benchmarks;

if (args is ["bare-window", .. var where])
{
    return BareWindow.RunAlone(where);
}

if (args is ["sounds", var scoreFolder, var outputFolder])
{
    SoundRecording.Write(scoreFolder, outputFolder);
    return 0;
}

var measurements = new Dictionary<string, Func<IEnumerable<Figure>>>
{
    ["launch"] = LaunchBudget.Measure,
    ["idle"] = LogicBudget.IdleFrame,
    ["merge"] = LogicBudget.LargeMerge,
    ["board"] = LogicBudget.LargeBoard,
    ["valley-board"] = LogicBudget.ValleyBoard,
    ["restarts"] = LogicBudget.Restarts,
    ["drawing"] = DrawingBudget.Measure,
    ["rest"] = RestBudget.Measure,
    ["panning"] = PanBudget.Measure,
    ["travel"] = MapsBudget.Travel,
    ["map-launch"] = MapsBudget.Launch,
    ["map-idle"] = MapsBudget.IdleFrame,
};

if (args is not ["budget", .. var chosen] || chosen.FirstOrDefault(name => !measurements.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine(
        $"Usage: budget [{string.Join(" | ", measurements.Keys)}]... (needs a display) | bare-window X Y WIDTH HEIGHT SECONDS | sounds SCORE-FOLDER WAV-FOLDER");
    return 2;
}

var isWithinBudget = true;
// With no names, the whole table runs. SelectMany is lazy, so one measurement's figures are
// printed before the next starts.
foreach (var figure in (chosen is [] ? [.. measurements.Keys] : chosen).SelectMany(name => measurements[name]()))
{
    Console.WriteLine(figure);
    isWithinBudget &= figure.IsWithinLimit;
}

return isWithinBudget ? 0 : 1;
