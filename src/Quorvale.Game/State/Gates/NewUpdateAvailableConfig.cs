namespace Quorvale.Game.State;

/// <summary>The words for an update that the player may skip.</summary>
public sealed class NewUpdateAvailableConfig
{
    public string title = "";
    public string message = "";
}
