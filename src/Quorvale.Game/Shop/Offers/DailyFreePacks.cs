namespace Quorvale.Game.Shop;

/// <summary>
/// Packs of a shop that cost nothing. Were they there for the taking again and again, gems and energy would lose their worth,
/// so each pack is given once a day and is sold out until the next midnight.
/// </summary>
public sealed class DailyFreePacks(string saveKey)
{
    public const string SoldOut = "Sold out";

    /// <summary>Each pack by its name, with the day on which it was last taken.</summary>
    private Dictionary<string, DateTime> Taken => PlayerPrefbsHelper.GetJson<Dictionary<string, DateTime>>(saveKey) ?? [];

    public bool IsTaken(string pack) => Taken.GetValueOrDefault(pack) == Time.Now.Date;

    /// <summary>False when the pack was already taken today.</summary>
    public bool Take(string pack)
    {
        var taken = Taken;
        if (taken.GetValueOrDefault(pack) == Time.Now.Date)
        {
            return false;
        }

        taken[pack] = Time.Now.Date;
        PlayerPrefbsHelper.SetJson(saveKey, taken);
        return true;
    }

    /// <summary>Greys a pack's button out while the pack is sold out.</summary>
    public void Show(PushButton button, string pack)
    {
        var isTaken = IsTaken(pack);
        button.Interactable = !isTaken;
        button.Label.Term = isTaken ? SoldOut : LocalizationKeyConstant.FREE;
    }
}
