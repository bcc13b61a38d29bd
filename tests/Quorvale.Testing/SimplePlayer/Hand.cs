using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;

namespace Quorvale.Testing;

/// <summary>
/// Works the mouse at a person's pace, in frames so coarse that hours of play take minutes. What is covered or out of reach is left alone.
/// </summary>
internal sealed class Hand(GameDriver game)
{
    public const float FrameSeconds = 0.5f;

    private const int MostScrolls = 12;
    private const int MostDrags = 12;
    private const int MostStackedDialogs = 30;

    /// <summary>Less than this, in pixels, and a drag has not moved the map: it stands at its bounds.</summary>
    private const float NoMove = 1;

    /// <summary>The longest drag of the map, as a share of the window on each axis, so that it starts and ends inside the middle.</summary>
    private const float Reach = 0.45f;

    /// <summary>
    /// How far inside the window's edge an item is held to pan the map, in the interface's pixels: well within the edge's zone.
    /// </summary>
    private const float EdgeInset = 60;

    private const float PanFrameSeconds = 0.1f;
    private const int MostPanFrames = 300;

    private static readonly Vector3[] SpotsOnACell =
        [Vector3.Zero, new(0.35f, 0, -0.35f), new(-0.35f, 0, -0.35f), new(0.35f, 0, 0.35f), new(-0.35f, 0, 0.35f)];

