using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>A hero on the board. It is offered an order, cooks it, holds the dish until it is claimed, and waits for the next.</summary>
public sealed partial class Character : BaseItem
{
    public const int NoOrder = -1;

    private const string RECIPE_ID = "RecipeId";
    private const string RECIPE_END_TIME = "RecipeEndTime";
    private const string PENDING_REWARD = "PendingReward";
    private const float FirstOrderWait = 2;
    private const float NextOrderWait = 10;

    private static readonly TutorialStepForActivateRecipePopUp[] tutorialIdStep = [new(3, 2), new(5, 8)];

    /// <summary>The squares that show in front of a hero or beside it, nearest first; the three behind it are left out.</summary>
    private static readonly GridPoint[] FrontOfHero = [(1, 0), (0, -1), (1, -1), (-1, -1), (1, 1)];

    private readonly Listeners<TimeSpan> onTimerTick = new();
    private readonly Listeners onItemReady = new();
    private readonly List<BaseCell> lastServed = [];
    private List<RewardConfig> pendingReward = [];
    private DateTime recipeEndTime = DateTime.MinValue;
    private bool isOrderShownByTutorial;

    public int RecipeId { get; private set; } = NoOrder;

    /// <summary>Where the dishes of the last claim landed: the pop-up of a quest that the claim completes keeps them in sight.</summary>
    public IReadOnlyList<BaseCell> LastServed => lastServed;

    /// <summary>None without an order, and for the first seconds after loading one.</summary>
    public RecipeConfig? Recipe { get; private set; }

    /// <summary>The cooking time left at the last tick.</summary>
    public TimeSpan RecipeTimer { get; set; }

    public TimeSpan RecipeRemainTime => timerTicker.RemainTime;

    public bool IsItemInProgress => recipeEndTime != DateTime.MinValue;

    public bool HasPendingReward => pendingReward.Count > 0;

    /// <summary>The order waits to be started, and the inventory covers it.</summary>
    public bool CanCook => !IsItemInProgress && !HasPendingReward && Recipe?.IsIngredientSufficient() == true;

    private static bool IsMyTutorialComplete => ITutorialManager.OfMap?.IsTutorialStepComplete(5, 7) ?? true;

    private static CharacterManager Heroes => CharacterManager.Instance;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        SetData(itemData);
        RoutineRunner.instance.RoutineStart(WaitForCharacterManagerInit());
        if (!IsMyTutorialComplete)
        {
            ITutorialManager.Required.RegisterOnTutorialStepStart(OnTutorialStepComplete);
        }
        else if (HasPendingReward)
        {
            ShowWaitingReward();
            RefreshOrderBadge();
        }
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[RECIPE_ID] = RecipeId;
        if (IsItemInProgress)
        {
            data[RECIPE_END_TIME] = recipeEndTime;
        }

        if (HasPendingReward)
        {
            data[PENDING_REWARD] = pendingReward.ToList();
        }

