using Quorvale.Game.Framework;

namespace Quorvale.Game.Events;

/// <summary>Event points lying on the map.</summary>
public sealed class EventPointDataConfig
{
    public int point;
    public int eventID;
    public CustomVector3 potision;
}
