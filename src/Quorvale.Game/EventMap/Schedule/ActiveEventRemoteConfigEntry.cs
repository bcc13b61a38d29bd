namespace Quorvale.Game.EventMap;

/// <summary>One remote row, which moves the event at its position to another scene, save key and dates.</summary>
public sealed class ActiveEventRemoteConfigEntry
{
    public string sceneName = "";
    public string dataSaveKey = "";
    public DateTime eventAnnouncementDate;
    public DateTime startDate;
    public DateTime endDate;
    public DateTime dataEraseDate;

    /// <summary>Only an aid for whoever writes the rows; the game never reads it.</summary>
    public CustomDateTimeSelector? customDateTimeSelector;
}
