namespace Quorvale.Game.Landmarks;

/// <summary>Behind the info button of the rest pop-up, which fills it beforehand.</summary>
public sealed class HowToUpgradeCastleView() : CastlePointsView("Castle Earn Stars", "Castle Feed Now")
{
    public void Init(Picture? castleSprite, int putItemId, IReadOnlyList<int> itemPutPoint) => Fill(castleSprite, putItemId, itemPutPoint);
}
