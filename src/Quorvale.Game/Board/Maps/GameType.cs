namespace Quorvale.Game.Board;

/// <summary>A map that keeps rewards of its own. Event maps are neither: what they earn waits for one of these.</summary>
public enum GameType
{
    MainGame = 0,
    MetaGame = 1,
}
