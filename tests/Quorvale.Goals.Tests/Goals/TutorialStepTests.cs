/*
 * Runs single tutorial steps, written as JSON fragments, and checks how they answer drags, taps,
 * views, camera moves and a relaunch. The constructor clears the board and lays out three trees of
 * level 0, ready to be merged by one drag. Build wraps a fragment into tutorial 50 and initialises
 * it; Start also starts its first step and lets it run briefly. Where a test needs to see that an
 * event has fired, the fragment carries Refuse, whose toast on the screen is the sign.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Goals;

/// <summary>Single steps and triggers, run by hand on an island whose own tutorial is over.</summary>
public sealed class TutorialStepTests : AfterOpeningTest
{
    private const int Tree = ItemIDConstant.MapTree;
    /// <summary>
    /// A bare property without braces or comma, so the string it is put into has to supply both.
    /// </summary>
    private const string Refuse = """ "configuredEvent": ["ShowCompleteTutorialMessage"] """;

    public TutorialStepTests()
    {
        game.ClearBoard();
        // The tree at (2, 0) touches neither of the other two, so nothing merges until a test
        // drags it over.
        game.Place(Tree, 0, [(0, 0), (0, 1), (2, 0)]);
    }

    /// <summary>
    /// The flags tell whether the watcher answers the plain move to (2, 2) and then the merge at
    /// (0, 0). Three trees of level 0 give one of level 1, so onMerge answers for level 1 and not
    /// for level 2, and onCreate stays silent about an item that came from a merge.
    /// </summary>
    [Theory]
    [InlineData(""" "kind": "onMerge", "itemId": 0, "itemLevel": 1 """, false, true)]
    [InlineData(""" "kind": "onMerge", "itemId": 0, "itemLevel": 2 """, false, false)]
    [InlineData(""" "kind": "onCreate", "itemId": 0, "level": 1 """, false, false)]
    [InlineData(""" "kind": "onMove", "itemId": 0, "level": 0, "cell": [2, 2] """, true, false)]
    [InlineData(""" "kind": "onRemove", "itemId": 0, "level": 0 """, false, true)]
    [InlineData(""" "kind": "onAllRemoved", "itemId": 0, "level": 0 """, false, true)]
    [InlineData(""" "kind": "onCellsCleared", "itemRemoveConfigs": [{ "cell": [0, 0], "itemId": 0, "level": 0 }] """, false, true)]
    [InlineData(""" "kind": "onDrop", "putCellId": 5, "itemId": 0, "itemLevel": 0 """, true, false)]
    public void A_watcher_answers_only_its_own_deed(string watcher, bool onMove, bool onMerge)
    {
        Start($$"""{ {{watcher}}, {{Refuse}} }""");

        game.Drag(from: (2, 0), to: (2, 2));
        Assert.Equal(onMove, game.Shows(ToastMessageConstant.CompleteTutorial));
        // Lets the first toast go; still on the screen, it would pass for an answer to the merge.
        game.Run(1.2);
        game.Drag(from: (2, 2), to: (0, 0));
        Assert.Equal(onMerge, game.Shows(ToastMessageConstant.CompleteTutorial));
    }

    /// <summary>
    /// One merge meets both conditions, as it makes a tree of level 1 and takes away those of level
    /// 0. Only itemCreate may take over from the running tutorial.
    /// </summary>
    [Theory]
    [InlineData(""" "kind": "itemCreate", "itemId": 0, "level": 1 """, true)]
    [InlineData(""" "kind": "itemRemove", "itemId": 0, "level": 0 """, false)]
    public void Only_a_direct_trigger_interrupts_a_running_tutorial(string trigger, bool interrupts)
    {
        var running = Start("");
        // Built but not started: after Init the trigger alone has to bring this tutorial up.
        var waiting = Build("", trigger: $"{{ {trigger} }}");

        game.Drag(from: (2, 0), to: (0, 0));

        Assert.Same(interrupts ? waiting : running, TutorialManager.Instance.CurrentTutorial);
    }

    /// <summary>
    /// A lesson that puts an item on a cell where the player left another moves that one aside to a cell beside it, losing
    /// nothing, so that the steps which name the cell find what they ask for; the same item already there, as after a
    /// relaunch, is not doubled.
    /// </summary>
    [Fact]
    public void Creating_on_a_taken_cell_moves_the_item_there_aside_and_never_doubles_one()
    {
        // Both cells hold a tree. The coin pushes out the one at (2, 0), while the tree meant for
        // (0, 0) finds its like already there.
        var (taken, same) = (game.CellAt((2, 0)), game.CellAt((0, 0)));
        Start($$"""
            { "kind": "create", "itemConfig": [
                { "areaId": {{taken.myArea.AreaId}}, "cellId": {{taken.CellId}}, "itemId": {{ItemIDConstant.Coin}}, "itemLevel": 0 },
                { "areaId": {{same.myArea.AreaId}}, "cellId": {{same.CellId}}, "itemId": {{Tree}}, "itemLevel": 0 }] }
            """);

        Assert.Equal((ItemIDConstant.Coin, 0), game.ItemAt(2, 0));
        Assert.Equal((Tree, 0), game.ItemAt(0, 0));
        var trees = game.Board.GetAllItems().Where(item => item.MyItemID == Tree).ToList();
        // Three as before: a lost tree would leave two, a doubled one would make four.
        Assert.Equal(3, trees.Count);
        GridPoint[] kept = [(0, 0), (0, 1)];
        // The tree on neither of the kept cells is the one moved aside, and it must stand next to
        // the cell it left.
        Assert.Contains(trees.Single(tree => !kept.Contains(tree.MyCell.Point)).MyCell, taken.NearByCell);
    }

    [Fact]
    public void The_arrow_on_items_stands_on_one_of_them_and_moves_on_as_each_goes()
    {
        Start($$"""{ "kind": "arrowOnItems", "itemId": {{Tree}}, "level": 0 }""");
        var left = new List<GridPoint> { (0, 0), (0, 1), (2, 0) };

        while (left.Count > 0)
        {
            var pointer = Assert.Single(SceneLoader.FindAll<TutorialPointer>());
            // The arrow hangs below the item it points at, so its parent item tells the cell.
            // Single fails if that is a cell already emptied.
            var pointed = left.Single(at => ReferenceEquals(game.CellAt(at).Item, pointer.Object.GetInParents<BaseItem>()));
            game.CellAt(pointed).RemoveItem();
            left.Remove(pointed);
            // Time for the arrow to move to another tree or, after the third, to vanish.
            game.Run(1);
        }

        Assert.Empty(SceneLoader.FindAll<TutorialPointer>());
    }

    [Fact]
    public void A_step_activates_once_though_it_is_started_twice_and_two_views_hide_together()
    {
        var level = DataManager.Level.Value;
        // The two open views hold the step back, so neither of the starts below may raise the
        // level yet.
        game.View<DialogueView>().Show(DialogueConfig.Load("welcome"));
        game.View<DailyTaskView>().Show();
        game.Run(0.6);
        var tutorial = Build("""{ "kind": "levelUp" }""");
        tutorial.StartTutorial(0);
        tutorial.StartTutorial(0);
        game.Run(0.5);
        Assert.Equal(level, DataManager.Level.Value);

        // No frame runs between the two calls, so both views close together. Two starts and two
        // closings could each set the step off; a level raised by exactly one shows that it ran
        // once.
        game.View<DailyTaskView>().Hide();
        game.View<DialogueView>().Hide();
        game.Run(1.5);

        Assert.Equal(level + 1, DataManager.Level.Value);
    }

    [Fact]
    public void Leaving_a_step_ends_its_wait_and_its_locks_also_in_the_save()
    {
        var tutorial = Start($$"""
            { "kind": "cameraToItem", "itemId": 0, "level": 0, "lockCamera": true },
            { "kind": "allow", "cellIds": [15, 16] },
            { "kind": "wait", "waitTimeInSeconds": 1.5, {{Refuse}} }
            """);
        game.Run(0.6);
        Assert.Equal([new GridPoint(0, 0)], game.Board.GetUnlockCell().Select(cell => cell.Point));

        // The step has run 0.9 seconds here, 0.3 of them in Start, so its wait of 1.5 is still
        // open. One more second leads past its end, and a wait that outlived the step would have
        // shown the toast.
        tutorial.MoveToNextStep();
        game.Run(1);
        Assert.False(game.Shows(ToastMessageConstant.CompleteTutorial));
        Assert.Equal(3, game.CountItems(Tree));
        // The camera lock must be gone from the save as well, or the relaunch would bring it back.
        game.Relaunch();
        Assert.False(CameraMovement.Instance.LockCamera);
    }

    [Fact]
    public void A_drop_that_the_lesson_holds_back_eases_home_and_the_lesson_says_again_what_it_asks()
    {
        Start("""
            { "kind": "allow", "cellIds": [15, 16] },
            { "kind": "message", "message": "Tutorial Clouds" }
            """);
        // The first child is the part that is scaled when the lesson repeats its message.
        var box = SceneLoader.FindAll<TutorialMessageBoxSubView>().Single().Object.Children[0];

        game.Drag(from: (0, 0), to: (2, 2));
        // Six frames after the refused drop the box is caught in the middle of its movement, with
        // a scale other than one. A second later it must be back at rest and the tree at home.
        game.Step(6);

        Assert.NotEqual(Vector3.One, box.LocalScale);
        game.Run(1);
        Assert.Equal((Tree, 0), game.ItemAt(0, 0));
        Assert.Null(game.ItemAt(2, 2));
        Assert.Equal(Vector3.One, box.LocalScale);
    }

    /// <summary>
    /// A step whose camera glides to its place shows its pointer once the camera has come to rest there: a player who reached
    /// for what the pointer showed as it came up would otherwise see it carried away by the glide.
    /// </summary>
    [Theory]
    [InlineData(""" "kind": "arrowOnItems", "itemId": 0, "level": 0 """)]
    [InlineData(""" "kind": "handWithItem", "itemId": 0, "itemLevel": 0, "cells": [[0, 0]], "endCell": [0, 1] """)]
    public void A_pointer_shows_once_the_step_s_camera_has_come_to_rest(string pointer)
    {
        var camera = CameraMovement.Instance;
        // Puts the camera away from the place the step asks for and lets it settle, so that there
        // is a glide to observe.
        camera.SetCameraPosition(new Vector3(6, 0, 5));
        game.RunUntil(() => !camera.IsMoving, limitSeconds: 3);
        var tutorial = Build($$"""{ "kind": "camera", "cameraPosition": [0, 0, 0], "orthographicSize": 3.4 }, { "kind": "allow", "cellIds": [15, 16] }, { {{pointer}} }""");

        // Started by hand, because Start would run the game for 0.3 seconds unobserved and an
        // early pointer could slip by.
        tutorial.StartTutorial(0);
        Vector3? firstSeenFrom = null;
        game.RunUntil(() =>
        {
            // Looks for the pointer each time the condition is asked and keeps only the first
            // camera position found, so a pointer seen during the glide cannot be overwritten by a
            // later, correct sight.
            firstSeenFrom ??= IsPointerInSight() ? camera.Position : null;
            return tutorial.steps[0].IsActive && !camera.IsFraming;
        }, limitSeconds: 5);
        game.Run(0.5);
        // A pointer that comes up only after the camera has stopped is missed by the loop above,
        // so this look catches it.
        firstSeenFrom ??= IsPointerInSight() ? camera.Position : null;

        Assert.NotNull(firstSeenFrom);
        Assert.True(Vector3.Distance(firstSeenFrom.Value, camera.Position) < 0.01f, $"the pointer showed with the camera at {firstSeenFrom}, which came to rest at {camera.Position}");
    }

    [Fact]
    public void The_hand_gives_way_while_the_player_holds_an_item_and_shows_the_drag_again_after_a_refused_drop()
    {
        Start($$"""
            { "kind": "allow", "cellIds": [15, 16] },
            { "kind": "handWithItem", "itemId": {{Tree}}, "itemLevel": 0, "cells": [[0, 0]], "endCell": [0, 1] }
            """);
        var hand = SceneLoader.FindAll<TutorialHandPointer>().Single();
        game.Run(0.6);
        Assert.True(hand.IsShown);

        // Held still over a cell the lesson refuses, for longer than one loop of the hand.
        game.Press(game.PointOf((0, 0)));
        game.GlideTo(game.PointOf((2, 2)));
        var shownWhileHeld = false;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            // Frames 0 to 10 do not count, which leaves the hand time to go. From frame 11 to 149
            // a single sight of it fails the test.
            shownWhileHeld |= frame > 10 && hand.IsShown;
        }

        Assert.False(shownWhileHeld);
        game.Release();
        game.Run(1);
        Assert.Equal((Tree, 0), game.ItemAt(0, 0));
        Assert.True(hand.IsShown);
    }

    [Fact]
    public void A_hand_whose_item_is_gone_stays_away_and_the_rest_of_the_step_runs()
    {
        // The first hand asks for a tree at (1, 1), where none lies. The things after it share its
        // step, so they would be missing if that hand stopped the rest.
        Start("""
            { "kind": "handWithItem", "itemId": 0, "itemLevel": 0, "cells": [[1, 1]], "endCell": [0, 0] },
            { "kind": "arrowOnMap", "pointerPosition": [0, 0, 1], "label": "Next" },
            { "kind": "handToView", "startCellRect": [2, 0], "endRect": "MainView/Market", "sprite": "items/map-tree/0" },
            { "kind": "handFromView", "startRect": "TopbarView/Shovel", "endCellRect": [0, 0] },
            { "kind": "hand", "startPoition": [-2, 0, 0], "endPoition": [-2, 0, 2] }
            """);
        // With the 0.3 seconds in Start the step has run for 2.9, when both hands between map and
        // view should be at the end of their way.
        game.Run(2.6);

        Assert.Single(SceneLoader.FindAll<TutorialHandPointer>());
        // In the order of the things above: handToView ends at the market button, handFromView at
        // cell (0, 0).
        Vector2[] ends = [game.PointOf(new SceneReference("MainView/Market").Find()!), game.PointOf((0, 0))];
        Assert.All(
            SceneLoader.FindAll<TutorialUIHandPointer>().Zip(ends),
            pair => Assert.True(Vector2.Distance(game.PointOf(pair.First), pair.Second) < 2));
        game.AssertLooksRight("tutorial-pointers");
    }

    [Fact]
    public void A_tap_area_answers_a_click_until_its_step_is_over()
    {
        var tutorial = Start($$"""{ "kind": "tapAreas", "colliderEvent": [{ "square": [1, 1], {{Refuse}} }] }""");
        game.Tap((1, 1));
        Assert.True(game.Shows(ToastMessageConstant.CompleteTutorial));

        tutorial.MoveToNextStep();
        // Long enough for the first toast to go, so that one seen below could only come from the
        // second tap.
        game.Run(1.2);
        game.Tap((1, 1));
        Assert.False(game.Shows(ToastMessageConstant.CompleteTutorial));
    }

    [Fact]
    public void The_market_button_shields_the_screen_and_survives_a_rebuild()
    {
        var tutorial = Start("""{ "kind": "save", "configuredEventOnActive": ["ShowMarketView", "SetMarketButton"] }""");
        var market = game.View<MarketView>();
        game.Run(1.2);
        // Rebuilds the view while the lesson points at its button. Afterwards the shield must
        // still cover Close, and the click on the chest must still lead the lesson on.
        market.InitMarketView();
        game.Step(2);
        Assert.False(game.CanClick("Close"));

        // The slot is asked for again after the rebuild, as one fetched earlier might no longer be
        // in the view.
        game.ClickAt(game.PointOf(market.GetSlotFreeChestSlot()!));
        game.Run(0.5);

        Assert.Equal(1, tutorial.CurrentStep);
        Assert.False(market.GetSlotFreeChestSlot()!.HasFreeChestWaiting);
    }

    /// <summary>Whether a lesson's arrow on an item or its hand is drawn, even faintly.</summary>
    private static bool IsPointerInSight() =>
        SceneLoader.FindAll<BaseHandPointer>().Any(hand => hand.Object.IsActiveInHierarchy && hand.IsShown)
        || SceneLoader.FindAll<TutorialPointer>().Any(arrow => arrow.Object.IsActiveInHierarchy && arrow.Object.LocalScale.X > 0
            && arrow.Object.SelfAndDescendants().All(part => part.Get<CanvasGroup>() is not { Alpha: <= 0 }));

    /// <summary>
    /// Things go between the brackets of thingsTodo, so an empty string gives a step with nothing
    /// to do. The trigger is raw JSON, and the default null means none. The second, empty step
    /// gives a test somewhere to move on to, so it can look at what the first one leaves behind.
    /// The behaviour is not part of the JSON and is set before Init.
    /// </summary>
    private static TutorialMono Build(string things, string trigger = "null")
    {
        var json = $$"""{ "tutorialId": 50, "trigger": {{trigger}}, "steps": [{ "thingsTodo": [{{things}}] }, {}] }""";
        var tutorial = ContentFiles.Parse<TutorialMono>(json, "test");
        tutorial.baseTutorialBehaviour = new MainGameTutorialMono();
        tutorial.Init();
        return tutorial;
    }

    /// <summary>
    /// The 0.3 seconds let the step become active before the test acts, and they count towards any
    /// wait inside it.
    /// </summary>
    private TutorialMono Start(string things)
    {
        var tutorial = Build(things);
        tutorial.StartTutorial(0);
        game.Run(0.3);
        return tutorial;
    }
}
