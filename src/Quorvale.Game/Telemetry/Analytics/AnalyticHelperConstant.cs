namespace Quorvale.Game.Telemetry;

/// <summary>The keys under which an event map's spending is totalled until its event ends.</summary>
public static class AnalyticHelperConstant
{
    public const string ActiveEvent_Gem = "ActiveEvent_Gem";
    public const string ActiveEvent_Coin = "ActiveEvent_Coin";
    public const string ActiveEvent_Energy = "ActiveEvent_Energy";
    public const string EventTotalCurruncySpend = "EventTotalCurruncySpend";
}
