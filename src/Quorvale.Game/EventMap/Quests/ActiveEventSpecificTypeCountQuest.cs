using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>The kind "eventCount": an event quest of one type, counted on its own item; a quest that counts every deed is refused.</summary>
[JsonKind("eventCount")]
public sealed class ActiveEventSpecificTypeCountQuest : SpecificTypeCountQuest;
