namespace Quorvale.Game.Goals;

/// <summary>The view that celebrates a completed quest.</summary>
public enum QuestViewType
{
    CompleteView,
    CharacterUnlockView,
    CastleUnlockView,
}
