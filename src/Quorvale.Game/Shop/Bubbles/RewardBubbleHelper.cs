namespace Quorvale.Game.Shop;

/// <summary>Makes, saves and restores the main map's bubbles. Bubble i owns record i of the save.</summary>
public sealed class RewardBubbleHelper : Manager<RewardBubbleHelper>
{
    private const float ShowDelay = 0.4f;

    /// <summary>Straight towards the camera, so that a new bubble appears in the middle of the view.</summary>
    private static readonly Vector3 FloatOffset = new(3, 3, -3);

    private readonly List<RewardBubble> bubbles = [];
    private Vector3 pos;

    public IReadOnlyList<RewardBubble> Bubbles => bubbles;

    private static Template<RewardBubble> bubbleTemplate => ItemCatalogManager.Instance.otherTemplateHolder.bubbleTemplate;

    public void AddNewBubble(IEnumerable<RewardConfig> rewards)
    {
        var bubble = GetEmptyBubble();
        bubble.InitWithReward(rewards);
        RoutineRunner.instance.Wait(ShowDelay, () => bubble.SetActive(true));
    }

    /// <summary>A hidden bubble in the middle of the view, for the caller to fill and then switch on.</summary>
    public RewardBubble GetEmptyBubble()
    {
        var camera = InputManager.EventCamera;
        if (Colliders.Raycast(new Ray(camera.Position, camera.Forward), Layers.Ground, out var hit))
        {
            pos = hit.Point;
        }

        var bubble = Object.AddChild(bubbleTemplate.Build().Inactive().Placed(pos + FloatOffset));
        bubbles.Add(bubble);

        // Its record is reserved now; were a later bubble saved first, the two would swap places in the save.
        bubble.SaveData();
        return bubble;
    }

    public void SaveBubbleData(RewardBubble bubble)
    {
        if (bubbles.IndexOf(bubble) is >= 0 and var index)
        {
            DataManager.Instance.SaveBubbleData(index, bubble.GetSaveData());
        }
    }

    public void RemoveFromList(RewardBubble bubble)
    {
        if (bubbles.IndexOf(bubble) is >= 0 and var index)
        {
            bubbles.RemoveAt(index);
            DataManager.Instance.RemoveBubbleData(index);
        }
    }

    // Before any start step, so that a bubble made in one cannot take the place of a saved one.
    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSaveBubbles();
    }

    protected override void OnStart() => LoadBubbleFromSapretor();

    private void LoadSaveBubbles()
    {
        foreach (var record in DataManager.Instance.GetAllBubbleData())
        {
            bubbles.Add(bubbleTemplate.Create(Object));
            bubbles[^1].Init(record);
        }
    }

    private void LoadBubbleFromSapretor()
    {
        if (ItemRewardseparateHelper.Instance.LoadData(GameType.MainGame) is [_, ..] rewards)
        {
            var bubble = GetEmptyBubble();
            bubble.InitWithReward(rewards);
            GameplayUIManager.Instance.GetView<BubbleFxView>().ShowTravelToGameAnimation(rewards, null, () => bubble.SetActive(true));
        }
    }
}
