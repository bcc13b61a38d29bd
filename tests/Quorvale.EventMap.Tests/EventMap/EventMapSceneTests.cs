using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventMapSceneTests
{
    [Fact]
    public void The_running_event_travels_to_its_own_map_whose_save_is_keyed_by_its_week()
    {
        using var game = EmberIsle.Travel();

        Assert.Equal(EmberIsle.Scene, SceneManager.CurrentScene);
        Assert.Equal(EmberIsle.Key, ActiveEventDataManager.Instance.DataSaveKey);
        Assert.Equal(ActiveEventDataManager.EventEnergy.defaultValue, ActiveEventDataManager.EventEnergy.Value);
        Assert.True(game.Board.Areas.Count(area => area.IsAreaUnlock) == 1);
        Assert.Contains(game.Board.Areas[0].Cells, cell => cell.Item?.MyItemID == 300);
        game.AssertLooksRight("ember-isle");
    }
}
