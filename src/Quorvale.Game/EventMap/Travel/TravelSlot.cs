using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>One map of the travel view: its picture, its name and a way there, or the level at which it opens.</summary>
public sealed class TravelSlot : Widget
{
    private const float PictureWidth = 240;
    private const float PictureHeight = 135;
    private const float MarkSize = 56;

    private readonly Image eventImage = Icon(size: PictureWidth).Sized(PictureWidth, PictureHeight);
    private readonly Image metaLockImage = Icon("world/valley-lock", PictureHeight);
    private readonly SceneObject normalEnergy = EnergyMark(Theme.EnergyPicture);
    private readonly Image eventEnergyIcon = Icon(Theme.EnergyPicture, MarkSize * 0.76f);
    private readonly SceneObject redNotifyIcon = Badge().Inactive();
    private readonly Image rewardIcon = Icon(size: MarkSize * 0.86f);
    private SceneObject eventEnergy = null!;
    private SceneObject uIRewardBubble = null!;
    private readonly Label eventTitleText = Heading();
    private readonly Label islandInfoText = Paragraph(width: 420, size: TextSize.Small);
    private readonly Label counterTextParam = Caption("Level With LevelNumber");
    private readonly SceneObject tutorialPointer = HintArrow(Anchor.Bottom).Inactive();
    private readonly Label startInText = Caption("Event Starts In", TextSize.Small);
    private readonly Label timerText = Outlined(size: TextSize.Small);
    private PushButton goButton = null!;
    private PushButton graygoButton = null!;
    private PushButton youAreHereButton = null!;
    private StaticGamePlayConfig? staticGamePlayConfig;
    private ActiveEventRemoteAssetData? activeEventRemoteAssetData;
    private SceneObject timerButton = null!;

    public string SceneName { get; private set; } = "";

    public bool IsUnlocked { get; private set; }

    public PushButton GoButton => goButton;

    public string TimerText => timerText.Text ?? "";

    /// <summary>An event that is only announced shows when it starts, and cannot be entered yet.</summary>
    public bool IsAnnouncing => startInText.Object.IsActiveSelf;

    private bool IsHere => SceneManager.CurrentScene == SceneName;

    /// <summary>The level or the entry's own rule lets the player go there.</summary>
    public static bool IsUserAlreadyUnlockScene(StaticGamePlayConfig entry) =>
        DataManager.Level.Value >= entry.unlockLevel || entry.baseSceneUnlockCondition?.IsSceneUnlock() == true;

    /// <summary>The map's energy is full again.</summary>
    public bool IsEnergyMarkShown => normalEnergy.IsActiveSelf || eventEnergy.IsActiveSelf;

    /// <summary>Rewards wait for the player on that map; the bubble shows the first of them.</summary>
    public bool IsRewardBubbleShown => uIRewardBubble.IsActiveSelf;

    /// <summary>A free chest or a spin waits on that map.</summary>
    public bool IsNotifyShown => redNotifyIcon.IsActiveSelf;

    public bool IsMetaSlot() => staticGamePlayConfig?.sceneName == BuildInSceneName.META_GAMEPLAY_SCENE;

    public void SetDetail(StaticGamePlayConfig entry)
    {
        ResetMarks();
        staticGamePlayConfig = entry;
        SceneName = entry.sceneName;
        eventImage.Sprite = entry.popupBackGround.Length > 0 ? Picture.Get(entry.popupBackGround) : null;
        eventTitleText.Text = MergeLocalization.GetTranslate(entry.eventName);
        tutorialPointer.SetActive(false);

        IsUnlocked = IsUserAlreadyUnlockScene(entry);
        metaLockImage.SetActive(!IsUnlocked && IsMetaSlot());
        eventImage.SetActive(IsUnlocked || !IsMetaSlot());
        counterTextParam.SetActive(!IsUnlocked);
        counterTextParam.SetParameter("LevelNumber", entry.unlockLevel + 1);
        islandInfoText.SetActive(IsUnlocked);
        islandInfoText.Text = MergeLocalization.GetTranslate(entry.eventDescription);

        var isHere = SceneManager.CurrentScene == SceneName;
        youAreHereButton.SetActive(IsUnlocked && isHere);
        goButton.SetActive(IsUnlocked && !isHere);
        graygoButton.SetActive(!IsUnlocked);
        if (IsUnlocked && !isHere)
        {
            ShowMarks(normalEnergy);
        }
    }

