/*
 * Works out what an order lacks and hands over exactly that for gems or for a video. Show stores
 * the missing counts, the price and the caller's callback. When a payment succeeds, its handler
 * adds the stored counts to the pantry, runs the callback and hides the view. The counts are not
 * worked out again in between, so the player gets what was listed.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>Sells the ingredients that an order lacks, for gems or for a video.</summary>
public sealed class IngredientsBuyView : BaseView
{
    private const int GemsPerIngredient = 3;
    private const string AdName = "Ingrediant";
    private const string PurchaseLabel = "resipname";

    private readonly Template<IngredientItem> ingredientItem = new(() => Make(new IngredientItem(size: 150)));
    private SceneObject itemParent = null!;
    private PushButton gemsButton = null!;
    private PushButton adButton = null!;
    private Dictionary<int, int> ingredients = [];
    private int gemsCount;
    private Action? onGemsSpendSuccess;
    private string? recipeName;

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    /// <param name="ingredients">All that the order needs, by chain id, whether owned or not.</param>
    /// <param name="onGemsSpendSuccess">Runs once the missing ones are in the inventory, however they were paid for.</param>
    public void Show(IReadOnlyDictionary<int, int> ingredients, Action? onGemsSpendSuccess, bool isShowAd, string? recipeName = null)
    {
        (this.ingredients, this.onGemsSpendSuccess, this.recipeName) = (GetRemainIngredients(ingredients), onGemsSpendSuccess, recipeName);
        adButton.SetActive(isShowAd && AdConfigManager.Instance.IsIngredientsAdAvailable());
        itemParent.DestroyChildren();
        foreach (var (id, missing) in this.ingredients.Where(entry => entry.Value > 0))
        {
            ingredientItem.Create(itemParent).SetDetail(id, missing, false);
        }

        SetGemsCount();
        Analytics.LogEvent_OrderNotEnoughIngredientsPopup("Displayed");
        Show();
    }

    public override void Hide()
    {
        // Drops the caller's callback, so the payment handlers have to run it before they call
        // Hide.
        onGemsSpendSuccess = null;
        Analytics.LogEvent_OrderNotEnoughIngredientsPopup("Closed");
        base.Hide();
    }

    /// <summary>
    /// Only asks for the price to be taken; the ingredients are added in OnGemsSpendSuccess, which
    /// is passed along as the callback.
    /// </summary>
    public void OnGemsButtonClick() => DataManager.Gems.Add(-gemsCount, OnGemsSpendSuccess);

    public void OnAdButtonClick()
    {
        Analytics.LogEvent_Ads_Info(AdName, "Click");
        AdManager.Instance.ShowRewardAd(OnAddWatchSuccess);
    }

    public void OnCloseButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog("Missing Ingredients Title", onClose: OnCloseButtonClick,
            Paragraph("Missing Ingredients Hint"),
            itemParent = Row(gap: 16),
            Row(gap: 22,
                adButton = TextButton("Missing Ingredients Video", Tone.Violet, OnAdButtonClick).Named("Watch"),
                gemsButton = TextButton(null, Tone.Green, OnGemsButtonClick).Named("Buy")));

    /// <summary>
    /// Stops each shortfall at 0, so a surplus of one ingredient cannot lower the price of another.
    /// Needing 5 with 2 owned gives 3, and needing 2 with 6 owned gives 0, which stays in the
    /// result as an entry.
    /// </summary>
    private static Dictionary<int, int> GetRemainIngredients(IReadOnlyDictionary<int, int> needed) => needed.ToDictionary(
        entry => entry.Key, entry => Math.Max(0, entry.Value - IngredientAndRecipeHelper.Instance.GetIngredientSize(entry.Key)));

    private void SetGemsCount()
    {
        // Shortfalls of 3, 1 and 0 cost 3 * 4 = 12 gems.
        gemsCount = GemsPerIngredient * ingredients.Values.Sum();
        gemsButton.Label.Text = $"{Constant.GemsIcon} {gemsCount}";
    }

    private void AddMissing()
    {
        // Entries of 0 pass through AddIngrediant too, so the pantry's listeners are called once
        // for each entry and not once for each purchase.
        foreach (var (id, missing) in ingredients)
        {
            IngredientAndRecipeHelper.Instance.AddIngrediant(id, missing);
        }
    }

    private void OnGemsSpendSuccess()
    {
        AddMissing();
        Analytics.LogEvent_OrderNotEnoughIngredientsPurchased(PurchaseLabel, ingredients);
        Analytics.LogEvent_OrderNotEnoughIngredientsPopup("Claimed");
        // Comes after AddMissing, so that the caller finds the ingredients in the pantry, and
        // before Hide, which clears the callback.
        onGemsSpendSuccess?.Invoke();
        Hide();
    }

    private void OnAddWatchSuccess(bool isSuccess)
    {
        // A failed video leaves the view open and the callback in place, so the player can still
        // try again or pay with gems.
        if (!isSuccess)
        {
            return;
        }

        AddMissing();
        onGemsSpendSuccess?.Invoke();
        AdConfigManager.Instance.WatchedAd(AdsRewardType.GetIngredients);
        Analytics.LogEvent_Ads_Info(AdName, "Success");
        Analytics.AudienceEvent(AudienceEventNames.Ad_ingredient);
        Analytics.AdDesignEvent(AdName);
        if (!string.IsNullOrEmpty(recipeName))
        {
            Analytics.LogEvent_Ads_NotEnoughIngredients(recipeName.GetEventTitle(), gemsCount);
        }

        Hide();
    }
}
