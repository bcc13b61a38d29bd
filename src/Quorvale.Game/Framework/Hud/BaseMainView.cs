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

    /// <summary>The button starts scaled to nothing: the new quest's flight grows it in.</summary>
    public void AddNewQuest(QuestConfig questConfig)
    {
        if (AddQuestButton(questConfig) is { } button)
        {
            button.Object.LocalScale = Vector3.Zero;
            arriving.Add(button);
            SetQuestBackGround();
            questScrollRect.NormalizedPosition = 1;
        }
    }

    /// <summary>The new quest's flight has reached its button, which now shows.</summary>
    public void OnQuestArrived(QuestConfig questConfig)
    {
        arriving.RemoveWhere(button => button.QuestConfig.questID == questConfig.questID);
        SetQuestBackGround();
    }

    public void RemoveQuest(QuestConfig questConfig)
    {
        while (GetQuestUiItem(questConfig) is { } button)
        {
            questUiItems.Remove(button);
            arriving.Remove(button);
            button.Object.Destroy();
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

    /// <summary>Whether the quest already has the button shown for another.</summary>
    protected virtual bool IsSameQuest(QuestConfig shown, QuestConfig quest) => ReferenceEquals(shown, quest);

    private QuestUIItem? AddQuestButton(QuestConfig quest)
    {
        if (questUiItems.Exists(button => IsSameQuest(button.QuestConfig, quest)))
        {
            return null;
        }

        var added = questItemPrefab.Create(questUIItemParent);
        added.SetDetail(quest);
        added.Object.SiblingIndex = 0;
        questUiItems.Add(added);
        return added;
    }
}
