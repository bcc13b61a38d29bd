using System.Globalization;
using Quorvale.Services;

namespace Quorvale.Game.Framework;

/// <summary>The player's name and picture. Both stay on this device.</summary>
public sealed class PlayerProfileManager(IReadOnlyList<ProfilePictureConfig> pictureConfigs) : SerializedManager<PlayerProfileManager>
{
    public const string DEFAULT_USERNAME = "Traveller";
    public const string PLAYER_USERNAME_KEY = "playerUsername";
    public const string PROFILE_PICTURE_KEY = "playerProfilePicture";
    public const string PicturesFile = "profile-pictures.json";

    /// <summary>The most letters that a name may have. A longer stored name, which only another program could write, is cut.</summary>
    public const int LongestName = 18;

    /// <summary>Stands for the index of the chosen picture.</summary>
    public const int ChosenPicture = -1;

    public string Username
    {
        get => Bounded(PlayerPrefbsHelper.GetString(PLAYER_USERNAME_KEY, DEFAULT_USERNAME));
        set => PlayerPrefbsHelper.SetString(PLAYER_USERNAME_KEY, Bounded(value));
    }

    /// <summary>The first picture stands in for one that the set no longer has.</summary>
    public int CurrentIndex => Store.GetInt(PROFILE_PICTURE_KEY) is >= 0 and var index && index < pictureConfigs.Count ? index : 0;

    public IReadOnlyList<ProfilePictureConfig> PictureConfigs => pictureConfigs;

    private static IPreferenceStore Store => Platform.Services.Preferences;

    private static string Bounded(string name)
    {
        var letters = StringInfo.GetTextElementEnumerator(name);
        var end = 0;
        for (var count = 0; count < LongestName && letters.MoveNext(); count++)
        {
            end = letters.ElementIndex + letters.GetTextElement().Length;
        }

        return end < name.Length ? name[..end] : name;
    }

    public static List<ProfilePictureConfig> LoadPictures() => ContentFiles.Read<List<ProfilePictureConfig>>(PicturesFile);

    public void SetCurrentPictureConfig(int index) => Store.SetInt(PROFILE_PICTURE_KEY, index);

    public ProfilePictureConfig GetPictureConfig(int index) => pictureConfigs[index];

    public ProfilePictureConfig GetCurrentPictureConfig() => GetPictureConfig(CurrentIndex);

    public Picture? GetPictureRender(int index) =>
        (index == ChosenPicture ? GetCurrentPictureConfig() : GetPictureConfig(index)).GetSprite();
}
