using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Framework;

/// <summary>
/// The buttons around a map: every map's HUD has a column of its current quests, a column of offer buttons and parts that
/// the tutorial shows and hides. Each map lays them out among its own buttons.
/// </summary>
public abstract class BaseMainView : BaseView
{
    protected const float ButtonGap = 30;

    private const float QuestColumnWidth = 152;

    /// <summary>The room above the column's first button and below its last.</summary>
    private const float QuestColumnPadding = 24;

    private readonly Template<QuestUIItem> questItemPrefab = new(() => Make(new QuestUIItem()));
    private readonly SceneObject questUIItemParent = Column(ButtonGap).Padded(0, QuestColumnPadding);
    private readonly SceneObject questBackground = Overlay().On(Theme.Rail).Solid().Fill(inset: 6).Inactive();
    private readonly Dictionary<int, IAPOfferViewButton> IAPButtons = [];

    /// <summary>Oldest first, while the column shows the newest at its top.</summary>
    private readonly List<QuestUIItem> questUiItems = [];

    /// <summary>The buttons of new quests whose flight has not reached the column yet, and which are not shown.</summary>
    private readonly HashSet<QuestUIItem> arriving = [];

    /// <summary>The buttons of quests that the map has completed, which stay in the column until their pop-ups show.</summary>
    private readonly HashSet<QuestUIItem> done = [];

    /// <summary>
    /// The buttons of new quests that are held out of the column, oldest first, one for each done quest's button that still
    /// stands there: each opens its place as a done one goes.
    /// </summary>
    private readonly List<QuestUIItem> waiting = [];

    /// <summary>The quests of the map, whose completions the column follows once it has shown one of them.</summary>
    private IQuestManager? followed;

    private ScrollView questScrollRect = null!;
    private List<TutorialObjectActivator> objectActivators = [];

    public override ViewLayer Layer => ViewLayer.Hud;

    protected SceneObject OfferButtunPerent { get; } = Column(ButtonGap);

    protected IEnumerable<int> OfferIds => IAPButtons.Keys;

    /// <summary>Adds a button for every current quest that has none.</summary>
    public void SetQuest()
    {
        foreach (var quest in IQuestManager.OfMap?.CurrentQuestConfig ?? [])
        {
            AddQuestButton(quest);
        }

        SetQuestBackGround();
    }

    /// <summary>
    /// The button starts scaled to nothing: the new quest's flight grows it in. A quest that comes while a done quest's button
    /// still stands in the column, as the one that a completed quest leads to, opens its place at the column's top as that
    /// button goes with its pop-up: the column keeps its length meanwhile, and the done button and those over it are not
    /// pushed down onto the map's signs for the moment before the pop-up comes.
    /// </summary>
    public void AddNewQuest(QuestConfig questConfig)
    {
        if (AddQuestButton(questConfig) is { } button)
        {
            button.Object.LocalScale = Vector3.Zero;
            arriving.Add(button);
            if (done.Count > waiting.Count)
            {
                waiting.Add(button);
                button.Object.SetActive(false);
            }

            SetQuestBackGround();
            questScrollRect.NormalizedPosition = 1;
        }
    }

    /// <summary>The new quest's flight has reached its button, which now shows.</summary>
    public void OnQuestArrived(QuestConfig questConfig)
    {
        arriving.RemoveWhere(button => button.QuestConfig.questID == questConfig.questID);

        // A done quest whose button nothing took away holds back no quest that has come.
        foreach (var button in waiting.FindAll(button => button.QuestConfig.questID == questConfig.questID))
        {
            waiting.Remove(button);
            button.Object.SetActive(true);
        }

        SetQuestBackGround();
    }

    public void RemoveQuest(QuestConfig questConfig)
    {
        while (GetQuestUiItem(questConfig) is { } button)
        {
            questUiItems.Remove(button);
            arriving.Remove(button);
            waiting.Remove(button);
            done.Remove(button);

            // Off at once, so that it leaves the layout in the frame in which a new quest takes its place.
            button.Object.SetActive(false);
            button.Object.Destroy();
        }

        // The quests held back take the places of the done ones that have gone.
        while (waiting.Count > done.Count)
        {
            waiting[0].Object.SetActive(true);
            waiting.RemoveAt(0);
        }

        SetQuestBackGround();
    }

