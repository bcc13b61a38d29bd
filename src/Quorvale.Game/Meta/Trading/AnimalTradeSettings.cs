namespace Quorvale.Game.Meta;

/// <summary>What one trade of the valley gives, as its content file says.</summary>
public sealed class AnimalTradeSettings
{
    public const string File = "valley/trading.json";

    public int receiveItemLevel;
    public int receiveItemCount = 1;

    public static AnimalTradeManager CreateManager()
    {
        var settings = ContentFiles.Read<AnimalTradeSettings>(File);
        return new(settings.receiveItemLevel, settings.receiveItemCount);
    }
}
