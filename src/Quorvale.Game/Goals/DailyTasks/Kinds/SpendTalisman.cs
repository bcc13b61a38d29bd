namespace Quorvale.Game.Goals;

/// <summary>Nothing reports a spent talisman, so this task never moves and the content check keeps it out of the pool.</summary>
[JsonKind(nameof(SpendTalisman))]
public sealed class SpendTalisman : BaseTask;
