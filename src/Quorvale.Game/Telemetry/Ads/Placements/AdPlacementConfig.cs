namespace Quorvale.Game.Telemetry;

/// <summary>The rules of a placement for a band of player levels. A new entry holds the placement's built-in default.</summary>
public abstract class AdPlacementConfig
{
    public bool isEnable = true;
    public int minLevel;
    public int maxLevel = 32;
}
