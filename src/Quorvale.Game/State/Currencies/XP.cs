namespace Quorvale.Game.State;

/// <summary>Experience, which raises a level each time it reaches that level's target.</summary>
public class XP : Currency
{
    public const int NoTarget = -1;

    public PlayerLevel level = new();

    /// <summary>The experience needed at each level.</summary>
    public List<int> listOfXp = [];

    /// <summary>The current level's target, or <see cref="NoTarget"/> past the end of the table.</summary>
    public int TergetXp => level.Value < listOfXp.Count ? NearestTarget : NoTarget;

    private int NearestTarget => listOfXp[Math.Clamp(level.Value, 0, listOfXp.Count - 1)];

    /// <summary>Gains one level at most, so that each gets its own celebration. The surplus waits for the next call.</summary>
    public override void Add(int value, Action? successAction = null, Vector3 position = default)
    {
        if (TergetXp == NoTarget)
        {
            return;
        }

        base.Add(value, successAction, position);
        if (Value >= NearestTarget)
        {
            SetValue(Value - NearestTarget);
            level.Add(1);
        }
    }

    public void ForceUpdateLevel() => Add(NearestTarget - Value);
}
