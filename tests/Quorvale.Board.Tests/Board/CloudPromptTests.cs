using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Board;

public sealed class CloudPromptTests
{
    /// <summary>
    /// The merge that reaches a level sends its experience flying, and the level's celebration waits for it to land. An area
    /// that the level opens offers its prompt only once the celebration is closed: shown before, it lay under the celebration
    /// as that opened, and the player's click on it went to the celebration instead.
    /// </summary>
    [Fact]
    public void The_prompt_of_an_area_that_a_new_level_opens_waits_for_the_level_s_celebration_and_then_opens_the_area()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        var free = game.Board.GetArea(0)!.Cells.Where(cell => cell.IsFree).ToList();
        game.Place(ItemIDConstant.Character, 0, free[0].Point);
        game.Run(1.5);
        game.ClosePopUps();
        var area = game.Board.GetArea(3)!;
        CameraMovement.Instance.SetCameraPosition(area.LockCloudObject!.LockCloudObject!.Object.Position);
        game.RunUntil(() => !CameraMovement.Instance.IsMoving);

        DataManager.XP.SetValue(DataManager.XP.TergetXp - 1);
        game.Place(ItemIDConstant.MagicClover, 1, free[1].Point).GiveXp();
        var celebration = game.View<LevelUpView>();
        var waited = 0;
        game.RunUntil(() =>
        {
            Assert.Empty(Prompts(game));
            waited++;
            return celebration.IsActive;
        });

        Assert.True(waited > 30, $"The celebration opened after {waited} frames, without waiting for the experience in flight");
        game.ClosePopUps();
        game.RunUntil(() => Prompts(game).Count > 0, limitSeconds: 5);
        game.Click(Prompts(game)[0]);
        Assert.True(area.IsAreaUnlock);
    }

    private static List<Button> Prompts(GameDriver game) =>
    [
        .. SceneLoader.FindAll<RemoveCloudPopupView>().Where(prompt => prompt.Object.IsActiveInHierarchy)
            .SelectMany(prompt => prompt.Object.GetInChildren<Button>()).Where(game.CanReach),
    ];
}
