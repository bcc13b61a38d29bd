namespace Quorvale.Game.Framework;

/// <summary>A tab that can be locked, and then shows a padlock in place of its name.</summary>
public sealed class ViewTabButton(Action onClick) : Widget
{
    private PushButton tabButton = null!;
    private Image lockButton = null!;

    public void SetButtonLock(bool isLock)
    {
        tabButton.Label.SetActive(!isLock);
        lockButton.SetActive(isLock);
        tabButton.Interactable = !isLock;
    }

    public void SetName(string term) => tabButton.Label.Text = MergeLocalization.GetTranslate(term);

    /// <summary>Whether this is the open tab, which stands out from the closed ones.</summary>
    public bool IsChosen => tabButton.Tone == Tone.Gold;

    public void SetChosen(bool chosen) => tabButton.SetChosen(chosen);

    protected override SceneObject Build() =>
        Layered(tabButton = SmallButton(null, Tone.Blue, onClick, width: 230), lockButton = Icon("icons/lock", 48).Inactive());
}
