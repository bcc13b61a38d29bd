using Quorvale.Benchmarks;

if (args is ["sounds", var scoreFolder, var outputFolder])
{
    SoundRecording.Write(scoreFolder, outputFolder);
    return 0;
}

if (args is not ["budget"])
{
    Console.Error.WriteLine("Usage: budget (needs a display) | sounds SCORE-FOLDER WAV-FOLDER");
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
