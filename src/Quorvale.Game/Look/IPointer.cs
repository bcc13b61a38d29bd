namespace Quorvale.Game.Look;

/// <summary>
/// Something drawn to point at another thing, as a lesson's arrow: it may hang from what it points at, but is no part of
/// what that shows.
/// </summary>
public interface IPointer;
