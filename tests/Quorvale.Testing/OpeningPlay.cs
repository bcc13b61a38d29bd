using System.Text.RegularExpressions;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.State;
using Xunit;

namespace Quorvale.Testing;

/// <summary>The island's opening, played from a new game to its end as a player who follows the screen would.</summary>
public static class OpeningPlay
{
    private const int MostActsInAStep = 30;
    private const float SettleMoment = 1;
    private const float EventPopUpSeconds = 8;

    /// <summary>How far, in window points, the map may shift while the player reads a step, as a rounding would.</summary>
    private const float StillSlack = 1;

    /// <summary>
    /// The steps whose place, set in content, shows the island around what the step is about, with the windows in which its
    /// buildings, heroes and gnomes all show whole and clear of the HUD: there none of them may lie under the HUD or be cut by
    /// the window's edge, nor under the lesson's words. In a window of 4:3 the place shows a little wider for them. The
    /// market's lesson frames the island beside the market's button in every window: a building that the button or the
    /// Orders beside it cut reads as what the arrow onto the button points at.
    /// </summary>
    private static readonly HashSet<(int Step, int Width, int Height)> FramedWithFigures =
        [(100, 960, 720), (801, 960, 720), (801, 1280, 720), (801, 1920, 1080)];

    /// <summary>
    /// The steps whose place, set in content, shows the island with no item of the map under a button of the HUD, in the
    /// windows given: the market's lesson points at the market's button at the window's foot, where a nest that the button
    /// or the Orders beside it cut reads as broken, and as what the arrow points at.
    /// </summary>
    private static readonly HashSet<(int Step, int Width, int Height)> FramedClearOfTheButtons =
        [(801, 960, 720), (801, 1280, 720), (801, 1920, 1080)];

    /// <summary>
    /// The steps whose words are read over a view of the island that the step before them framed around them, as the farewell,
    /// which speaks of the areas to come: no sign's board may lie under the words there.
    /// </summary>
    private static readonly HashSet<int> IslandAroundTheWords = [1301];

