using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;

namespace Quorvale.Testing;

/// <summary>A player who knows nothing of the tutorial's steps, and does with the mouse whatever the screen points at.</summary>
public sealed class TutorialFollower(GameDriver game)
{
    /// <summary>How <see cref="Act"/> ends what it says when it pressed a control that an arrow points at.</summary>
    public const string UnderAnArrow = "under an arrow";

    private const int FramesToTakeItIn = 36;

    // More tries than any step of a lesson needs; beyond them the lesson no longer answers what the screen shows.
    private const int MostActsInAStep = 100;

    // A hand's drag takes a second or two; one that never starts again is not shown to be copied.
    private const double LongestHandLoopSeconds = 15;

    /// <summary>How long a newcomer reads a step before acting, in the clock's seconds.</summary>
    private const double ReadingSeconds = 20;

    /// <summary>The length of a frame while the player reads: nothing is done meanwhile, so coarse frames see as much.</summary>
    private const float ReadingFrame = 0.25f;

    /// <summary>The moment the step's camera has to come to rest, once the step shows, in the clock's seconds.</summary>
    private const double SettleMoment = 1;

    /// <summary>
    /// The share of the window's height by which the map may stand off where it first came to rest once a step's words showed,
    /// as the last frames of a zoom leave it: more, and a click aimed at where a thing first stood falls beside it.
    /// </summary>
    public const float RestSlack = 0.01f;

    /// <summary>
    /// The share of the window's height within which a step's camera may go on from where the last step's rested: a glide so
    /// short reads as the map settling, a longer one as the lesson showing something new.
    /// </summary>
    public const float HoldShare = 0.05f;

    /// <summary>Where, across the window, the ground is watched for moves of the map: away from its middle, so that a zoom shows too.</summary>
    private static readonly Vector2[] Watched = [new(0.25f, 0.25f), new(0.75f, 0.75f)];

    private (string? Step, int Acts) tries;

    /// <summary>
    /// The ground under the watched points where the map first came to rest in the running step, how far it has moved since,
    /// and whether the camera has glided again meanwhile.
    /// </summary>
    private (int? Step, Vector3[]? Ground, float Moved, bool Glided) rest;

    /// <summary>
    /// The ground under the watched points as the running step's first pointer came into sight, and how far the map has moved
    /// since: what it points at moves with the map, away from the player who reaches for it.
    /// </summary>
    private (int? Step, Vector3[]? Ground, float Moved) pointed;

    /// <summary>Where the camera stood at the last frame watched, at what size, in a window of what size: the map moves as any changes.</summary>
    private (Vector3 At, float Size, Vector2 Window) lastView;

    /// <summary>The running step's position, or none between tutorials and after the last.</summary>
    public static int? Position =>
        TutorialManager.Instance.CurrentTutorial is { } tutorial ? TutorialPosition.Of(tutorial.TutorialId, tutorial.CurrentStep) : null;

    private static IEnumerable<SceneObject> ControlsWithArrows =>
        SceneLoader.FindAll<PointerArrowConfig>()
            .Select(arrow => arrow.Object.GetInParents<TutorialButton>() is { } button ? button.Face : LessonChecks.Target(arrow)).OfType<SceneObject>();

    /// <summary>
    /// Whether a pointer of a lesson at something on the map shows, as the player sees it, not faded out: an arrow at a
    /// control of the HUD or a view points at what stays put as the map moves.
    /// </summary>
    private static bool IsAnyPointerInSight
    {
        get
        {
            // The search runs in every frame in which the map moves, and walks what is switched on without a query's
            // allocations.
            var pending = new Stack<SceneObject>();
            foreach (var scene in SceneLoader.Loaded)
            {
                pending.Push(scene.Root);
            }

            while (pending.TryPop(out var node))
            {
                if (!node.IsActiveInHierarchy)
                {
                    continue;
                }

                for (var i = 0; i < node.Components.Count; i++)
                {
                    if (node.Components[i] is { IsRunning: true } part && IsPointerInSight(part))
                    {
                        return true;
                    }
                }

                for (var i = 0; i < node.Children.Count; i++)
                {
                    pending.Push(node.Children[i]);
                }
            }

            return false;
        }
    }

    private static bool IsPointerInSight(Component part) => part switch
    {
        PointerArrowConfig arrow => IsInSight(arrow.Object) && GuideHold.IsOnTheMap(LessonChecks.Target(arrow)),
        TutorialPointer pointer => pointer.IsOnItem && pointer.Object.LocalScale.X > 0
            && pointer.Object.GetInChildren<Image>().Any(image => image.Object.IsActiveInHierarchy && IsInSight(image.Object)),
        BaseHandPointer hand => hand.IsShown,
        _ => false,
    };

