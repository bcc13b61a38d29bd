namespace Quorvale.Game.Shop;

/// <summary>
/// The ad pixies' videos that a visit and a period allow. The map keeps the period's count and end; the visit's count
/// starts at nothing each time the map opens.
/// </summary>
public sealed class AdPixiAllowance
{
    public int PerSession { get; private set; }

    public int PerDay { get; private set; }

    public DateTime ResetTime { get; private set; }

    /// <summary>Takes up the stored period, or starts a new one when it has ended.</summary>
    /// <returns>Whether a new period began, which the map then saves.</returns>
    public bool Load(int perDay, DateTime resetTime, int resetHour)
    {
        (PerSession, PerDay, ResetTime) = (0, perDay, resetTime);
        if (resetTime != default && resetTime > TimeManager.Now)
        {
            return false;
        }

        (PerDay, ResetTime) = (0, TimeManager.Now.AddHours(resetHour));
        return true;
    }

    public bool Allows(int maxAdPixiPerSession, int maxAdPixiPerDay) => PerSession < maxAdPixiPerSession && PerDay < maxAdPixiPerDay;

    public void Watched()
    {
        PerSession++;
        PerDay++;
    }
}
