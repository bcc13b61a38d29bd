namespace Quorvale.Game.Events;

/// <summary>The deeds that earn points in a passive event or a tournament.</summary>
public enum EventBehaviourType
{
    BuilderUseEvent = 0,
    OpenOrMergeChest = 1,
    MergeObject = 2,
    DigResourceEvent = 3,
    None = 4,
}
