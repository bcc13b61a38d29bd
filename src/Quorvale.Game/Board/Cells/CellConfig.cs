namespace Quorvale.Game.Board;

/// <summary>The saved record of one cell that can lie under fog.</summary>
public sealed class CellConfig
{
    /// <summary>The heal points still needed to lift the fog.</summary>
    public int healCount;

    public Dictionary<string, object>? itemData;
}
