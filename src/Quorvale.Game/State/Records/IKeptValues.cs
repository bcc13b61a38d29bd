namespace Quorvale.Game.State;

/// <summary>A map's record of the values that its managers keep, each under its own key.</summary>
public interface IKeptValues
{
    /// <summary>None where nothing was saved under the key.</summary>
    T? GetOtherData<T>(string key);

    void SaveOtherData<T>(string key, T value);
}
