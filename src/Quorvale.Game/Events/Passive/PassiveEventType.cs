namespace Quorvale.Game.Events;

/// <summary>The kind of a passive event: its artwork and its slot in the schedule. What earns its points is its behaviour type.</summary>
public enum PassiveEventType
{
    MergeRush = 0,
    OpenChest = 1,
    UseBuilder = 2,
    DigResource = 3,
}
