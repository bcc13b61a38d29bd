using Quorvale.Services;

namespace Quorvale.Game.State;

/// <summary>One batch of the upload queue.</summary>
public sealed class ServerSaveQueueConfig
{
    public Dictionary<string, string> data { get; } = [];

    /// <summary>One key of each write is kept free for the currency snapshot.</summary>
    public bool CanAddInQueue => data.Count < ICloudStore.MaxKeysPerRequest - 1;

    public bool IsContainKey(string key) => data.ContainsKey(key);

    public void UpdateValue(string key, string value)
    {
        if (key.Length == 0 || value.Length == 0)
        {
            Log.Error("ServerSaveQueueConfig null");
            return;
        }

        data[key] = value;
    }
}