    /// <summary>Whether the running step's words show, and no view stands over the map or is on its way in or out.</summary>
    private static bool AreWordsOverTheMap =>
        TutorialManager.Current?.CurrentTutorial is { } tutorial && tutorial.CurrentStep < tutorial.steps.Count
        && tutorial.steps[tutorial.CurrentStep] is { IsActive: true } step && step.thingsTodo.OfType<MessageBox>().Any()
        && !BaseView.IsAnyViewBlocking && !BaseView.IsAnyViewHiding && !BaseView.IsViewInQueue;

    /// <summary>Looks at the screen once it has come to rest.</summary>
    public void Look()
    {
        var calmFrames = 0;
        game.RunUntil(() =>
        {
            WatchTheMap();
            return (calmFrames = UiEvents.Enabled ? calmFrames + 1 : 0) > FramesToTakeItIn;
        });
    }

    /// <summary>
    /// Reads the step as a newcomer does before acting, once its camera has come to rest, and says how far the map moved under
    /// the player, in window points: since it first came to rest once the step's words showed, where a player who aims at
    /// once would click, and while the player reads, where a slower one would. It says too whether the camera glided again
    /// after that first rest: however short the glide, the player sees the map set off on its own. A view that opens or
    /// closes, or a step that goes on by itself, ends the reading, as the camera may then frame something anew.
    /// </summary>
    public (float SinceRest, float WhileReading, bool GlidedAgain) Read()
    {
        var rig = CameraMovement.Instance;
        // The map is watched at every frame of the moment it has to settle, which a glide of a few frames would slip between.
        bool HasStopped()
        {
            WatchTheMap();
            return !rig.IsMoving;
        }

        game.RunUntil(HasStopped, limitSeconds: 3);
        for (var frame = 0; frame < SettleMoment * 60; frame++)
        {
            game.Step();
            WatchTheMap();
        }

        game.RunUntil(HasStopped, limitSeconds: 3);
        var (step, views, ground) = (Position, BaseView.OpenViews.Count, rig.Position);
        var (at, moved) = (rig.Camera.WorldToScreen(ground), 0f);
        for (var read = 0.0; read < ReadingSeconds; read += ReadingFrame)
        {
            game.Step(frameSeconds: ReadingFrame);
            if (Position != step || BaseView.OpenViews.Count != views)
            {
                break;
            }

            WatchTheMap();
            moved = MathF.Max(moved, Vector2.Distance(at, rig.Camera.WorldToScreen(ground)));
        }

        return rest.Step == step ? (rest.Moved, moved, rest.Glided) : (0, moved, false);
    }

    /// <summary>
    /// How far, in window points, the map has moved since the running step's first pointer came into sight, until the player
    /// acted: a player who reaches for what a pointer shows as it shows finds it there.
    /// </summary>
    public float MovedSincePointed => pointed.Step == Position ? pointed.Moved : 0;

    /// <summary>Does one thing, or nothing when nothing is pointed at, and says what it did.</summary>
    /// <exception cref="InvalidOperationException">The running step has not moved on after many acts.</exception>
    public string Act()
    {
        var step = ITutorialManager.OfMap is { IsTutorialRunning: true, TutorialServerData: var at } ? $"{at.tutorialId}.{at.tutorialStep}" : null;
        tries = step is not null && step == tries.Step ? (step, tries.Acts + 1) : (step, 1);
        // What the player does may move the map, as a find does, so the map is watched anew from where it next rests.
        rest = default;
        pointed = default;
        if (tries.Acts > MostActsInAStep)
        {
            throw new InvalidOperationException($"The lesson stays at step {step} after {MostActsInAStep} acts: {game.Screenshot("lesson-stuck")}");
        }

        if (BaseView.OpenViews is [.., { ManageQueue: true } or TutorialImagePopup or ActiveEventInformationCard] views)
        {
            return Press(game.GreenButtonIn(views[^1]), $"the green button of {views[^1].GetType().Name}");
        }

        if (ControlsWithArrows.FirstOrDefault(IsMeantToBePressed) is { } control)
        {
            return Press(control, $"{control.Name} {UnderAnArrow}");
        }

        if (SceneLoader.FindAll<BaseHandPointer>().FirstOrDefault(hand => hand.Object.IsActiveInHierarchy) is { } hand)
        {
            Copy(hand);
            return "the hand's drag";
        }

        if (SceneLoader.FindAll<TutorialPointer>().FirstOrDefault() is { } pointer)
        {
            return BaseItemPopup.LastOpenPopup is { IsActive: true } popup && game.GreenButtonIn(popup) is { } button
                ? Press(button, "the green button of the pointed item's pop-up")
                : Press(pointer, "what the pointer shows");
        }

        return Press(game.GreenButtonIn(game.View<TutorialView>()), "the lesson's button");
    }

