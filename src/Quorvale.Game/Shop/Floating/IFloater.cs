namespace Quorvale.Game.Shop;

/// <summary>Something above the board that the player can hold and tap: a bubble, a pixie or a balloon.</summary>
public interface IFloater : INode
{
    void OnPointerDown();

    /// <param name="point">The ground under the pointer.</param>
    void SyncPosition(Vector3 point);

    void OnPointerUp();

    void OnClick();
}
