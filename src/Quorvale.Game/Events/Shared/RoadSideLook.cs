namespace Quorvale.Game.Events;

/// <summary>How one reward of a road's stage looks.</summary>
public enum RoadSideLook
{
    /// <summary>Not reached yet: the plain picture, nothing to press.</summary>
    Below,

    /// <summary>Shut, as the golden track is without its ticket: a grey picture.</summary>
    Locked,

    /// <summary>Reached and waiting: it pulses, shines and can be pressed.</summary>
    Claimable,

    /// <summary>Given: a grey picture with a tick.</summary>
    Claimed,
}
