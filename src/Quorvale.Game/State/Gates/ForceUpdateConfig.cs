using System.Text.Json.Serialization;

namespace Quorvale.Game.State;

/// <summary>The builds that may run, and what the others are told. This build goes by the first list and address of each pair.</summary>
public sealed class ForceUpdateConfig
{
    public string androidURL = "";
    public string iosURL = "";

    /// <summary>A record without it is malformed, not a record that allows no build.</summary>
    [JsonRequired]
    public List<int> androidVersion = [];

    public List<int> iosVersion = [];
    public string title = "";
    public string message = "";
    public string buttonText = "";
}
