namespace Quorvale.Engine.Animation;

/// <summary>How one part moves through a clip: a turn in degrees, a lift in picture units and a vertical stretch, each over 0..1.</summary>
public sealed record PartMotion(Curve? Turn = null, Curve? Lift = null, Curve? Stretch = null);

/// <summary>A looping motion of a figure's parts, and the face worn during it.</summary>
public sealed record PuppetClip(float Length, string Face, IReadOnlyDictionary<string, PartMotion> Parts);
