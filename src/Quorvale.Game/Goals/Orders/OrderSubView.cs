/*
 * Takes the selected hero's order from cooking through waiting to the claim. Show chooses the
 * hero, listens to its tick and ready events and fills the panel; SetButtons then derives what is
 * visible from the hero's current state. The button handlers check that state again before they
 * act, and do nothing when it does not fit. Listeners belong to the selected hero, so
 * StopListening has to run before the selection changes and when the tab hides.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>The open orders, and the selected one with its ingredients and the buttons that cook, hurry and claim it.</summary>
public sealed partial class OrderSubView(Action closeWindow) : SubView
{
    private const string AdName = "CharacterOrder";

    private List<OrderItem> orderItems = [];
    private List<IngredientItem> ingredientItems = [];
    private Character? selectedCharacter;

    // Fixed at selection, so that the currency does not change under the player's finger.
    private int? coinsPerGem;

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    /// <summary>
    /// The query is lazy and runs again at each use, so it reflects the recipes the heroes have at
    /// that moment.
    /// </summary>
    private static IEnumerable<Character> HeroesWithOrders =>
        CharacterManager.Instance.Characters.Values.Where(hero => hero.Recipe is not null);

    /// <param name="isCheckCharacter">Leaves everything as it is when that hero is selected already.</param>
    public void Show(Character? character, bool isCheckCharacter)
    {
        if (isCheckCharacter && character == selectedCharacter)
        {
            return;
        }

        // Works on the field, so it must run before the assignment; afterwards it would leave the
        // old hero's listeners in place.
        StopListening();
        selectedCharacter = character;
        Show();
    }

    public override void Show()
    {
        base.Show();
        coinsPerGem = FinishPrice.CoinsPerGemNow;
        // Covers both no selection and a hero whose order is gone. If no hero has a recipe the
        // selection becomes null and the empty message shows.
        if (selectedCharacter?.Recipe is null)
        {
            selectedCharacter = HeroesWithOrders.FirstOrDefault();
        }

        completeOrderMessage.SetActive(selectedCharacter is null);
        orderObjects.SetActive(selectedCharacter is not null);
        if (selectedCharacter is { Recipe: { } recipe } hero)
        {
            hero.RegisterOnTimeTick(SetTimerText);
            hero.RegisterOnItemReady(OnCharacterItemReady);
            ShowOrder(hero, recipe);
            SetButtons();
        }
    }

    public override void Hide()
    {
        StopListening();
        base.Hide();
    }

    /// <summary>
    /// Starts cooking only for a hero with a recipe that is neither cooking nor waiting for its
    /// claim.
    /// </summary>
    public void OnMakeButton()
    {
        if (selectedCharacter is not { Recipe: { } recipe, IsItemInProgress: false, HasPendingReward: false } hero)
        {
            return;
        }

        if (!CheckAndUseIngredients(recipe))
        {
            // Passes this same method as the callback, so a retry goes through the state check and
            // the ingredient check again.
            GameplayUIManager.Instance.GetView<IngredientsBuyView>()
                .Show(recipe.ingredients, OnMakeButton, isShowAd: true, recipe.recipeName);
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.Sweep);
        hero.MakeRecipe();
        // Must follow MakeRecipe, since it reads the state that cooking changes.
        SetButtons();
        ingredientItems.ForEach(item => item.PlayDefauleAnimation());
        Analytics.LogEvent_RecipeInfo(recipe.recipeName, "Cook");
        cookParticles.Play();
        RefreshIngredientCount(isUsed: true);
    }

    public void OnGemsButton()
    {
        if (selectedCharacter is not { Recipe.recipeName: var name, IsItemInProgress: true } hero)
        {
            return;
        }

        // Within the skip window nothing is paid, and the return keeps the purchase events from
        // being logged.
        if (IsFree(hero))
        {
            hero.OnSkip();
            Analytics.LogEvent_RecipeInfo(name, "Free");
            return;
        }

        // Priced once, as the timer keeps running; the amount paid and the amount logged are then
        // the same.
        var price = PriceFor(hero);
        price.Pay(hero.OnSkip);
        Analytics.LogEvent_RecipeInfo(name, price.IsInCoins ? "Coin" : "Gem");
        if (price.IsInCoins)
        {
            Analytics.BoosterEvent_GoldenTimer(ItemIDConstant.None, -1, price.Amount, name);
        }
        else
        {
            Analytics.LogEvent_RecipeSpeedupWithGem(name, price.Amount);
            Analytics.AudienceEvent(AudienceEventNames.Gems_spent_recepie);
        }
    }

    public void OnAdButtonClick()
    {
        if (selectedCharacter is not { Recipe: { } recipe, IsItemInProgress: true } hero)
        {
            return;
        }

        // A video that is closed early never answers; the next tick brings the buttons back.
        adButton.SetActive(false);
        gemsButton.SetActive(false);
        hero.SetAdIconNotification(false);
        // The callback keeps the hero and recipe of the click, so the reward reaches them even if
        // another hero is selected by then.
        AdManager.Instance.ShowRewardAd(isWatched => OnAdEnd(isWatched, hero, recipe));
        Analytics.LogEvent_Ads_Info(AdName, "Click");
    }

    public void OnClaimButton()
    {
        // Held before the window closes, so the claim goes to the hero that was selected at the
        // click. The window closes even when there is nothing to claim.
        var hero = selectedCharacter;
        closeWindow();
        if (hero is { Recipe: { } recipe, HasPendingReward: true })
        {
            SoundManager.Instance.PlaySfx(SFXType.Discovery);
            Analytics.LogEvent_RecipeInfo(recipe.recipeName, "Claim");
            hero.OnOrderClaimButton();
        }
    }

    private static bool IsFree(Character hero) => hero.RecipeTimer <= BaseTicker.SkipWindow;

    private static bool IsAdAvailable(Character hero) =>
        hero.IsItemInProgress && !IsFree(hero) && AdConfigManager.Instance.IsCharacterOrderAdAvailable(hero.RecipeTimer);

    /// <summary>Takes all of a recipe's ingredients, or none.</summary>
    private static bool CheckAndUseIngredients(RecipeConfig recipe)
    {
        // Checks the whole recipe before taking anything, so a shortage of one ingredient leaves
        // the others untouched.
        if (!recipe.IsIngredientSufficient())
        {
            return false;
        }

        foreach (var (id, count) in recipe.ingredients)
        {
            // A recipe that needs 3 adds -3 to the stock.
            IngredientAndRecipeHelper.Instance.AddIngrediant(id, -count);
        }

        return true;
    }

    /// <summary>
    /// The time left is read at each call, while the rate stays the one taken in Show.
    /// </summary>
    private FinishPrice PriceFor(Character hero) => FinishPrice.Of(hero.RecipeTimer, coinsPerGem);

    private void StopListening()
    {
        selectedCharacter?.DeregisterOnTimeTick(SetTimerText);
        selectedCharacter?.DeregisterOnItemReady(OnCharacterItemReady);
    }

    private void OnAdEnd(bool isWatched, Character hero, RecipeConfig recipe)
    {
        if (isWatched)
        {
            hero.OnSkip();
            AdConfigManager.Instance.WatchedAd(AdsRewardType.CharacterOrder);
            Analytics.LogEvent_RecipeInfo(recipe.recipeName, "Ad");
            Analytics.LogEvent_Ads_Info(AdName, "Success");
            Analytics.AdDesignEvent(AdName);
            Analytics.AudienceEvent(AudienceEventNames.Ad_character_order);
        }

        // Runs for a watched and an unwatched video alike, to bring back the buttons that the
        // click hid.
        SetButtons();
    }

    /// <summary>
    /// Each tick re-evaluates everything, because passing time can turn the price into free and
    /// withdraw the ad.
    /// </summary>
    private void SetTimerText(TimeSpan remaining) => SetButtons();

    private void OnCharacterItemReady()
    {
        SetButtons();
        packParticles.Play();
    }

    /// <summary>
    /// An idle hero gets the cook button; a cooking one the timer, the finish button and perhaps
    /// the ad; a finished one the claim button and the check mark.
    /// </summary>
    private void SetButtons()
    {
        if (selectedCharacter is not { } hero)
        {
            return;
        }

        makeButton.SetActive(!hero.IsItemInProgress && !hero.HasPendingReward);
        claimButton.SetActive(hero.HasPendingReward);
        recipeRightMarkObject.SetActive(hero.HasPendingReward);
        timerParent.SetActive(hero.IsItemInProgress);
        timerText.Text = hero.RecipeTimer.FormatTimeLeft();
        gemsButton.SetActive(hero.IsItemInProgress);
        gemsButton.Label.Text = IsFree(hero) ? MergeLocalization.GetTranslate(LocalizationKeyConstant.FREE) : PriceFor(hero).Text;
        adButton.SetActive(IsAdAvailable(hero));
        hero.SetAdIconNotification(IsAdAvailable(hero));
        characterImage.AnimationName = hero.IsItemInProgress ? "Anim_Work" : hero.HasPendingReward ? "Anim_Happy" : "Anim_Idle_Default";
    }

    /// <summary>
    /// Also rereads the red marks of all listed orders, as ingredients spent on one dish may be
    /// missing for another.
    /// </summary>
    private void RefreshIngredientCount(bool isUsed)
    {
        foreach (var item in ingredientItems)
        {
            item.SetMaterial(isUsed);
            item.SetCountText(isUsed);
        }

        orderItems.ForEach(item => item.SetRedNotification());
    }
}
