/*
 * Maps one tutorial record onto four separate saved integers, whose names are built from a prefix.
 * Main and Meta are the two key sets, and they differ in that prefix and in the version assumed
 * when none is stored. Read and Write must stay mirror images, since they share nothing but these
 * names.
 */
namespace Quorvale.Game.State;

/// <summary>The four integers under which a map stores its <see cref="TutorialServerData"/>.</summary>
public sealed class TutorialKeys(string prefix, int defaultVersion)
{
    public static TutorialKeys Main { get; } = new("", defaultVersion: 1);

    public static TutorialKeys Meta { get; } = new("Meta", defaultVersion: 0);

    public string Id { get; } = prefix + "TutorialID";

    public string Step { get; } = prefix + "TutorialStep";

    public string Played { get; } = prefix + "TutorialPlayed";

    public string Version { get; } = prefix + "TutorialVersion";

    /// <summary>A stored version that is no number counts as the current one, because an old version wipes the save.</summary>
    public int ReadVersion(int currentVersion) =>
        PlayerPrefbsHelper.GetSavedInt(Version, PlayerPrefbsHelper.HasKey(Version) ? currentVersion : defaultVersion);

    /// <summary>
    /// The flag is true for exactly 1, the value Write stores for it; any other number reads as not
    /// played. With no stored version, Main yields 1 and Meta yields 0.
    /// </summary>
    public TutorialServerData Read() => new()
    {
        tutorialId = PlayerPrefbsHelper.GetSavedInt(Id),
        tutorialStep = PlayerPrefbsHelper.GetSavedInt(Step),
        isTutorialPlayed = PlayerPrefbsHelper.GetSavedInt(Played) == 1,
        tutorialVersion = PlayerPrefbsHelper.GetSavedInt(Version, defaultVersion),
    };

    public void Write(TutorialServerData record)
    {
        PlayerPrefbsHelper.SetInt(Id, record.tutorialId);
        PlayerPrefbsHelper.SetInt(Step, record.tutorialStep);
        PlayerPrefbsHelper.SetInt(Played, record.isTutorialPlayed ? 1 : 0);
        PlayerPrefbsHelper.SetInt(Version, record.tutorialVersion);
    }

    public void Remove() => Array.ForEach([Played, Id, Step, Version], PlayerPrefbsHelper.DeleteKey);
}
