using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.Board;

public sealed class LockSignTests
{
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
}
