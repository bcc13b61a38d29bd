namespace Quorvale.Game.Landmarks;

/// <summary>Shown as a construction starts: how the castle will earn its stars.</summary>
public sealed class CastleUpGradeInfo() : CastlePointsView("Castle Work Begins", "Castle Feed Later")
{
    public void Show(Picture? castleSprite, int putItemId, IReadOnlyList<int> itemPutPoint) =>
        Show(() => Fill(castleSprite, putItemId, itemPutPoint));
}
