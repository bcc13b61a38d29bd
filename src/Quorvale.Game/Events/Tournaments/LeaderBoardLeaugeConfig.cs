namespace Quorvale.Game.Events;

/// <summary>One league: its name term, its crest and the mark that stands for it on the island.</summary>
public sealed class LeaderBoardLeaugeConfig
{
    public string name = "";
    public Picture? icon;
    public Picture? mapObject;

    public const string File = "tournaments/leagues.json";

    /// <summary>The leagues from the lowest, numbered by their place.</summary>
    public static OrderedDictionary<int, LeaderBoardLeaugeConfig> Read() =>
        new(ContentFiles.Read<List<LeaderBoardLeaugeConfig>>(File).Select((league, number) => KeyValuePair.Create(number, league)));
}