    /// <summary>
    /// Plays the opening by following the screen, in a window of the size given: one pointer a step, no sign under the HUD or
    /// cut by the window's edge, and the opening's end kept over a relaunch. With a relaunch at every step, the opening's
    /// state is kept wherever the player leaves it.
    /// </summary>
    public static void FollowToTheEnd(bool relaunchesAtEveryStep, int width, int height)
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WindowSize = new Vector2(width, height) });
        var player = new TutorialFollower(game);
        HashSet<int> seen = [];
        HashSet<string> covered = [];
        HashSet<int> pressed = [];
        HashSet<int> read = [];
        HashSet<int> framed = [];
        HashSet<int> talked = [];
        HashSet<int> measured = [];
        HashSet<int> marked = [];
        // Where the camera rested as the player last acted, and at its size.
        (Vector3 Rig, float Size)? acted = null;
        var (last, acts) = (-1, 0);
        var board = LessonChecks.BoardNow();
        for (player.Look(); TutorialFollower.Position is { } position; player.Look())
        {
            (last, acts) = (position, position == last ? acts + 1 : 0);
            if (acts > MostActsInAStep)
            {
                Assert.Fail($"Stuck at {position}: {game.Screenshot("tutorial-stuck")}");
            }

            // What a deed changed on the board is looked for from before it, until its views are gone.
            if (!BaseView.IsViewInQueue)
            {
                board = LessonChecks.BoardNow();
            }
            else if (!relaunchesAtEveryStep)
            {
                foreach (var flaw in new[] { LessonChecks.DeedHidden(board), LessonChecks.DoneQuestListed() }.OfType<string>())
                {
                    covered.Add($"{flaw} at step {position}: {game.Screenshot($"tutorial-deed-hidden-{position}-{width}")}");
                }
            }

            // A dialog's words are read over the map that shows around them, whether a step's or a story's that the step's deed
            // brought, and the lesson's words may show before the views that a deed queued have gone: either way the player
            // reads them over the place that shows, which the camera frames for them or keeps clear.
            var wordsBeforeTheViews = BaseView.IsViewInQueue && !BaseView.IsAnyViewBlocking && LessonChecks.MessageBoxShape().Count > 0;
            if (!relaunchesAtEveryStep && (game.IsOpen<DialogueView>() || wordsBeforeTheViews) && talked.Add(position))
            {
                game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
                game.Run(SettleMoment);
                var beside = game.IsOpen<DialogueView>()
                    ? OpeningChecks.SignsBesideTheWords(IslandAroundTheWords.Contains(position))
                    : BaseView.IsViewInQueue && !BaseView.IsAnyViewBlocking
                    ? OpeningChecks.SignsUnderTheHud().Concat(OpeningChecks.MarksUnderTheHud()).Select(sign => $"{sign} before the queued views")
                    : [];
                covered.UnionWith(beside.Select(sign => $"{sign} at step {position}: {game.Screenshot($"tutorial-words-{position}-{width}")}"));
            }

            // A step begins only when the queued views are gone.
            if (!BaseView.IsViewInQueue && seen.Add(position))
            {
                if (relaunchesAtEveryStep)
                {
                    game.Relaunch(TimeSpan.FromHours(1));
                    continue;
                }

                game.AssertLooksRight($"tutorial-{position:0000}{(width == 1280 ? "" : $"-{width}")}");
            }

            if (!relaunchesAtEveryStep)
            {
                Assert.Empty(LessonChecks.PointerFlaws($"{position}"));
                // A step asks for one press: the day's tasks that it opens offer no Find beside the button it names.
                if (game.IsOpen<DailyTaskView>() && FindButtons().Any())
                {
                    covered.Add($"The day's tasks offer a Find at step {position}: {game.Screenshot($"tutorial-tasks-find-{position}-{width}")}");
                }

                // A player reads the step once the camera has come to rest; nothing on the board needs reading under a pop-up
                // or a dialog. A button or a sign that has just come up leaves the camera a moment to settle again.
                game.RunUntil(() => !CameraMovement.Instance.IsMoving, limitSeconds: 3);
                // An arrow that keeps off the items of the map looks again in the frames after the map comes to rest.
                game.Step(2);
                if (!BaseView.IsViewInQueue)
                {
                    if (!BaseView.IsAnyViewBlocking && OpeningChecks.SignsUnderTheHud().Concat(OpeningChecks.MarksUnderTheHud()).Any())
                    {
                        game.Run(SettleMoment);
                        covered.UnionWith(OpeningChecks.SignsUnderTheHud().Concat(OpeningChecks.MarksUnderTheHud()).Select(sign => $"{sign} at step {position}"));
                    }

                    if (!BaseView.IsAnyViewBlocking && acted is var (rig, size) && framed.Add(position) && OpeningChecks.GlideToWhatShowed(rig, size) is { } glide)
                    {
                        covered.Add($"{glide} at step {position}: {game.Screenshot($"tutorial-framed-again-{position}-{width}")}");
                    }

                    // A step that shows the island around what the player works with shows the island, not the clouds
                    // beyond it.
                    if (!BaseView.IsAnyViewBlocking && OpeningChecks.FogShown() is > OpeningChecks.MostFog and var fog)
                    {
                        covered.Add($"Clouds fill {fog:P0} of the view at step {position}: {game.Screenshot($"tutorial-fog-{position}-{width}")}");
                    }

                    // Nor the sea beside it, however wide the window.
                    if (!BaseView.IsAnyViewBlocking && OpeningChecks.SeaShown() is > OpeningChecks.MostSea and var sea)
                    {
                        covered.Add($"The sea fills {sea:P0} of the view at step {position}: {game.Screenshot($"tutorial-sea-{position}-{width}")}");
                    }

                    // Nor, where it shows the opened land, the sea and the clouds over what is still shut together.
                    if (!BaseView.IsAnyViewBlocking && OpeningChecks.OffIslandShown() is > OpeningChecks.MostOffIsland and var off)
                    {
                        covered.Add($"The sea and the clouds fill {off:P0} of the view at step {position}: {game.Screenshot($"tutorial-off-island-{position}-{width}")}");
                    }

                    if (!BaseView.IsAnyViewBlocking && FramedWithFigures.Contains((position, width, height)))
                    {
                        covered.UnionWith(OpeningChecks.FiguresUnderTheHud()
                            .Select(figure => $"{figure} at step {position}: {game.Screenshot($"tutorial-figures-{position}-{width}")}"));
                    }

                    if (!BaseView.IsAnyViewBlocking && FramedClearOfTheButtons.Contains((position, width, height)))
                    {
                        covered.UnionWith(OpeningChecks.ItemsUnderTheButtons()
                            .Select(item => $"{item} at step {position}: {game.Screenshot($"tutorial-under-buttons-{position}-{width}")}"));
                    }

                    // What the step has just put on the board is all there, and stands clear of the figures around it, once the
                    // step frames it.
                    if (!BaseView.IsAnyViewBlocking && OpeningChecks.StepHasBegun && measured.Add(position)
                        && OpeningChecks.LessonItemsMissing().Concat(OpeningChecks.LessonItemsHidingFigures()).ToList() is { Count: > 0 } hiding)
                    {
                        covered.UnionWith(hiding.Select(item => $"{item} at step {position}: {game.Screenshot($"tutorial-lesson-item-{position}-{width}")}"));
                    }

                    // Every item that the step marks for the player's hands shows whole, off the window's edge and the HUD.
                    if (!BaseView.IsAnyViewBlocking && OpeningChecks.StepHasBegun && marked.Add(position) && OpeningChecks.MarkedItemsOutOfSight().ToList() is { Count: > 0 } cut)
                    {
                        covered.UnionWith(cut.Select(item => $"{item} at step {position}: {game.Screenshot($"tutorial-marked-{position}-{width}")}"));
                    }

                    var amiss = OpeningChecks.ArrowsAmiss().Select(flaw => $"{flaw} at step {position}").ToHashSet();
                    covered.UnionWith(amiss);
                    covered.UnionWith(OpeningChecks.MarksOverNamedItems().Select(mark => $"{mark} at step {position}"));
                    covered.UnionWith(OpeningChecks.BarsOverItems().Select(bar => $"{bar} at step {position}: {game.Screenshot($"tutorial-bar-{position}-{width}")}"));

                    // Once the step's camera has come to rest, the map holds still while the player reads it.
                    // It holds still from where it first came to rest once the step's words showed: a player who aims at once
                    // clicks where things first stood.
                    if (!BaseView.IsAnyViewBlocking && read.Add(position) && player.Read() is var (sinceRest, whileReading, glidedAgain))
                    {
                        // A camera that has come to rest glides again only as the player moves it or a new step frames a
                        // new place: a glide of its own, however short, reads as the map slipping away.
                        if (sinceRest > Screen.Size.Y * TutorialFollower.RestSlack || (glidedAgain && sinceRest > StillSlack))
                        {
                            covered.Add($"The map {(glidedAgain ? "glided" : "moved")} {sinceRest:0} points after it first came to rest at step {position}: {game.Screenshot($"tutorial-glided-{position}-{width}")}");
                        }

                        // What a pointer shows stays where it showed: a camera that glides after the pointer came into
                        // sight carries the target away from a player who reaches for it at once.
                        if (player.MovedSincePointed > Screen.Size.Y * TutorialFollower.RestSlack)
                        {
                            covered.Add($"The map moved {player.MovedSincePointed:0} points after the pointer showed at step {position}: {game.Screenshot($"tutorial-pointed-{position}-{width}")}");
                        }

                        if (whileReading > StillSlack)
                        {
                            covered.Add($"The map moved {whileReading:0} points while the player read step {position}: {game.Screenshot($"tutorial-moved-{position}-{width}")}");
                        }
                    }
                }
            }

            acted = CameraMovement.Instance.IsMoving ? null : (CameraMovement.Instance.Position, CameraMovement.Instance.Camera.Size);
            // A press on a control under the arrow leads the step on; one that has to come again was lost.
            if (player.Act().EndsWith(TutorialFollower.UnderAnArrow, StringComparison.Ordinal) && !pressed.Add(position) && !relaunchesAtEveryStep)
            {
                covered.Add($"The press under the arrow at step {position} was lost");
            }
        }

        // No arrow of a step outlives the opening, on the map or in a view.
        game.Run(SettleMoment);
        covered.UnionWith(OpeningChecks.PointersShown().Select(pointer => $"{pointer} once the opening is over: {game.Screenshot($"tutorial-left-over-{width}")}"));

        // The island the player is left on, once the camera has come to rest, and as it opens again.
        if (OpeningChecks.SignsAtRest(game) is { Count: > 0 } atTheEnd)
        {
            covered.Add($"At the end: {string.Join(", ", atTheEnd)}: {game.Screenshot($"tutorial-end-{width}")}");
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Assert.True(PlayerPrefbsHelper.SaveData);
        Assert.DoesNotContain(game.Board.Areas.SelectMany(area => area.Cells), cell => cell.TmpLock);
        Assert.All(["Tasks", "Book", "Orders", "Market", "Shovel"], button => Assert.True(game.CanClick(button), button));
        game.AssertLooksRight("tutorial-over");

        var kept = CameraMovement.Instance.Position;
        game.Relaunch();
        Assert.True(TutorialManager.Instance is { isTutorialPlayed: true, IsTutorialRunning: false });
        Assert.Empty(OpeningChecks.PointersShown());
        if (NewlyCoveredAfterARelaunch(game, kept) is { Count: > 0 } relaunched)
        {
            Assert.Fail($"After a relaunch: {string.Join(", ", relaunched)}: {game.Screenshot($"tutorial-relaunched-{width}")}");
        }

        Assert.Equal(1, game.CountItems(ItemIDConstant.Character));
        Assert.Equal(1, game.CountItems(ItemIDConstant.InstantWorker));
        Assert.True(game.Board.IsUNlockArea(1));
        Assert.Contains(QuestManager.Instance.CurrentQuestConfig, quest => quest.questID == 6);
        game.Click("Tasks");
        Assert.NotEmpty(FindButtons());
        game.PressKey(Key.Escape);
        Assert.False(game.IsOpen<DailyTaskView>());

        // The day's events put their buttons in the HUD's column as the island opens again where the player left it, and
        // their pop-ups come up over the first seconds.
        kept = CameraMovement.Instance.Position;
        game.RelaunchWithScheduledEvents();
        Assert.Contains(SceneLoader.FindAll<PasiveEventButton>(), button => button.Object.IsActiveInHierarchy);
        game.Run(EventPopUpSeconds);
        if (NewlyCoveredAfterARelaunch(game, kept) is { Count: > 0 } withEvents)
        {
            Assert.Fail($"After a relaunch with the events running: {string.Join(", ", withEvents)}: {game.Screenshot($"tutorial-relaunched-events-{width}")}");
        }
    }

    /// <summary>
    /// The signs under the HUD once a relaunch's camera rests that the view kept from the last run, under the same HUD, does
    /// not leave as clear: a relaunch comes back to about that view and keeps its opened land, so a sign there that only a
    /// view of less land would clear may stay, but the relaunch covers no other and no more of them.
    /// </summary>
    /// <param name="kept">Where the camera rested as the game was quit.</param>
    private static List<string> NewlyCoveredAfterARelaunch(GameDriver game, Vector3 kept)
    {
        var relaunched = OpeningChecks.SignsAtRest(game);
        if (relaunched.Count == 0)
        {
            return relaunched;
        }

        var (rests, camera) = (CameraMovement.Instance.Position, CameraMovement.Instance);
        camera.SetCameraPosition(kept);
        game.RunUntil(() => !camera.IsMoving, limitSeconds: 3);
        game.Step();
        var atKept = OpeningChecks.SignsUnderTheHud().ToList();
        camera.SetCameraPosition(rests);
        game.RunUntil(() => !camera.IsMoving, limitSeconds: 3);
        // A sign without words is named by where it shows, which differs between the two places.
        static string Which(string sign) => Regex.Replace(sign, @" at Box \{[^}]*\}", "");
        return relaunched.Count <= atKept.Count && relaunched.Select(Which).All(atKept.Select(Which).Contains)
            ? []
            : [.. relaunched.Select(sign => $"{sign} (at the kept view {string.Join(", ", atKept)})")];
    }

    /// <summary>The Find buttons of the day's tasks that the player sees.</summary>
    private static IEnumerable<PushButton> FindButtons() =>
        SceneLoader.FindAll<DailyTaskView>().SelectMany(view => view.Object.GetInChildren<PushButton>())
            .Where(button => button.Object.Name == "Goal Find" && button.Object.IsActiveInHierarchy);
}
