namespace Quorvale.Game.Telemetry;

/// <param name="rateUsAreaIdAndCellId">By area of the main map, the cell whose healing asks for a review.</param>
/// <param name="rateUsFeedbackConfig">Holds until a remote value replaces it.</param>
public sealed record ReviewConfig(Dictionary<int, int> rateUsAreaIdAndCellId, RateUsFeedbackConfig rateUsFeedbackConfig)
{
    public const string FileName = "telemetry/review.json";

    public static ReviewConfig Load() => ContentFiles.Read<ReviewConfig>(FileName);
}
