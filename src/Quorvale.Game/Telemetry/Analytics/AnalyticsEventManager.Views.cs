namespace Quorvale.Game.Telemetry;

// Views, settings and cloud requests.
public sealed partial class AnalyticsEventManager
{
    public void LogEvent_ViewOpen(string name) => SendPair("Popup_Info", "ViewOpen", name);

    public void LogEvent_ViewClose(string name) => SendPair("Popup_Info", "ViewClose", name);

    public void LogEvent_SettingButton_Data(string buttonName) => SendValue("SettingButton_Data", "ButtonName_", buttonName);

    public void LogEvent_APICall(string apiType) => SendValue("Api_Call", apiType, apiType);
}
