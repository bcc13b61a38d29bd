namespace Quorvale.Game.Shop;

/// <summary>Lists the unclaimed mails and shows one of them in full.</summary>
public sealed partial class MailBoxView : BaseView
{
    private readonly List<MailInfoUiButton> buttonList = [];
    private readonly List<BaseMailUIComponent> mailUiComponents = [];
    private MailConfig? currentMail;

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
        claimButton.SetActive(mail?.IsRewardedMail() ?? false);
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
        MailBoxManager.Instance.ClaimMail(currentMail!.id);
        mailUiComponents.ForEach(part => part.PlayAnimation());

        // The mailbox stays open on the next letter, so that a player claims one after another; it closes with the last.
        if (MailBoxManager.Instance.Mails.Count == 0)
        {
            Hide();
        }
        else
        {
            SetLayout();
        }
    }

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
