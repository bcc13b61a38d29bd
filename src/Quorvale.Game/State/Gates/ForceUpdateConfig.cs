namespace Quorvale.Game.State;

/// <summary>The builds that may run, and what the others are told. This build goes by the first list and address of each pair.</summary>
public sealed class ForceUpdateConfig
{
    public string androidURL = "";
    public string iosURL = "";
    public List<int> androidVersion = [];
    public List<int> iosVersion = [];
    public string title = "";
    public string message = "";
    public string buttonText = "";
}
