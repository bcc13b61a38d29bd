/*
 * Lists a button for each language of the term table and colours them by the remote configuration.
 * Build creates the buttons, Init fetches the configuration and applies it, and a button calls
 * SetButtons again once it has changed the language.
 */
using Quorvale.Engine.Text;

namespace Quorvale.Game.Framework;

/// <summary>Chooses among the languages of the term table. The remote configuration says which can be chosen. Nothing opens it.</summary>
public sealed class LanguageSelectionView : BaseView
{
    private List<LanguageSelectionButton> languageSelectionButtons = [];
    private Dictionary<string, bool> languageSelectionButtonConfig = [];

    public override void Init()
    {
        base.Init();
        // The empty dictionary goes in as the default value.
        languageSelectionButtonConfig =
            RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.LANGUAGE_SELECT_CONFIG, languageSelectionButtonConfig);
        SetButtons();
    }

    public void SetButtons()
    {
        foreach (var button in languageSelectionButtons)
        {
            // A language without an entry is skipped and stays as built: grey and not choosable.
            if (languageSelectionButtonConfig.TryGetValue(button.Language, out var isOffered))
            {
                var isCurrent = button.Language == Terms.Language;
                // The current language is red and enabled even when its entry is false. Otherwise
                // true gives blue and enabled, false gives grey and disabled.
                button.SetButtonImage(isCurrent ? Tone.Red : isOffered ? Tone.Blue : Tone.Grey, isEnable: isCurrent || isOffered);
            }
        }
    }

    protected override SceneObject Build()
    {
        // Ordinal order keeps the sequence the same under every device culture.
        languageSelectionButtons = [.. Terms.Languages.Order(
            StringComparer.Ordinal).Select(name => Make(new LanguageSelectionButton(name)))];
        return Dialog("Language", onClose: Hide, Icon("icons/language", 140), Grid(columns: 2, gap: 18, languageSelectionButtons));
    }
}
