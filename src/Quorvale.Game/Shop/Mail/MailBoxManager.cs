using Quorvale.Game.Scenes;

namespace Quorvale.Game.Shop;

/// <summary>
/// Holds the mails that were active and unclaimed when the map opened, and remembers which were claimed, or read where a
/// letter of words alone has nothing to claim.
/// </summary>
public sealed class MailBoxManager : SerializedManager<MailBoxManager>
{
    private const string MAIL_DATA = "MailData";

    private List<MailConfig> mailConfigs = [];
    private Dictionary<int, bool> data = [];

    public IReadOnlyList<MailConfig> Mails => mailConfigs;

    public void ClaimMail(int mailId)
    {
        mailConfigs.Find(mail => mail.id == mailId)?.GiveReward();
        if (data.ContainsKey(mailId))
        {
            data[mailId] = true;
        }

        mailConfigs.RemoveAll(mail => mail.id == mailId);
        Save();
    }

    /// <summary>
    /// Marks a letter of words alone as read once it is shown: it stays in the mailbox until the map opens again, but the Mail
    /// button no longer calls for it.
    /// </summary>
    public void ReadMail(MailConfig mail)
    {
        if (!mail.IsRewardedMail() && !data.GetValueOrDefault(mail.id))
        {
            data[mail.id] = true;
            Save();
        }
    }

    protected override void OnStart()
    {
        data = PlayerPrefbsHelper.GetJson<Dictionary<int, bool>>(MAIL_DATA) ?? [];
        var configured = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.Mail_Config, mailConfigs);
        if (configured.Count == 0)
        {
            return;
        }

        mailConfigs =
            configured.FindAll(mail => mail is { mailBoxBaseConfigs: not null } && mail.IsMailActive() && !data.GetValueOrDefault(mail.id));
        mailConfigs.ForEach(mail => data.TryAdd(mail.id, false));
        Save();
    }

    private void Save()
    {
        PlayerPrefbsHelper.SetJson(MAIL_DATA, data);
        GameplayUIManager.Instance.FindView<TopbarView>()?.SetMailNotifyIcon(mailConfigs.Exists(mail => !data.GetValueOrDefault(mail.id)));
    }
}
