using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Goals;

/// <summary>Plays a script line by line, with one character on the left and the others on the right.</summary>
public sealed partial class DialogueView : BaseView
{
    public override bool FillsBottom => true;

    private readonly Dictionary<string, DailogueCharacterView> characterSkeletonAnimations = [];
    private DialogueConfig dialogueConfig = new();
    private int dialogueIndex;

    public DialogueView() => ManageQueue = true;

    public void Show(DialogueConfig? dialogueConfig)
    {
        // A null script or one without lines is dropped here, as it would find nothing at index 0
        // and hide at once.
        if (dialogueConfig is { singleDailogues.Count: > 0 })
        {
            Show(() => OnShow(dialogueConfig));
        }
    }

    public void TestAllDialogue(IEnumerable<DialogueConfig> dialogueConfigs)
    {
        foreach (var script in dialogueConfigs)
        {
            Show(script);
        }
    }

    /// <summary>
    /// Reads on once the line that shows has come in: a second press of a quick double click, or a click meant for the line
    /// before, would otherwise pass a line that the player never saw.
    /// </summary>
    public void OnNextButton()
    {
        if (leftDailogue.IsRead || rightDailogue.IsRead)
        {
            ShowDailog(++dialogueIndex);
        }
    }

    public void OnSkipButton()
    {
        AnalyticsEventManager.Instance.LogEvent_Story_Skip(dialogueConfig.id);
        Hide();
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        ClearFootButtons();
        // A dialog that comes while a lesson runs is read over the map where the lesson's camera rests.
        if (ITutorialManager.OfMap is { IsTutorialRunning: true })
        {
            CameraMovement.Current?.KeepClearUnderWords();
        }
    }

    /// <summary>
    /// The figures last until the view has finished hiding, and must be gone before the next script
    /// fills the same slots and names.
    /// </summary>
    protected override void OnViewHideDone()
    {
        foreach (var character in characterSkeletonAnimations.Values)
        {
            character.Inactive().Object.Destroy();
        }

        characterSkeletonAnimations.Clear();
    }

    /// <summary>
    /// Characters are loaded before the first line, which looks up its speaker among them.
    /// </summary>
    private void OnShow(DialogueConfig script)
    {
        (dialogueConfig, dialogueIndex) = (script, 0);
        LoadCharacter();
        ShowDailog(0);
    }

    private void LoadCharacter()
    {
        // The first character on the right takes the slot at 520 and each later one the slot at
        // 170, in the order of characterPositions, where speakers come before those who only
        // listen.
        var rightSlot = rightFirstCharacterParent;
        foreach (var (name, side) in dialogueConfig.characterPositions)
        {
            var character = characterSkeletonAnimations[name] = DailogueCharacterView.Load(name, CharacterSize).At(Anchor.Bottom);
            character.SetCharacterFacing(side);
            if (side == CharacterPosition.Left)
            {
                leftCharacterParent.AddChild(character);
            }
            else
            {
                rightSlot.AddChild(character);
                rightSlot = rightSecondCharacterParent;
            }
        }
    }

    private void ShowDailog(int index)
    {
        // An index past the end gives null: after the last of three lines the index is 3, and the
        // view hides.
        if (dialogueConfig.singleDailogues.ElementAtOrDefault(index) is { } line)
        {
            SetNameAndSprite(line);
        }
        else
        {
            Hide();
        }
    }

    private void SetNameAndSprite(Dialogue line)
    {
        var name = line.speakerConfig.characterName;
        var isLeft = dialogueConfig.characterPositions[name] == CharacterPosition.Left;
        (isLeft ? rightDailogue : leftDailogue).SetActive(false);
        // The slot holds the offset, not the figure: -520 on the left, 520 or 170 on the right.
        var place = characterSkeletonAnimations[name].Object.Parent!.Rect.AnchoredPosition.X;
        (isLeft ? leftDailogue : rightDailogue).Say(name, line.GetCurrentDialogue(), place);
        FocusOnCharacter(line);
    }

    private void FocusOnCharacter(Dialogue line)
    {
        var speaker = characterSkeletonAnimations[line.speakerConfig.characterName];
        speaker.SetCharacterActiveState(true, line.speakerConfig.animationName);
        // Moves the slot rather than the figure, as the slots are the siblings that can overlap.
        speaker.Object.Parent!.BringToFront();
        rightFirstCharacterParent.SetActive(line.listeners.Count > 0);
        rightSecondCharacterParent.SetActive(line.listeners.Count > 0);
        // A character whom the line names neither as speaker nor as listener keeps the size, tint
        // and animation of an earlier line.
        foreach (var (name, animation) in line.listeners)
        {
            characterSkeletonAnimations[name].SetCharacterActiveState(false, animation);
        }
    }
}
