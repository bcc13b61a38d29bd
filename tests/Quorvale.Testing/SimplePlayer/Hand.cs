namespace Quorvale.Testing;

/// <summary>
/// Works the mouse at a person's pace, in frames so coarse that hours of play take minutes. What is covered or out of reach is left alone.
/// The one thing done without the mouse is turning the camera to the next spot.
/// </summary>
internal sealed class Hand(GameDriver game)
{
    public const float FrameSeconds = 0.5f;

    private const int MostScrolls = 12;

    private static readonly Vector3[] SpotsOnACell =
        [Vector3.Zero, new(0.35f, 0, -0.35f), new(-0.35f, 0, -0.35f), new(0.35f, 0, 0.35f), new(-0.35f, 0, 0.35f)];

    /// <summary>The second that it takes to see what happened, and whatever an animation adds to it.</summary>
    public void Pause()
    {
        game.Step(2, FrameSeconds);
        PlayUntil(() => UiEvents.Enabled && !CameraMovement.Instance.IsMoving);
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

    private void Carry(Vector2 start, BaseCell to)
    {
        game.Press(start);
        game.Step(1, FrameSeconds);
        game.MoveTo(Aim(to) ?? Pointer.Position);
        game.Step(1, FrameSeconds);
        game.Release();
        Pause();
    }

    private Vector2? Aim(BaseCell cell)
    {
        BringIntoView(cell.Position);
        return SpotsOnACell.Select(spot => (Vector2?)Camera.Main!.WorldToScreen(cell.Position + spot))
            .FirstOrDefault(point => UiEvents.TopHit(point!.Value) is null);
    }

    private void BringIntoView(Vector3 position)
    {
        if (!Box.Around(Screen.Size / 2, Screen.Size * 0.62f).Contains(Camera.Main!.WorldToScreen(position)))
        {
            CameraMovement.Instance.SetCameraPosition(position);
            PlayUntil(() => !CameraMovement.Instance.IsMoving);
            game.Step();
        }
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
