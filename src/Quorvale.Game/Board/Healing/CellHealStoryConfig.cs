using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>A story that is played when a cell of an area heals.</summary>
public sealed class CellHealStoryConfig
{
    public int cellId;
    public required DialogueConfig story;
}
