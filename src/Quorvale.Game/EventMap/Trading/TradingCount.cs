namespace Quorvale.Game.EventMap;

/// <summary>How the trading views write progress: red while short of the count, green once it is reached.</summary>
public static class TradingCount
{
    public static string Of(int done, int needed) =>
        $"<color={(done < needed ? "red" : "green")}>{done}</color>/{needed}";
}
