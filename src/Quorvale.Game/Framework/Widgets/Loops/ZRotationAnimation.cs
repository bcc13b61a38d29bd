namespace Quorvale.Game.Framework;

/// <summary>Spins an element like a wheel.</summary>
public sealed class ZRotationAnimation : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float zRotation;

    protected override void OnFrame() => Object.Angle = (Object.Angle + (zRotation * Time.Delta)) % 360;
}