    /// <summary>
    /// Notes where the map first comes to rest once the running step's words show over it, and how far it has moved since,
    /// at points across the window.
    /// </summary>
    private void WatchTheMap()
    {
        // The island's lessons are watched; the valley's have a manager of their own.
        if (!TutorialManager.Exists || CameraMovement.Current is not { } rig)
        {
            return;
        }

        if (Position != rest.Step)
        {
            rest = (Position, null, 0, false);
        }

        WatchWhatIsPointedAt(rig);

        if (rest.Ground is null)
        {
            var ground = new Vector3[Watched.Length];
            if (!rig.IsMoving && AreWordsOverTheMap && Watched.Select((share, i) => rig.GetHitPoint(Screen.Size * share, out ground[i])).All(hit => hit))
            {
                rest.Ground = ground;
            }

            return;
        }

        var moved = Watched.Select((share, i) => Vector2.Distance(Screen.Size * share, rig.Camera.WorldToScreen(rest.Ground[i]))).Max();
        rest.Moved = MathF.Max(rest.Moved, moved);
        rest.Glided |= rig.IsMoving;
    }

    /// <summary>
    /// Notes the ground under the watched points as the running step's first pointer at the map is seen, and how far the map
    /// has moved since. The scene is searched for pointers only in the frames where the map moves or the camera glides: over a
    /// still map a pointer points at what stays there, so one that showed before the map set off is first seen as it does, at
    /// most a frame into the move, and what the map moves from there carries its target away from the player.
    /// </summary>
    private void WatchWhatIsPointedAt(CameraMovement rig)
    {
        if (Position != pointed.Step)
        {
            pointed = (Position, null, 0);
        }

        var view = (rig.Camera.Object.Position, rig.Camera.Size, Screen.Size);
        var moves = rig.IsMoving || view != lastView;
        lastView = view;
        if (pointed.Ground is null)
        {
            if (moves && !BaseView.IsAnyViewBlocking && IsAnyPointerInSight)
            {
                pointed.Ground = GroundUnderTheWatch(rig);
            }

            return;
        }

        pointed.Moved = MathF.Max(pointed.Moved, Watched.Select((share, i) => Vector2.Distance(Screen.Size * share, rig.Camera.WorldToScreen(pointed.Ground[i]))).Max());
    }

    /// <summary>The ground under the watched points, or none where one of them is off the land.</summary>
    private static Vector3[]? GroundUnderTheWatch(CameraMovement rig)
    {
        var ground = new Vector3[Watched.Length];
        return Watched.Select((share, i) => rig.GetHitPoint(Screen.Size * share, out ground[i])).All(hit => hit) ? ground : null;
    }

    /// <summary>Whether an element is drawn at all under the faders of the views it stands in.</summary>
    private static bool IsInSight(SceneObject element)
    {
        for (var part = element; part is not null; part = part.Parent)
        {
            if (part.Get<CanvasGroup>() is { Alpha: <= 0 })
            {
                return false;
            }
        }

        return true;
    }

    // An arrow at a counter only goes with an explanation.
    private static bool IsMeantToBePressed(SceneObject control) => control.GetInParents<TopbarView>() is null;

    private string Press(INode? target, string what)
    {
        if (target is null)
        {
            return "nothing";
        }

        game.ClickAt(game.PointOf(target));
        return what;
    }

    /// <summary>Watches the hand until it jumps back to its start, and makes the same drag.</summary>
    private void Copy(BaseHandPointer hand)
    {
        // A hand on the map moves in world units; one in the interface, in its canvas's.
        var camera = hand is TutorialUIHandPointer ? Camera.Interface : Camera.Main!;
        Vector2 end;
        var frames = 0;
        do
        {
            end = camera.WorldToScreen(hand.Position);
            game.Step();
            if (++frames > LongestHandLoopSeconds * 60)
            {
                throw new InvalidOperationException($"The hand has not gone back to its start in {LongestHandLoopSeconds} s: {game.Screenshot("hand-stuck")}");
            }
        }
        while (Vector2.Distance(end, camera.WorldToScreen(hand.Position)) < Screen.Size.Y / 20);

        game.DragPointer(camera.WorldToScreen(hand.Position), end);
    }
}
