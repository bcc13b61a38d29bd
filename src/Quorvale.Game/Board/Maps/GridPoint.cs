namespace Quorvale.Game.Board;

/// <summary>A square of a map's ground. +X runs down to the right on screen and +Z up to the right.</summary>
public readonly record struct GridPoint(int X, int Z)
{
    /// <summary>Forward, back, left and right: the order in which every search looks at neighbours.</summary>
    public static IReadOnlyList<GridPoint> Directions { get; } = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>Which of a chequerboard's two colours the square has.</summary>
    public bool IsDark => ((X + Z) & 1) == 1;

    public static implicit operator GridPoint((int X, int Z) point) => new(point.X, point.Z);

    public static GridPoint operator +(GridPoint left, GridPoint right) => new(left.X + right.X, left.Z + right.Z);

    public static GridPoint operator *(GridPoint point, int factor) => new(point.X * factor, point.Z * factor);

    /// <summary>The square over which a world point lies.</summary>
    public static GridPoint Under(Vector3 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Z));

    public Vector3 ToWorld() => new(X, 0, Z);

    /// <summary>For each direction, the first thing that a grid holds within some steps.</summary>
    public IEnumerable<T> FirstEachWay<T>(IReadOnlyDictionary<GridPoint, T> grid, int reach)
    {
        foreach (var direction in Directions)
        {
            for (var steps = 1; steps <= reach; steps++)
            {
                if (grid.TryGetValue(this + (direction * steps), out var found))
                {
                    yield return found;
                    break;
                }
            }
        }
    }

    /// <summary>
    /// A number from 0 to 1 that looks random but is always the same here, so that looks never draw from <see cref="Chance"/>.
    /// </summary>
    public float Noise(int seed = 0)
    {
        var bits = (uint)((X * 374761393) + (Z * 668265263) + (seed * 1274126177));
        bits = (bits ^ (bits >> 13)) * 1103515245;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65536f;
    }

    public override string ToString() => $"({X}, {Z})";
}
