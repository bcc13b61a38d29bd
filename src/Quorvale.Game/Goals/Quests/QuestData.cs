namespace Quorvale.Game.Goals;

/// <summary>The saved count of one quest.</summary>
public sealed class QuestData
{
    public int questId;
    public int count;
}
