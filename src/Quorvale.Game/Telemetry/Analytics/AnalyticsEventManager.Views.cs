/*
 * Reports opened and closed views under one event name, with the key telling them apart; settings
 * buttons and cloud requests each have a name of their own.
 */
namespace Quorvale.Game.Telemetry;

// Views, settings and cloud requests.
public sealed partial class AnalyticsEventManager
{
    public void LogEvent_ViewOpen(string name) => SendPair(EventConstant.Popup_Info, "ViewOpen", name);

    public void LogEvent_ViewClose(string name) => SendPair(EventConstant.Popup_Info, "ViewClose", name);

    public void LogEvent_SettingButton_Data(string buttonName) => SendValue(EventConstant.SettingButton_Data, "ButtonName_", buttonName);

    public void LogEvent_APICall(string apiType) => SendValue(EventConstant.Api_Call, apiType, apiType);
}
