namespace Quorvale.Game.Board;

/// <summary>The saved record of one cell of the main map.</summary>
public sealed class CellConfig
{
    /// <summary>The heal points still needed to lift the fog.</summary>
    public int healCount;

    public Dictionary<string, object>? itemData;
}
