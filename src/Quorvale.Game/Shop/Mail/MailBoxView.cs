namespace Quorvale.Game.Shop;

/// <summary>
/// Lists the mails that were unclaimed when it opened and shows one of them in full. A letter claimed while it is open keeps
/// its row, ticked, until it closes.
/// </summary>
public sealed partial class MailBoxView : BaseView
{
    private readonly List<MailInfoUiButton> buttonList = [];
    private readonly List<BaseMailUIComponent> mailUiComponents = [];
    private MailConfig? currentMail;

    /// <summary>The rows of the list, top first.</summary>
    public IReadOnlyList<MailInfoUiButton> Rows => buttonList;

    /// <summary>The letter shown in full.</summary>
    public MailConfig? ShownMail => currentMail;

    public override void Show(Action? action = null)
    {
        base.Show(action);
        SetLayout();
    }

    public void SetDetail(MailConfig? mail)
    {
        mailComponentParent.DestroyChildren();
        mailUiComponents.Clear();
        currentMail = mail;
        titleText.Text = mail?.title;
        var isClaimed = mail is not null && IsClaimed(mail);
        claimButton.SetActive(!isClaimed && (mail?.IsRewardedMail() ?? false));
        claimedMark.SetActive(isClaimed);
        buttonList.ForEach(button => button.SetChosen(button.mailBoxBaseConfig == mail));
        foreach (var type in mail?.mailBoxBaseConfigs.Keys.Where(slots.ContainsKey) ?? [])
        {
            var part = slots[type].Create(mailComponentParent);
            part.Init(mail!);
            mailUiComponents.Add(part);
        }

        if (mail is not null)
        {
            MailBoxManager.Instance.ReadMail(mail);
        }
    }

    public void OnClaimButtonClick()
    {
        var claimed = currentMail!;
        MailBoxManager.Instance.ClaimMail(claimed.id);
        mailUiComponents.ForEach(part => part.PlayAnimation());

        // The list and the letter stay as they are, so that no other letter's row or Claim comes under the pointer: the
        // player picks the next letter. The mailbox closes with the last.
        if (MailBoxManager.Instance.Mails.Count == 0)
        {
            Hide();
            return;
        }

        buttonList.Find(row => row.mailBoxBaseConfig == claimed)?.MarkClaimed();
        claimButton.SetActive(false);
        claimedMark.SetActive(true);
    }

    // The manager lets go of a letter once it is claimed.
    private static bool IsClaimed(MailConfig mail) => !MailBoxManager.Instance.Mails.Contains(mail);

    private void SetLayout()
    {
        var mails = MailBoxManager.Instance.Mails;
        mailButtonParent.DestroyChildren();
        buttonList.Clear();
        buttonList.AddRange(mails.Select(mail => mailButtonParent.AddChild(Make(new MailInfoUiButton(mail)))));
        leftNoMailText.SetActive(mails.Count == 0);
        rightNoMailText.SetActive(mails.Count == 0);
        SetDetail(mails.Count > 0 ? mails[0] : null);
    }
}
