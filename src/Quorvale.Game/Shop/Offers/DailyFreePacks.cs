namespace Quorvale.Game.Shop;

/// <summary>
/// Packs of a shop that cost nothing. Were they there for the taking again and again, gems and energy would lose their worth,
/// so each pack is given once a day and is sold out until the next midnight.
/// </summary>
public sealed class DailyFreePacks(string saveKey)
{
    public const string SoldOut = "Sold out";

    /// <summary>
    /// Each pack by its name, with the day on which it was last taken. A day after today was written before the clock was set
    /// back, and becomes today: kept, it would sell the pack out for as long; dropped, it would give the pack again.
    /// </summary>
    private Dictionary<string, DateTime> Taken
    {
        get
        {
            var taken = PlayerPrefbsHelper.GetJson<Dictionary<string, DateTime>>(saveKey) ?? [];
            var later = taken.Where(entry => entry.Value > Time.Now.Date).Select(entry => entry.Key).ToList();
            if (later.Count > 0)
            {
                later.ForEach(pack => taken[pack] = Time.Now.Date);
                PlayerPrefbsHelper.SetJson(saveKey, taken);
            }

            return taken;
        }
    }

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
