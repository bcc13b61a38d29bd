using Quorvale.Engine.Physics;

namespace Quorvale.Game.Framework;

/// <summary>What rays can be cast against.</summary>
public static class Layers
{
    /// <summary>Colliders that only hear the pointer or mark a volume.</summary>
    public static LayerMask Default { get; } = LayerMask.Layer(0);

    public static LayerMask Ground { get; } = LayerMask.Layer(1);

    public static LayerMask Cell { get; } = LayerMask.Layer(2);

    public static LayerMask Bubble { get; } = LayerMask.Layer(3);

    public static LayerMask Pixie { get; } = LayerMask.Layer(4);

    public static LayerMask Balloon { get; } = LayerMask.Layer(5);

    /// <summary>The animal map's keys, and nothing else.</summary>
    public static LayerMask Key { get; } = LayerMask.Layer(6);

    /// <summary>The passive events' point tokens over the island's board.</summary>
    public static LayerMask EventToken { get; } = LayerMask.Layer(7);

    /// <summary>The seasonal clovers on the main map, and nothing else.</summary>
    public static LayerMask SeasonalClover { get; } = LayerMask.Layer(8);
}
