namespace Quorvale.Game.Framework;

/// <summary>One flying icon, carrying its share of a gain.</summary>
public sealed class AnimateObject(Image image, Canvas? canvas = null) : Component
{
    public int CurrencyItemPoints { get; set; }

    public UiRect RectTransform => Object.Rect;

    public Image Image => image;

    public void SetDetails(int value) => CurrencyItemPoints = value;

    /// <summary>An icon without a canvas of its own is drawn with its flight.</summary>
    public void SetSortingOrder(string layerName, int sortingOrder)
    {
        if (canvas is not null)
        {
            (canvas.SortingLayer, canvas.SortingOrder) = (layerName, sortingOrder);
        }
    }
}
