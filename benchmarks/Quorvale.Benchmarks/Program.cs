using Quorvale.Benchmarks;

if (args is not ["budget"])
{
    Console.Error.WriteLine("Usage: budget (needs a display)");
    return 2;
}

Func<IEnumerable<Figure>>[] measurements =
[
    LaunchBudget.Measure, LogicBudget.IdleFrame, LogicBudget.LargeMerge, LogicBudget.LargeBoard, LogicBudget.Restarts,
    DrawingBudget.Measure,
];
var isWithinBudget = true;
foreach (var figure in measurements.SelectMany(measure => measure()))
{
    Console.WriteLine(figure);
    isWithinBudget &= figure.IsWithinLimit;
}

return isWithinBudget ? 0 : 1;
