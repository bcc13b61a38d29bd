/*
 * Plays dialogues, one-time hints and the cut scene in a running game and checks what the player
 * gets to see. Each test has a game of its own, started from a save past the tutorial and disposed
 * of afterwards. The dialogue tests wait on IsLineIn before they click on, and measure the panel
 * through NamePlateRoom, Gap and AssertNameStandsUnderSpeaker. The hint tests go through
 * ShowsAfter, which performs a deed, reports whether the hint came up and closes it again.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Text;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Goals;

public sealed class StoryTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(store =>
    {
        Saves.AfterTutorial(store);
        // The keys go after AfterTutorial has filled the store; deleted before it, they could be
        // written again. With no story record left, an area's story still counts as untold.
        store.DeleteKey(StoryManager.STORY_DATA);
        store.DeleteKey(nameof(TutorialPopUpManager.deadTilePopupTime));
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_story_plays_once_even_when_the_game_closes_in_the_middle_of_it()
    {
        var (areaId, story) = StoryCatalogue.Load().areaUnlockStory.First();
        game.OpenArea(areaId);
        Assert.True(game.Shows(story.singleDailogues[0].GetCurrentDialogue()));

        // The game closes while the first line is still on the screen. The second request must
        // open nothing, so a story has to count as told from its start, not from its last line.
        game.Relaunch();
        StoryManager.Instance.AreaUnlockStory(areaId);

        Assert.False(game.IsOpen<DialogueView>());
    }

    [Fact]
    public void Every_line_of_every_story_fits_and_scripts_take_turns()
    {
        var stories = ContentFiles.List(DialogueConfig.Folder).Select(DialogueConfig.Read).ToList();
        // The dialogue plays the stories in the order of this list, and the loop below walks the
        // same list, one click on Next for each line.
        game.View<DialogueView>().TestAllDialogue(stories);
        // The least room seen so far on each side. A side not met yet counts as float.MaxValue, so
        // its first measure replaces that: rooms of 12, 9 and 15 leave 9.
        var plateRoom = new Dictionary<CharacterPosition, float>();
        foreach (var line in stories.SelectMany(story => story.singleDailogues))
        {
            game.Settle();
            Assert.True(game.Shows(line.GetCurrentDialogue()));
            AssertNameStandsUnderSpeaker(line.speakerConfig.characterName);
            var (side, room) = NamePlateRoom(line.speakerConfig.characterName);
            plateRoom[side] = MathF.Min(plateRoom.GetValueOrDefault(side, float.MaxValue), room);
            // The picture is named after the speaker alone, so two chosen lines by the same
            // speaker are held against the same picture.
            if (line.listeners.Count == 2 || line == stories[0].singleDailogues[1])
            {
                game.Run(0.3);
                game.AssertLooksRight($"dialogue-{line.speakerConfig.characterName}");
            }

            // Next passes a line only once it has come in. A click made too early would be lost,
            // and the loop would run one line ahead of the dialogue.
            game.RunUntil(IsLineIn, limitSeconds: 1);
            game.Click("Next");
        }

        Assert.False(BaseView.IsViewInQueue);

        // The name plate on the right, beside Next and Skip, keeps as much room from what else the panel shows as the one on
        // the left, over the words.
        Assert.True(plateRoom[CharacterPosition.Right] >= plateRoom[CharacterPosition.Left] - 1,
            $"the right-hand name plate keeps {plateRoom[CharacterPosition.Right]:0} px, the left-hand one {plateRoom[CharacterPosition.Left]:0} px");
    }

    /// <summary>A quick double click on Next, or a click meant for the line before, passes no line before it has come in.</summary>
    [Fact]
    public void A_double_click_on_next_reads_on_one_line()
    {
        // Three lines are needed, because the test reads the second and then the third.
        var (areaId, story) = StoryCatalogue.Load().areaUnlockStory.First(entry => entry.Value.singleDailogues.Count >= 3);
        game.OpenArea(areaId);
        game.RunUntil(IsLineIn, limitSeconds: 1);

        game.Click("Next");
        // Seven frames after the first click the second line is still coming in, so the next click
        // must be ignored. If it counted, the third line would be showing below.
        game.Step(7);
        game.Click("Next");
        game.Run(0.5);

        Assert.True(game.Shows(story.singleDailogues[1].GetCurrentDialogue()));
        game.Click("Next");
        game.Settle();
        Assert.True(game.Shows(story.singleDailogues[2].GetCurrentDialogue()));
    }

    private bool IsLineIn() => game.View<DialogueView>().Object.GetInChildren<SpeechBubble>().Any(bubble => bubble.IsRead);

    /// <summary>The side of the speaking panel, and the least room in the window between its name plate and its words or buttons.</summary>
    private (CharacterPosition Side, float Room) NamePlateRoom(string speaker)
    {
        // Single demands exactly one active bubble; the view may hold others that are switched
        // off.
        var bubble = game.View<DialogueView>().Object.GetInChildren<SpeechBubble>().Single(bubble => bubble.Object.IsActiveInHierarchy);
        var name = MergeLocalization.GetTranslate(speaker) ?? speaker;
        var plate = GameDriver.BoxOf(bubble.Object.GetInChildren<Label>().Single(label => label.Text == name).Object.Parent!);
        // The name is left out because it lies inside its own plate and would give a room below
        // zero. Labels on buttons are left out because the whole button is measured instead.
        var words = bubble.Object.GetInChildren<Label>().Where(label => label.Text != name && label.Object.GetInParents<PushButton>() is null);
        var buttons = bubble.Object.GetInChildren<PushButton>();
        // The nearest neighbour decides. A plate from 0 to 100 across, level with a button that
        // begins at 112, has a room of 12.
        return (bubble.Side, words.Select(label => label.Object).Concat(buttons.Select(button => button.Object))
            .Select(other => Gap(plate, GameDriver.BoxOf(other))).Min());
    }

    /// <summary>How far apart two boxes lie along the axis where they part most; below zero where they overlap.</summary>
    private static float Gap(Box a, Box b) => MathF.Max(
        MathF.Max(a.X - (b.X + b.Width), b.X - (a.X + a.Width)),
        MathF.Max(a.Y - (b.Y + b.Height), b.Y - (a.Y + a.Height)));

    /// <summary>The speaker's name tag lies nearer to the speaker than to anyone else on the stage.</summary>
    private void AssertNameStandsUnderSpeaker(string speaker)
    {
        var tag = game.View<DialogueView>().Object.GetInChildren<SpeechBubble>().Where(bubble => bubble.Object.IsActiveInHierarchy)
            .SelectMany(bubble => bubble.Object.GetInChildren<Label>()).Single(label => label.Text == (MergeLocalization.GetTranslate(speaker) ?? speaker));
        // Only the horizontal distance between centres counts, as the tag and the figures may
        // stand at different heights.
        var nearest = game.View<DialogueView>().Object.GetInChildren<DailogueCharacterView>().Where(figure => figure.Object.IsActiveInHierarchy)
            .MinBy(figure => MathF.Abs(GameDriver.BoxOf(figure.Object).Center.X - GameDriver.BoxOf(tag.Object).Center.X))!;
        // Figure objects bear the untranslated character name, so the comparison uses the speaker
        // and not the text on the tag.
        Assert.Equal(speaker, nearest.Object.Name);
    }

    [Fact]
    public void The_star_is_explained_once_and_the_fog_once_a_day()
    {
        game.ClearBoard();
        game.SetFog((2, 2), 5);

        // The entries are worked out from left to right, so the first one is the first merge or
        // tap and the second its repetition.
        Assert.Equal([true, false], [ShowsAfter<MagicStarTutorialView>(MergeStar), ShowsAfter<MagicStarTutorialView>(MergeStar)]);
        Assert.Equal([true, false], [ShowsAfter<MagicCloverInfoView>(TapFog), ShowsAfter<MagicCloverInfoView>(TapFog)]);
        // Twenty-five hours lead into another day whatever the hour at which the test began.
        game.Relaunch(closedFor: TimeSpan.FromHours(25));
        game.ClosePopUps();
        Assert.True(ShowsAfter<MagicCloverInfoView>(TapFog));

        void TapFog() => game.Tap((2, 2));

        void MergeStar()
        {
            // Two crystals lie side by side and the third apart, so nothing merges before the
            // drag. Each call places a new trio, since the merge before has used up the last one.
            game.Place(ItemIDConstant.Crystal, 2, [(0, 0), (0, 1), (2, 0)]);
            game.Drag(from: (2, 0), to: (0, 0));
        }
    }

    [Fact]
    public void Finishing_the_sixth_quest_explains_clovers()
    {
        QuestManager.Instance.AddNewQuest(QuestManager.Instance.FindQuest(6));
        game.ClosePopUps();

        // The 99 has to cover all that the quest asks for, so that this one update finishes it.
        QuestManager.Instance.UpdateQuest(QuestType.CommonQuestHealTheLand, 99, ItemIDConstant.None, 0);
        game.Click("Close");

        // The hint follows by itself once the window is closed, so the deed is only to wait.
        Assert.True(ShowsAfter<MagicDropletTutorialView>(game.Settle));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cut_scene_waits_at_its_pauses_and_ends_on_the_island(bool skips)
    {
        SceneManager.Instance.UnloadAndLoadScene(BuildInSceneName.GAMEPLAY_SCENE, BuildInSceneName.CUT_SCENE_SCENE, null);
        game.RunUntil(() => CutSceneManager.Exists);
        // Longer than the way to the first pause. The scene then stands still, so the picture does
        // not hang on exact timing.
        game.Run(8);
        Assert.True(game.Shows(Terms.Translate("Cut Scene Sunny")!));
        game.AssertLooksRight("cut-scene-sunny");

        game.ClickAt(Screen.Size / 2);
        game.ClickAt(Screen.Size / 2);
        game.Run(8);
        game.AssertLooksRight("cut-scene-fog");
        if (skips)
        {
            game.Click("Skip");
        }
        else
        {
            game.ClickAt(Screen.Size / 2);
            // Once the last pause is passed the scene is already ending, and Skip must not answer
            // any more.
            Assert.False(game.CanClick("Skip"));
        }

        game.RunUntil(() => GameDriver.IsMapReady);
        // The two ways out log different events: Skip its own, and the run with three clicks on
        // the middle of the screen its step 3.
        Assert.Contains(skips ? "Cinematic_Skip{Cinematic_Skip=1}" : "Cinematic_Step_New{Cinematic_Step=3}", game.NamedEvents());
    }

    /// <summary>
    /// Closing the hint with OK matters as much as the answer: left open, it would be found again
    /// by the next call and count as shown twice. A hint that came up is also compared with the
    /// picture named after its view.
    /// </summary>
    private bool ShowsAfter<TView>(Action deed)
        where TView : BaseView
    {
        deed();
        game.Settle();
        var isShown = game.IsOpen<TView>();
        if (isShown)
        {
            game.AssertLooksRight($"hint-{typeof(TView).Name}");
            game.Click("OK");
        }

        return isShown;
    }
}