    /// <summary>
    /// An event's slot, while the event is announced or runs for this player and is set up in this scene. Announced, it counts
    /// down to the start and then turns into the running look by itself; running, it counts down to the end.
    /// </summary>
    /// <returns>Whether the slot shows.</returns>
    public bool SetDetail(ActiveEventRemoteAssetData eventData)
    {
        ResetMarks();
        activeEventRemoteAssetData = eventData;
        SceneName = eventData.sceneName;
        var data = eventData.activeEventData;
        var isShown = !eventData.ProgressData.isEventOver
            && ActiveEventManager.Current?.CanEventShowInTravel(eventData.dataSaveKey) == true
            && (data.IsEventHasbeenAnouced() || data.IsEventActive());
        Object.SetActive(isShown);
        if (!isShown)
        {
            return false;
        }

        eventImage.Sprite = data.PopupPicture;
        eventTitleText.Text = MergeLocalization.GetTranslate(data.eventName);
        IsUnlocked = true;
        eventImage.SetActive(true);
        metaLockImage.SetActive(false);
        tutorialPointer.SetActive(false);
        islandInfoText.SetActive(false);
        counterTextParam.SetActive(false);
        graygoButton.SetActive(false);
        eventEnergyIcon.Sprite = Picture.Get(EnergyPictureOf(SceneName));
        TimeManager.Current?.RegisterTimerTickEvent(OnTick);
        OnTick(TimeManager.Now);
        return true;
    }

    public void OnGoButton()
    {
        if (SceneName.Length > 0 && !IsHere)
        {
            GameplayUIManager.Instance.HideView<TravelView>();
            ActiveEventHelper.Instance.Travel(SceneName, activeEventRemoteAssetData);
        }
    }

    public void ShowTutorialArrow() => tutorialPointer.SetActive(true);

    protected override void OnDestroy()
    {
        TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
        base.OnDestroy();
    }

    protected override SceneObject Build()
    {
        goButton = TextButton("Go", Tone.Green, OnGoButton, width: 200);
        graygoButton = TextButton("Go", Tone.Grey, null, width: 200).Configure(button => button.Interactable = false);
        youAreHereButton = TextButton("You Are Here", Tone.Blue, null, width: 200).Configure(button => button.Interactable = false);
        eventEnergy = EnergyMark(eventEnergyIcon);
        uIRewardBubble = Layered(rewardIcon).Sized(MarkSize, MarkSize).On(Theme.Round(Tone.Cream)).Named("Reward bubble")
            .Pinned(Anchor.BottomRight, -8, 8).Inactive();
        return Row(
            gap: 20,
            Layered(eventImage, metaLockImage, normalEnergy, eventEnergy, redNotifyIcon, uIRewardBubble).Sized(PictureWidth, PictureHeight),
            Column(gap: 6, eventTitleText, islandInfoText, counterTextParam, startInText.Inactive(),
                timerButton = Clock(timerText).Inactive()).Sized(420),
            Layered(goButton, graygoButton, youAreHereButton, tutorialPointer)).Padded(16, 12).On(Theme.Card);
    }

    private static SceneObject EnergyMark(string picture) => EnergyMark(Icon(picture, MarkSize * 0.76f));

    // A mark on the picture's top left corner that says the map's energy is full.
    private static SceneObject EnergyMark(Image icon) =>
        Layered(icon).Sized(MarkSize, MarkSize).On(Theme.Round(Tone.Green)).Named("Energy full").Pinned(Anchor.TopLeft, 8, -8).Inactive();

    // The energy of an event map is the event's own.
    private static string EnergyPictureOf(string sceneName) =>
        MapSceneDefinition.All.GetValueOrDefault(sceneName)?.EventMap is { } file ? EventMapSettings.Read(file).energyIcon : Theme.EnergyPicture;

    private void ResetMarks()
    {
        foreach (var mark in new[] { normalEnergy, eventEnergy, redNotifyIcon, uIRewardBubble })
        {
            mark.SetActive(false);
        }

        rewardIcon.Sprite = null;
    }

    // What waits on another map: its energy full again, rewards kept for it, and a free chest or a spin.
    private void ShowMarks(SceneObject energyMark)
    {
        if (CrossSceneNotificationManager.Current is { } notices)
        {
            energyMark.SetActive(notices.IsEnergyFull(SceneName));
            redNotifyIcon.SetActive(notices.IsChestAvailable(SceneName) || notices.IsSpinAvailable(SceneName));
        }

        if (ItemRewardseparateHelper.Current?.GetAllRewardBySceneName(SceneName) is [var first, ..])
        {
            rewardIcon.Sprite = first.GetRewardSprite();
            uIRewardBubble.SetActive(true);
        }
    }

    // The announced look until the start, the running look until the end; the list is built afresh at each opening.
    private void OnTick(DateTime now)
    {
        if (activeEventRemoteAssetData?.activeEventData is not { } data)
        {
            return;
        }

        var isRunning = data.IsEventActive(now);
        if (!isRunning && !data.IsEventHasbeenAnouced(now))
        {
            TimeManager.Current?.DeRegisterTimerTickEvent(OnTick);
            return;
        }

        eventTitleText.SetActive(isRunning || IsHere);
        startInText.SetActive(!isRunning && !IsHere);
        timerButton.SetActive(true);
        timerText.Text = isRunning ? (data.EndDate - now).FormateTimeSpanForDays() : (data.StartDate - now).FormateTimeSpan();
        youAreHereButton.SetActive(IsHere);
        goButton.SetActive(!IsHere);
        goButton.Interactable = isRunning;
        eventEnergy.SetActive(isRunning && !IsHere && CrossSceneNotificationManager.Current?.IsEnergyFull(SceneName) == true);
    }
}
