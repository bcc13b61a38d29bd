namespace Quorvale.Game.Events;

/// <summary>
/// Hands out the simulated players' profiles. It tries a few times to give each new player a profile not yet handed
/// out, but only a few times in its whole life, after which names may repeat.
/// </summary>
public sealed class LeaderboardBotManager(IReadOnlyList<LeaderBoardBotProfileConfig> profiles) : SerializedManager<LeaderboardBotManager>
{
    public const string ProfilesFile = "tournaments/players.json";

    private const int MostRedraws = 5;

    public readonly List<int> assignBotIds = [];
    public int whileloopcount;

    /// <summary>Profile id to profile: a profile's place in the list is its id.</summary>
    public IReadOnlyList<LeaderBoardBotProfileConfig> leaderBoardBotProfileConfigs => profiles;

    public static List<LeaderBoardBotProfileConfig> LoadProfiles() =>
        [.. ContentFiles.Read<List<PlayerProfile>>(ProfilesFile).Select(profile => new LeaderBoardBotProfileConfig { name = profile.name, iconImage = profile.picture })];

    public int GetBotId()
    {
        var id = Chance.Range(0, profiles.Count);
        while (assignBotIds.Contains(id) && whileloopcount <= MostRedraws)
        {
            whileloopcount++;
            id = Chance.Range(0, profiles.Count);
        }

        assignBotIds.Add(id);
        return id;
    }

    public LeaderBoardBotProfileConfig GetBotProfile(int id) =>
        id >= 0 && id < profiles.Count ? profiles[id] : LeaderBoardBotProfileConfig.Traveller();

    /// <summary>One entry of the profiles' file.</summary>
    public sealed class PlayerProfile
    {
        public string name = "";
        public Engine.Assets.Picture? picture;
    }
}
