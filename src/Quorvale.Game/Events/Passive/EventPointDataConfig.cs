using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>A point token on the map: its points and where it floats. Its event is the key it is saved under.</summary>
public sealed class EventPointDataConfig
{
    public int point;

    [JsonIgnore]
    public int eventID;

    public CustomVector3 potision;
}
