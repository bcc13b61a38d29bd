using System.Text.Json;

namespace Quorvale.Game.Shop;

public enum MailSlotType
{
    ItemReward = 0,
    CurrencyReward = 1,
    OnlyText = 2,
}

/// <summary>One mail of the remote configuration. Without dates it is never active.</summary>
public sealed class MailConfig
{
    public int id;
    public DateTime startDate = Time.Now;
    public DateTime endDate = Time.Now;
    public string buttonDescription = "";
    public string title = "";

    /// <summary>The parts, each read as its own record when it is used.</summary>
    public Dictionary<MailSlotType, JsonElement> mailBoxBaseConfigs = [];

    public bool IsMailActive() => startDate < Time.Now && Time.Now < endDate;

    public bool IsRewardedMail() =>
        mailBoxBaseConfigs.ContainsKey(MailSlotType.ItemReward) || mailBoxBaseConfigs.ContainsKey(MailSlotType.CurrencyReward);

    public void GiveReward()
    {
        Part<CurrencyMailComponentData>(MailSlotType.CurrencyReward)?.GiveReward();
        Part<ItemMailComponentData>(MailSlotType.ItemReward)?.GiveReward();
    }

    /// <summary>A part of the mail, or none when it is absent or unreadable.</summary>
    public T? Part<T>(MailSlotType type)
        where T : class
    {
        try
        {
            return mailBoxBaseConfigs.TryGetValue(type, out var part) ? part.Deserialize<T>(SaveJson.Options) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"The {type} of mail {id} is unreadable: {exception.Message}");
            return null;
        }
    }
}
