namespace Quorvale.Game.Goals;

/// <summary>The line in which the views of goals list what a goal pays.</summary>
public static class RewardText
{
    /// <summary>A term that is nothing but its <see cref="Parameter"/>.</summary>
    public const string Term = "Goal Reward";
    public const string Parameter = "REWARD";

    // One space is narrower than the air inside an icon, so an amount would seem to belong to the icon after it.
    private const string Between = "    ";

    /// <summary>Each amount above zero, after its icon and in the order given.</summary>
    public static string Of(params IEnumerable<(string Icon, int Amount)> amounts) =>
        string.Join(Between, amounts.Where(entry => entry.Amount > 0).Select(entry => $"{entry.Icon} {entry.Amount}"));
}
