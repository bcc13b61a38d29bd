using Quorvale.Engine.Assets;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

/// <summary>One map of the travel view: its picture, its name and a way there, or the level at which it opens.</summary>
public sealed class TravelSlot : Widget
{
    private const float PictureWidth = 240;
    private const float PictureHeight = 135;

    private readonly Image eventImage = Icon(size: PictureWidth).Sized(PictureWidth, PictureHeight);
    private readonly Image metaLockImage = Icon("world/valley-lock", PictureHeight);
    private readonly Label eventTitleText = Heading();
    private readonly Label islandInfoText = Paragraph(width: 420, size: TextSize.Small);
    private readonly Label counterTextParam = Caption("Level With LevelNumber");
    private readonly SceneObject tutorialPointer = HintArrow(Anchor.Bottom).Inactive();
    private PushButton goButton = null!;
    private PushButton graygoButton = null!;
    private PushButton youAreHereButton = null!;
    private StaticGamePlayConfig? staticGamePlayConfig;

    public string SceneName { get; private set; } = "";

    public bool IsUnlocked { get; private set; }

    public PushButton GoButton => goButton;

    /// <summary>The level or the entry's own rule lets the player go there.</summary>
    public static bool IsUserAlreadyUnlockScene(StaticGamePlayConfig entry) =>
        DataManager.Level.Value >= entry.unlockLevel || entry.baseSceneUnlockCondition?.IsSceneUnlock() == true;

    public bool IsMetaSlot() => staticGamePlayConfig?.sceneName == BuildInSceneName.META_GAMEPLAY_SCENE;

    public void SetDetail(StaticGamePlayConfig entry)
    {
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
    }

    public void OnGoButton()
    {
        if (SceneName.Length > 0 && SceneName != SceneManager.CurrentScene)
        {
            GameplayUIManager.Instance.HideView<TravelView>();
            ActiveEventHelper.Instance.Travel(SceneName, null);
        }
    }

    public void ShowTutorialArrow() => tutorialPointer.SetActive(true);

    protected override SceneObject Build()
    {
        goButton = TextButton("Go", Tone.Green, OnGoButton, width: 200);
        graygoButton = TextButton("Go", Tone.Grey, null, width: 200).Configure(button => button.Interactable = false);
        youAreHereButton = TextButton("You Are Here", Tone.Blue, null, width: 200).Configure(button => button.Interactable = false);
        return Row(
            gap: 20,
            Layered(eventImage, metaLockImage).Sized(PictureWidth, PictureHeight),
            Column(gap: 6, eventTitleText, islandInfoText, counterTextParam).Sized(420),
            Layered(goButton, graygoButton, youAreHereButton, tutorialPointer)).Padded(16, 12).On(Theme.Card);
    }
}
