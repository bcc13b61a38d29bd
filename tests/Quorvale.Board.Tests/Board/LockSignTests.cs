using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Board;

public sealed class LockSignTests
{
    /// <summary>How many points along each side of the sign's picture are looked at.</summary>
    private const int Samples = 128;

    /// <summary>The share of the picture's side by which an edge of the board may miss the wood as drawn, for the picture's coarse outline.</summary>
    private const float Slack = 1 / 40f;

    // A sign stands up over the cells behind its area, which may be another area's. The top of its board is what lies
    // furthest from the area's own cells.
    [Fact]
    public void A_tap_on_the_top_of_any_locked_areas_sign_says_why_the_area_stays_shut()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3));
        var silent = new List<int>();
        foreach (var area in AreaManager.Instance.Areas.Where(area => !area.IsAreaUnlock && area.LockCloudObject?.LockCloudObject is not null))
        {
            var sign = area.LockCloudObject!.LockCloudObject!.Object;
            if (!sign.IsActiveInHierarchy || area.Unlocker is AreaUnlocker unlocker && (!unlocker.ShowsDemands || unlocker.IsLevelSufficient() && unlocker.IsCharacterUnlock()))
            {
                continue;
            }

            CameraMovement.Instance.SetCameraPosition(sign.Position);
            game.RunUntil(() => !CameraMovement.Instance.IsMoving);
            game.Run(1.2);
            var box = HudClearance.ScreenBoxOf(sign.Get<MapSign>()!.Board!);
            game.ClickAt(new Vector2(box.X + (box.Width / 2), box.Y + box.Height - 6));
            game.Run(0.3);
            if (!game.Texts().Any(text => text is "Kindly unlock the Hero first" || text.StartsWith("Reach to level", StringComparison.Ordinal)))
            {
                silent.Add(area.AreaId);
            }

            game.Run(1.5);
        }

        Assert.Empty(silent);
    }

    /// <summary>The badge of the hero that a sign asks for stands beside the sign's wooden board, and lies over none of it.</summary>
    [Fact]
    public void The_hero_s_badge_stands_clear_of_the_sign_s_board()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3));
        var signs = SceneLoader.FindAll<AreaLockSign>().Where(sign => sign.LockObject.IsActiveInHierarchy).ToList();
        var overlaps = signs.SelectMany(sign => sign.LockObject.GetInChildren<MapSign>()
                .Where(badge => badge.Object != sign.LockObject && badge.Object.IsActiveInHierarchy)
                .Select(badge => (board: HudClearance.PaintedScreenBoxOf(sign.LockObject.GetInChildren<Image>().First(image => image.Sprite?.Key == "world/sign").Object),
                    badge: HudClearance.PaintedScreenBoxOf(badge.Object))))
            .Select(entry => entry.board.X + entry.board.Width - entry.badge.X).ToList();
        Assert.NotEmpty(overlaps);
        Assert.All(overlaps, overlap => Assert.True(overlap <= 0, $"The badge lies {overlap:0.0} points over the board"));
    }

    // What a camera keeps clear of the HUD and the lesson's words is the board: all of the wood as the picture draws it, from
    // its top edge to the foot of the beam under the face, and no more. The wood's rows are those far wider than the post.
    [Fact]
    public void A_signpost_s_board_is_the_wood_that_its_picture_draws()
    {
        using var game = GameDriver.Start(Saves.NewGame);
        var sign = SceneLoader.FindAll<MapSign>().First(sign => sign.Object.IsActiveInHierarchy && sign.Board is not null);
        CameraMovement.Instance.SetCameraPosition(sign.Object.Position);
        game.RunUntil(() => !CameraMovement.Instance.IsMoving);

        var picture = sign.Object.GetInChildren<Image>().Single(image => image.Sprite?.Key == "world/sign");
        var fitted = picture.Object.Rect.Bounds.Fit(picture.Sprite!.Size);
        var camera = picture.Object.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface;
        Vector2 There(Vector2 share) => camera.WorldToScreen(picture.Object.ToWorld(
            new Vector3(fitted.X + (share.X * fitted.Width), -(fitted.Y + (share.Y * fitted.Height)), 0)));
        var wood = Enumerable.Range(0, Samples).Select(row => Enumerable.Range(0, Samples)
                .Select(column => new Vector2(column + 0.5f, row + 0.5f) / Samples).Where(picture.Sprite.Covers).ToList())
            .Where(row => row.Count > 0 && row[^1].X - row[0].X > 0.5f).SelectMany(row => row).Select(There).ToList();
        Assert.NotEmpty(wood);

        var (from, to) = (wood.Aggregate(Vector2.Min), wood.Aggregate(Vector2.Max));
        var drawn = new Box(from, to - from);
        var slack = (There(Vector2.Zero) - There(new Vector2(Slack, 0))).Length();
        var board = HudClearance.ScreenBoxOf(sign.Board!);
        Assert.True(board.Inset(-slack).Contains(drawn) && drawn.Inset(-slack).Contains(board), $"The board at {board} for the wood drawn at {drawn}");
    }
}
