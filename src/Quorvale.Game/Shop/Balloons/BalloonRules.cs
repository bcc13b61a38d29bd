/*
 * Walks each chain and level of the balloon price table and reports an entry whose item does not
 * exist or whose price is not above 0.
 */
namespace Quorvale.Game.Shop;

/// <summary>Whatever a balloon sells exists and can be paid for.</summary>
public sealed class BalloonRules : IContentRules
{
    private const string File = BalloonHelper.File;

    public void Check(ContentCheck check)
    {
        var prices = ContentFiles.Read<BalloonItemPurchaseValues>(File);
        foreach (var (chain, levels) in prices.purchaseValue)
        {
            foreach (var level in levels.Keys)
            {
                var path = $"$.purchaseValue.{chain}.{level}";
                check.RequireItem(chain, level, File, path);
                // The offer price is checked because BaseBalloonHelper.GetGemsCount asks for that
                // one.
                check.Require(prices.GetGemsCount(chain, level, isActiveOffer: true) > 0, File, path, "a price of 0 can never be paid");
            }
        }
    }
}
