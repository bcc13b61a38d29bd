namespace Quorvale.Game.Telemetry;

/// <summary>The tasks of the pass, and which of them each player level gets.</summary>
/// <param name="baseAdTaskData">Task ids by stored player level.</param>
public sealed record AdPassConfig(List<BaseAdTask> AllTask, OrderedDictionary<int, int[]> baseAdTaskData, AdPassArrowConfig arrow)
{
    public const string FileName = "shops/ad-pass.json";

    public static AdPassConfig Load() => ContentFiles.Read<AdPassConfig>(FileName);
}

/// <summary>How the arrow beside the pass button swings.</summary>
public sealed record AdPassArrowConfig(Vector2 startPointion, Vector2 endPoisition, Curve curve);
