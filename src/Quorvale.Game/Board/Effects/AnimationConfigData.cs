namespace Quorvale.Game.Board;

/// <summary>One clip of a figure, and how long it is played at a time.</summary>
public sealed record AnimationConfigData(string animationName, float durationInSeconds);
