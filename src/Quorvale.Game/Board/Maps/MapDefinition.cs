namespace Quorvale.Game.Board;

/// <summary>A file of content/maps as it is written. <see cref="MapPlan"/> reads its rows.</summary>
public sealed record MapDefinition
{
    /// <summary>Letters that stand for a chain, by its key. In a row they are followed by the level.</summary>
    public Dictionary<string, string> Chains { get; init; } = [];

    /// <summary>Letters that stand for land with a picture on it instead of a cell.</summary>
    public Dictionary<string, Picture> Scenery { get; init; } = [];

    /// <summary>What may follow a cell after a colon.</summary>
    public Dictionary<string, FogDefinition> Fog { get; init; } = [];

    /// <summary>In the order in which they are healed.</summary>
    public required IReadOnlyList<AreaDefinition> Areas { get; init; }

    /// <summary>Where the castles and the mine building first stand, by name: the lowest x and z of the squares that each covers.</summary>
    public Dictionary<string, GridPoint> Sites { get; init; } = [];

    /// <summary>Pictures out at sea.</summary>
    public IReadOnlyList<PropDefinition> Props { get; init; } = [];
}

/// <param name="Heal">The heal points that lift it.</param>
/// <param name="Priority">Lower is healed first; from 1000 on, only when the map has no other fog.</param>
/// <param name="Follows">Instead of both: the fog of the area's one cell with which it lifts.</param>
/// <param name="Shut">Instead of fog: the cell is shut until a piece beside it that blocks the way is removed.</param>
public sealed record FogDefinition(int Heal = 0, int Priority = 0, string? Follows = null, bool Shut = false);

/// <param name="Picture">The picture, which stands like an item.</param>
/// <param name="At">Its x and z.</param>
public sealed record PropDefinition(Picture Picture, Vector2 At);

public sealed record AreaDefinition
{
    public required int Id { get; init; }

    /// <summary>Names the area's tiles and cliffs in content/art/ground.</summary>
    public required Region Region { get; init; }

    /// <summary>None for an area that is open from the start.</summary>
    public UnlockDefinition? Unlock { get; init; }

    /// <summary>The square of the first row's first word. Along a row x rises, and from row to row z falls.</summary>
    public required GridPoint Corner { get; init; }

    /// <summary>
    /// One word per square: "-" not of this area, "." an empty cell, "c2" an item, "Pi" scenery; ".:a" and "c2:a" lie under fog "a".
    /// </summary>
    public required IReadOnlyList<string> Rows { get; init; }
}
