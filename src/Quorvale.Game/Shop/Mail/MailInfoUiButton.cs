/*
 * A row of the mailbox list, which opens its mail in MailBoxView on a tap. SetDetail there calls
 * back SetChosen on the rows, so the row does not mark itself.
 */
namespace Quorvale.Game.Shop;

/// <summary>One mail in the list.</summary>
public sealed class MailInfoUiButton(MailConfig mail) : Widget
{
    private PushButton button = null!;
    private Image icon = null!;

    /// <summary>
    /// MailBoxView compares this by reference to find the chosen or claimed row.
    /// </summary>
    public MailConfig mailBoxBaseConfig => mail;

    public bool IsClaimed { get; private set; }

    public void OnButtonClick() => GameplayUIManager.Instance.GetView<MailBoxView>().SetDetail(mail);

    public void SetChosen(bool chosen) => button.SetChosen(chosen);

    /// <summary>A claimed gift wears a tick in place of its parcel.</summary>
    public void MarkClaimed()
    {
        // Changes only the row; the claim itself goes through MailBoxManager.
        IsClaimed = true;
        icon.Sprite = Picture.Get("icons/check");
    }

    protected override SceneObject Build()
    {
        button = TextButton(null, Tone.Blue, OnButtonClick, width: 410, height: 96);
        button.Label.Showing(mail.buttonDescription).Sized(310).At(Anchor.Center, x: 32, y: 4);
        icon = Icon(mail.IsRewardedMail() ? "icons/gift" : "icons/mail", 60).Pinned(Anchor.Left, x: 46, y: 4);
        button.Face.AddChild(icon);
        return button.Object;
    }
}