    public QuestUIItem? GetQuestUiItem(QuestConfig questConfig) =>
        questUiItems.Find(button => button.QuestConfig.questID == questConfig.questID);

    public QuestConfig? GetLastQuestItem() => questUiItems.LastOrDefault()?.QuestConfig;

    /// <summary>The column's backing shows behind shown buttons only; alone it would stand on the map as an empty disc.</summary>
    public void SetQuestBackGround()
    {
        questBackground.SetActive(questUiItems.Exists(button => !arriving.Contains(button)));
        questScrollRect.IsElastic = questUiItems.Count > 0;
    }

    /// <summary>One button for each offer, however often it is asked for.</summary>
    public void AddOfferButton(int offerID, Template<IAPOfferViewButton>? iAPOfferViewButton)
    {
        if (iAPOfferViewButton is null)
        {
            return;
        }

        if (!IAPButtons.ContainsKey(offerID))
        {
            var button = IAPButtons[offerID] = iAPOfferViewButton.Build();
            button.offerID = offerID;
            OfferButtunPerent.AddChild(button).SetActive(true);
        }

        OnOfferButtonsChanged();
    }

    public void RemoveOfferButton(int offerId)
    {
        if (IAPButtons.Remove(offerId, out var button))
        {
            button.Object.Destroy();
        }

        OnOfferButtonsChanged();
    }

    protected virtual void OnOfferButtonsChanged()
    {
    }

    /// <summary>
    /// The height of a quest column in a room of a height: that of the most whole buttons that fit, so that the last button in
    /// view shows whole, with its count, and the next one is met only by scrolling, not as a sliver cut at the column's foot.
    /// </summary>
    public static float QuestColumnHeight(float room)
    {
        var rows = Math.Max(1, (int)((room - (2 * QuestColumnPadding) + ButtonGap) / (HudButtonSize + ButtonGap)));
        return (2 * QuestColumnPadding) + (rows * (HudButtonSize + ButtonGap)) - ButtonGap;
    }

    /// <summary>
    /// The scrolling column of quest buttons, to be placed in the layout in a room of a height. It comes to rest with whole
    /// buttons in view, as it stood before it was scrolled. Pixies keep their lanes off it.
    /// </summary>
    protected ScrollView QuestColumn(float room) =>
        questScrollRect = Make(new ScrollView(Axis.Vertical, Layered(questBackground, questUIItemParent)) { EntryStep = HudButtonSize + ButtonGap })
            .Sized(QuestColumnWidth, QuestColumnHeight(room)).With(new HudColumn());

    /// <summary>Finds the parts of the built layout that the tutorial shows and hides, listed under the view's name.</summary>
    protected void AttachTutorialParts(string viewName, SceneObject layout) =>
        objectActivators = TutorialObjectActivator.AttachAll(viewName, layout);

    protected void SetTutorialButton(int tutorialId, int tutorialStep) =>
        objectActivators.ForEach(activator => activator.OnTutorialStepChange(tutorialId, tutorialStep));

    protected override void OnStart()
    {
        if (ITutorialManager.OfMap is { } tutorial)
        {
            SetTutorialButton(tutorial.TutorialServerData.tutorialId, tutorial.TutorialServerData.tutorialStep);
            tutorial.RegisterOnTutorialStepStart(SetTutorialButton);
        }

        SetQuest();
    }

    protected override void OnDestroy()
    {
        followed?.DeregisterOnQuestComplete(OnQuestCompleted);
        base.OnDestroy();
    }

    /// <summary>Whether the quest already has the button shown for another.</summary>
    protected virtual bool IsSameQuest(QuestConfig shown, QuestConfig quest) => ReferenceEquals(shown, quest);

    private QuestUIItem? AddQuestButton(QuestConfig quest)
    {
        if (questUiItems.Exists(button => IsSameQuest(button.QuestConfig, quest)))
        {
            return null;
        }

        if (followed is null && IQuestManager.OfMap is { } quests)
        {
            followed = quests;
            quests.RegisterOnQuestComplete(OnQuestCompleted);
        }

        var added = questItemPrefab.Create(questUIItemParent);
        added.SetDetail(quest);
        added.Object.SiblingIndex = 0;
        questUiItems.Add(added);
        return added;
    }

    private void OnQuestCompleted(int questId) => done.UnionWith(questUiItems.Where(button => button.QuestConfig.questID == questId));
}
