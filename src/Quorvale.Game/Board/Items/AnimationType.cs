namespace Quorvale.Game.Board;

/// <summary>How an item is drawn: as one picture, or as a figure whose parts move.</summary>
public enum AnimationType
{
    StaticSprite,
    SkeletalAnimation,
}
