namespace Quorvale.Game.Goals;

/// <summary>The saved progress of one current quest.</summary>
public sealed class QuestSaveDataConfig
{
    public int questId;

    /// <summary>The deeds still missing. It may fall below zero.</summary>
    public int count;
}
