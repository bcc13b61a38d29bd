namespace Quorvale.Testing;

/// <summary>Fills the preference store before the first launch.</summary>
public delegate void Save(IPreferenceStore store);

public static partial class Saves
{
    public static void NewGame(IPreferenceStore store)
    {
    }

    /// <summary>The island as it starts, with the tutorial marked as played.</summary>
    public static void AfterTutorial(IPreferenceStore store)
    {
        store.SetInt("TutorialPlayed", 1);
        store.SetInt("isAgreeTerms", 1);
    }
}