        return data;
    }

    public override void OnItemClicked()
    {
        if (MyCell.isBlock)
        {
            return;
        }

        base.OnItemClicked();
        if (IsMyTutorialComplete)
        {
            OnOrderClaimButton();
        }
        else
        {
            tutorialInfoPopup.Toggle(tutorialInfoPopup.Show);
        }
    }

    /// <summary>
    /// A hero merges with nothing, and its chain is the book's row of every hero, all but this one unknown to a newcomer: the
    /// strip waits until the opening is over, so that a hold on the first hero leaves the player with the lesson about him.
    /// </summary>
    public override bool CanCallHold() => ITutorialManager.OfMap is not { IsTutorialComplete: false };

    /// <summary>A hero keeps its colours, even under fog.</summary>
    public override void SetMaterial(Material material, string layerName) => vfx?.SetLayer(layerName);

    /// <summary>Starts cooking the order. The caller has taken the ingredients.</summary>
    public void MakeRecipe()
    {
        if (Recipe is null || IsItemInProgress || HasPendingReward)
        {
            return;
        }

        recipeEndTime = TimeManager.Now.AddSeconds(Recipe.timeInSeconds);
        pendingRewardView.HideIfOpen();
        StartCountdown();
        MyCell.SaveData();
        SetRedNotification();
    }

    public void OnSkip() => OnTimerEnd();

    /// <summary>Claims the waiting dish or, when there is none, opens the order window.</summary>
    public void OnOrderClaimButton()
    {
        if (MyCell.isBlock)
        {
            return;
        }

        tutorialInfoPopup.HideIfOpen();
        if (HasPendingReward)
        {
            GiveReward();
        }
        else
        {
            GameplayUIManager.Instance.GetView<OrderView>().Show(this);
        }
    }

    public void RegisterOnTimeTick(Action<TimeSpan> action) => onTimerTick.Add(action);

    public void DeregisterOnTimeTick(Action<TimeSpan> action) => onTimerTick.Remove(action);

    public void RegisterOnItemReady(Action action) => onItemReady.Add(action);

    public void DeregisterOnItemReady(Action action) => onItemReady.Remove(action);

    public void SetAdIconNotification(bool isActive) => timerTicker.SetAdICon(isActive);

    private static void RefreshOrderBadge() => GameplayUIManager.Instance.GetView<MainView>().SetOrderNotification();

    private void SetData(Dictionary<string, object>? itemData)
    {
        RecipeId = itemData.GetConverted(RECIPE_ID, NoOrder);
        recipeEndTime = itemData.GetConverted(RECIPE_END_TIME, DateTime.MinValue);
        pendingReward = [.. itemData.GetJObjectCast<List<RewardConfig>>(PENDING_REWARD, [])];
    }

    private IEnumerator<Wait> WaitForCharacterManagerInit()
    {
        while (!CharacterManager.Exists || !IngredientAndRecipeHelper.Exists)
        {
            yield return Wait.NextFrame;
        }

        Heroes.AddCharacter(this);

        // Saved orders take their places in one frame, and new ones are asked for only after it.
        yield return Wait.Seconds(FirstOrderWait);
        if (this.IsAlive())
        {
            RequestRecipe(RecipeId, 0);
            IngredientAndRecipeHelper.Instance.RegisterOnIngredientAdd(SetRedNotification);
        }
    }

    private void RequestRecipe(int recepiId, float waitTime)
    {
        if (recepiId != NoOrder)
        {
            if (Heroes.GetRecipeConfig(recepiId) is { } saved)
            {
                OnRecipeGet(saved);
                return;
            }

            (RecipeId, recipeEndTime) = (NoOrder, DateTime.MinValue);
            MyCell.SaveData();
        }

        RoutineRunner.instance.Wait(waitTime, OnRecipeWaitComplete);
    }

    private void OnRecipeWaitComplete()
    {
        // A claim just after loading starts a second wait. A dish left from a dropped order is claimed first, which asks again.
        if (!this.IsAlive() || RecipeId != NoOrder || HasPendingReward)
        {
            return;
        }

        if (Heroes.GetRecipeConfig() is { } recipe)
        {
            RecipeId = recipe.id;
            MyCell.SaveData();
            OnRecipeGet(recipe);
        }
        else
        {
            RequestRecipe(NoOrder, NextOrderWait);
        }
    }

    private void OnRecipeGet(RecipeConfig recipe)
    {
        Recipe = recipe;
        if (!HasPendingReward && (IsMyTutorialComplete || isOrderShownByTutorial))
        {
            if (!IsItemInProgress)
            {
                ShowOrder(recipe);
            }
            else if (recipeEndTime <= TimeManager.Now)
            {
                OnTimerEnd();
            }
            else
            {
                StartCountdown();
            }
        }

        SetRedNotification();
    }

    private void StartCountdown() => timerTicker.Show(BoundRecipeEndTime, isSkipable: true, onEnd: OnTimerEnd, onTimerTick: OnTimerTick);

    /// <summary>A clock set back is kept from stretching the cooking beyond its recipe's time.</summary>
    private DateTime BoundRecipeEndTime() => recipeEndTime = Recipe is { } recipe
        ? Countdown.Bounded(recipeEndTime, TimeManager.Now.AddSeconds(recipe.timeInSeconds))
        : recipeEndTime;

    private void OnTimerTick(TimeSpan remaining)
    {
        RecipeTimer = remaining;

        // The order window puts the video sign up, but may be closed by the time that the offer ends.
        if (!AdConfigManager.Instance.IsCharacterOrderAdAvailable(remaining))
        {
            SetAdIconNotification(false);
        }

        onTimerTick.Raise(remaining);
    }

    private void OnTimerEnd()
    {
        // The countdown, its skip button and the order window can each arrive here for the same dish.
        if (!IsItemInProgress || Recipe is null)
        {
            return;
        }

        SoundManager.Instance.PlaySfx(SFXType.BuildingConstruction);
        timerTicker.StopTicking();
        timerTicker.HideIfOpen();
        SetAdIconNotification(false);
        PrepareReward(Recipe.reward);
        (recipeEndTime, RecipeTimer) = (DateTime.MinValue, TimeSpan.Zero);
        onItemReady.Raise();
        MyCell.SaveData();
        SetRedNotification();
    }

    private void PrepareReward(RewardConfig reward)
    {
        pendingReward.Add(reward.As(reward.itemID, reward.level));
        ShowWaitingReward();
    }

    /// <summary>
    /// Puts a dish on a free square in front of the hero or beside it, nearest first, where it is seen whole; a square behind it
    /// would put the dish under the hero's picture. Where none is, it goes where any new item near the hero would. Answers the
    /// square, or none without room.
    /// </summary>
    private BaseCell? Serve(RewardConfig dish) =>
        AreaManager.Instance.PutNearby(MyCell, dish.itemID, dish.level, isSetCamera: true, first: FrontOfHero);

    private void GiveReward()
    {
        lastServed.Clear();
        while (pendingReward is [var next, ..] && Serve(next) is { } served)
        {
            lastServed.Add(served);
            SoundManager.Instance.PlaySfx(SFXType.Sweep);
            pendingReward.RemoveAt(0);
        }

        if (HasPendingReward)
        {
            PendingRewards.ShowAreaFull();
            ShowWaitingReward();
            pendingRewardView.SetRedBG();
        }
        else
        {
            CompleteOrder();
        }

        MyCell.SaveData();
        RefreshOrderBadge();
    }

    private void CompleteOrder()
    {
        var (finished, heldPlace) = (RecipeId, Recipe is not null);
        (RecipeId, Recipe) = (NoOrder, null);
        HideOrder();
        IQuestManager.OfMap?.UpdateQuest(QuestType.CommonQuestCompleteOrder, 1, ItemIDConstant.Character, 0, at: MyCell);
        if (heldPlace)
        {
            Heroes.OrderComplete(finished);
        }
        else
        {
            Heroes.InvokeOnOrderComplete(finished);
        }

        DailyTaskManager.Current?.UpdateTask(DailyMissionType.CompleteOrder, 1);
        RequestRecipe(NoOrder, NextOrderWait);
    }

    private void SetRedNotification()
    {
        redMark.SetActive(!HasPendingReward && Recipe?.IsIngredientSufficient() == true);
        RefreshOrderBadge();
    }

    private void OnTutorialStepComplete(int tutorialId, int tutorialStep)
    {
        if (tutorialIdStep.Any(step => step.CanActive(tutorialId, tutorialStep)))
        {
            // A hero that has only just arrived has no order yet, and shows it when it comes.
            isOrderShownByTutorial = true;
            if (Recipe is not null && !IsItemInProgress && !HasPendingReward)
            {
                ShowOrder(Recipe);
            }
        }

        if (IsMyTutorialComplete)
        {
            ITutorialManager.Required.DeregisterOnTutorialStepStart(OnTutorialStepComplete);
        }
    }
}
