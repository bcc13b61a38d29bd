namespace Quorvale.Game.Producers;

/// <summary>Where the companions of a one-cell item stand, measured from its foot.</summary>
public static class ItemSpots
{
    public static Vector3 Popup { get; } = MapSpace.OnScreen(0, 1);

    public static Vector3 Ticker { get; } = MapSpace.OnScreen(0, 0.9f);

    public static Vector3 Hint { get; } = MapSpace.OnScreen(0, 0.85f);

    /// <summary>Where a bar hangs from, on screen in world units from the foot, y up: under the item.</summary>
    public static Vector2 GaugeOnScreen { get; } = new(0, -0.4f);

    public static Vector3 Gauge { get; } = MapSpace.OnScreen(GaugeOnScreen.X, GaugeOnScreen.Y);

    public static Vector3 LeftBadge { get; } = MapSpace.OnScreen(-0.5f, 0.3f);

    public static Vector3 RightBadge { get; } = MapSpace.OnScreen(0.5f, 0.3f);
}
