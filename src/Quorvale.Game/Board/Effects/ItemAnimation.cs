namespace Quorvale.Game.Board;

/// <summary>A small loop that an item runs while its cell is usable.</summary>
public interface ItemAnimation
{
    void StartAnimation();

    void StopAnimation();
}
