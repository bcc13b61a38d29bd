namespace Quorvale.Engine.Physics;

/// <summary>A set of collision layers. The game gives them their names.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public static LayerMask Layer(int index) => new(1u << index);

    public bool Overlaps(LayerMask other) => (Bits & other.Bits) != 0;
}
