using Quorvale.Game.Producers;

namespace Quorvale.Game.Landmarks;

/// <summary>The video badge of a castle.</summary>
public sealed class CastleAdNotification() : BuildVideoNotification(size: 58, Site.Middle + MapSpace.OnScreen(-0.8f, 0.55f));
