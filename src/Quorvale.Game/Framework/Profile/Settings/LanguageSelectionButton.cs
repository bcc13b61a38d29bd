/*
 * Shows one language as a button and switches the game to it on a click. The language view decides
 * through SetButtonImage how the button looks and whether it may be chosen; the click then reads
 * that stored permission.
 */
using Quorvale.Engine.Text;

namespace Quorvale.Game.Framework;

/// <summary>One language of the language view.</summary>
public sealed class LanguageSelectionButton(string language) : Widget
{
    private PushButton button = null!;
    private bool isEnable;

    public string Language => language;

    public void SetButtonImage(Tone tone, bool isEnable) => (button.Tone, this.isEnable) = (tone, isEnable);

    public void OnButtonClick()
    {
        var views = GameplayUIManager.Instance;
        // The button stays clickable when its language is not offered, so that the tap can be
        // answered with a toast.
        if (!isEnable)
        {
            views.GetView<ToastMessageView>().Show("Language Comming Soon");
        }
        else if (Terms.Language != language)
        {
            // Set before SetButtons, which compares each button with this value to mark the
            // current language.
            Terms.Language = language;
            views.GetView<LanguageSelectionView>().SetButtons();
            views.HideView<LanguageSelectionView>();
            views.GetView<InfoView>().Show("Language", "Language changed SuccesFully..!!");
        }
    }

    protected override SceneObject Build() =>
        Layered(button = TextButton(null, Tone.Grey, OnButtonClick).Named(language).Configure(made => made.Label.Text = language));
}