    /// <summary>Where else to grab the map when the spot aimed at is taken, nearest first, in pixels.</summary>
    private static readonly Vector2[] GrabOffsets =
        [.. from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) orderby (x * x) + (y * y) select new Vector2(x, y) * 30];

    private static Box Middle => Box.Around(Screen.Size / 2, Screen.Size * 0.62f);

    /// <summary>The second that it takes to see what happened, and whatever an animation adds to it.</summary>
    public void Pause()
    {
        game.Step(2, FrameSeconds);
        // Between two maps there is no camera.
        PlayUntil(() => UiEvents.Enabled && CameraMovement.Current?.IsMoving != true);
    }

    public void Tap(INode node)
    {
        BringIntoView(node.Object.Position);
        ClickAt(game.PointOf(node));
    }

    public void Tap(BaseCell cell)
    {
        if (Aim(cell) is { } point)
        {
            ClickAt(point);
        }
    }

    public void Drag(BaseCell from, BaseCell to)
    {
        if (Aim(from) is { } start)
        {
            Carry(start, to);
        }
    }

    public void Drag(Button from, BaseCell to) => Carry(game.PointOf(from), to);

    /// <summary>
    /// Closes what blocks the map, or what holds input off, with the first of these buttons in reach or else the green button of the
    /// topmost view that has one; a running lesson keeps what it shows.
    /// </summary>
    public void CloseDialogs(Func<bool> isInLesson, Func<string, Exception> stuck, params string[] buttons)
    {
        for (var tries = 0; !isInLesson() && (BaseView.IsAnyViewBlocking || !UiEvents.Enabled); tries++)
        {
            if (tries > MostStackedDialogs)
            {
                throw stuck($"Cannot close {BaseView.OpenViews[^1]}");
            }

            if (!Press(buttons) && !Press(BaseView.OpenViews.Select(game.GreenButtonIn).LastOrDefault()))
            {
                Pause();
            }
        }
    }

    /// <summary>An item's pop-up covers the cells behind it, until a click lands on the free one nearest to it.</summary>
    public void ClosePopup(IEnumerable<BaseCell> cells)
    {
        if (BaseItemPopup.LastOpenPopup is { IsActive: true } popup
            && cells.Where(cell => cell.IsFree).MinBy(cell => Vector3.Distance(cell.Position, popup.Position)) is { } empty)
        {
            Tap(empty);
        }
    }

    /// <summary>Presses the first of these buttons that is in reach.</summary>
    public bool Press(params string[] names) => Press(names.Select(Find).FirstOrDefault(button => button is not null));

    public bool Press(INode? control)
    {
        if (control is null || !game.CanReach(control))
        {
            return false;
        }

        ClickAt(game.PointOf(control));
        return true;
    }

    /// <summary>Presses a button that stands on the map.</summary>
    public bool Visit(INode control)
    {
        BringIntoView(control.Object.Position);
        return Press(control);
    }

    /// <summary>Turns the wheel over a list until one of its buttons shows, and presses it.</summary>
    public bool ScrollAndPress(INode control)
    {
        for (var turn = 0; turn < MostScrolls && !game.CanReach(control) && control.Object.GetInParents<ScrollView>() is { } list; turn++)
        {
            var offset = game.PointOf(control) - game.PointOf(list);
            game.MoveTo(game.PointOf(list));
            game.Wheel(MathF.Abs(offset.X) > MathF.Abs(offset.Y) ? -2 * MathF.Sign(offset.X) : -2 * MathF.Sign(offset.Y));
            game.Step(1, FrameSeconds);
        }

        return Press(control);
    }

    public Button? Find(string name) =>
        SceneLoader.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name && button.Interactable && game.CanReach(button));

    private void ClickAt(Vector2 point)
    {
        game.ClickAt(point);
        Pause();
    }

    /// <summary>A cell out of sight is reached as a player reaches it: the item is held at the window's edge and the map follows.</summary>
    private void Carry(Vector2 start, BaseCell to)
    {
        game.Press(start);
        game.Step(1, FrameSeconds);
        for (var frame = 0; frame < MostPanFrames && !Middle.Contains(ScreenPoint(to.Position)); frame++)
        {
            var before = ScreenPoint(to.Position);
            game.MoveTo(EdgeTowards(before));
            game.Step(1, PanFrameSeconds);
            if (frame > 0 && Vector2.Distance(before, ScreenPoint(to.Position)) < NoMove)
            {
                break;
            }
        }

        game.MoveTo(SpotOn(to) ?? Pointer.Position);
        game.Step(1, FrameSeconds);
        game.Release();
        Pause();
    }

    /// <summary>The point inside the window's edge zone on the line from its middle to this point.</summary>
    private static Vector2 EdgeTowards(Vector2 point)
    {
        var (middle, direction) = (Screen.Size / 2, point - (Screen.Size / 2));
        var reach = middle - (Screen.Size / Canvas.ScreenExtent * EdgeInset);
        var scale = MathF.Min(
            direction.X == 0 ? float.MaxValue : reach.X / MathF.Abs(direction.X),
            direction.Y == 0 ? float.MaxValue : reach.Y / MathF.Abs(direction.Y));
        return middle + (direction * scale);
    }

    private Vector2? Aim(BaseCell cell)
    {
        BringIntoView(cell.Position);
        return SpotOn(cell);
    }

    private static Vector2? SpotOn(BaseCell cell) => SpotsOnACell.Select(spot => (Vector2?)ScreenPoint(cell.Position + spot))
        .FirstOrDefault(point => UiEvents.TopHit(point!.Value) is null);

    /// <summary>Drags the map, as a player does, until the point lies in the middle of the window or the map goes no further.</summary>
    private void BringIntoView(Vector3 position)
    {
        for (var drag = 0; drag < MostDrags && !Middle.Contains(ScreenPoint(position)); drag++)
        {
            var before = ScreenPoint(position);
            var shift = Vector2.Clamp((Screen.Size / 2) - before, -Screen.Size * Reach, Screen.Size * Reach);
            var grabs = GrabOffsets.Select(offset => (Screen.Size / 2) - (shift / 2) + offset);
            if (grabs.Where(start => IsBare(start) && IsOpenGround(start + shift)).Select(start => (Vector2?)start).FirstOrDefault()
                is not { } grab)
            {
                return;
            }

            game.Press(grab);
            game.GlideTo(grab + shift);
            game.Step(1, FrameSeconds);
            game.Release();
            if (Vector2.Distance(before, ScreenPoint(position)) < NoMove)
            {
                return;
            }
        }
    }

    private static Vector2 ScreenPoint(Vector3 position) => Camera.Main!.WorldToScreen(position);

    private static bool IsOpenGround(Vector2 point) =>
        UiEvents.TopHit(point) is null && Colliders.Raycast(Camera.Main!.ScreenToRay(point), Layers.Ground, out _);

    /// <summary>Whether a press here takes hold of the map itself, not of an item or of something floating over the board.</summary>
    private static bool IsBare(Vector2 point)
    {
        var ray = Camera.Main!.ScreenToRay(point);
        return IsOpenGround(point)
            && !Colliders.Raycast(ray, Layers.Bubble | Layers.Pixie | Layers.Balloon, out _)
            && !(Colliders.Raycast(ray, Layers.Cell, out var hit)
                && hit.Collider.Object.Get<BaseCell>() is { HasItem: true, IsBlock: false });
    }

    private void PlayUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > 60)
            {
                throw new TimeoutException($"The game has taken no input for a minute: {game.Screenshot("simple-player-frozen")}");
            }

            game.Step(1, FrameSeconds);
        }
    }
}
