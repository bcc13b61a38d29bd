/*
 * Checks how stored landmarks are counted by chain and level, whether the counts survive a
 * relaunch, and which container type a chain belongs to. The manager under test is built by Start
 * with a small mapping of its own and joins the active scene. The constructor calls Start before
 * each test, and a test that relaunches has to call it again before it reads through Instance.
 */
using System.Text.Json.Nodes;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Meta;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class LandmarkStorageTests : AfterOpeningTest
{
    private const int Hill = 226;
    private const int Meadow = 228;

    public LandmarkStorageTests() => Start();

    private static MetaLandmarkStorageManager Landmarks => MetaLandmarkStorageManager.Instance;

    [Fact]
    public void The_last_landmark_of_a_level_leaves_the_record_and_the_rest_stay_after_a_relaunch()
    {
        Landmarks.AddItem(Hill, 1);
        Landmarks.AddItem(Hill, 2);
        Landmarks.AddItem(Hill, 2);
        Landmarks.RemoveItem(Hill, 1);
        Landmarks.RemoveItem(Hill, 2);
        Landmarks.RemoveItem(Meadow, 0);

        // Level 1 goes from one to none and level 2 from two to one, so a level at zero loses its
        // key instead of staying as 0.
        Assert.Equal("""{"2":1}""", JsonNode.Parse(MetaDataManager.Instance.GetLandmarkStorageData()!)!["items"]![$"{Hill}"]!.ToJsonString());
        game.Relaunch();
        Start();
        Assert.Equal((0, 1, true, false), (Landmarks.GetItemCount(Hill, 1), Landmarks.GetItemCount(Hill, 2), Landmarks.IsItemAvailable(Hill, 2), Landmarks.IsItemAvailable(Meadow, 0)));
    }

    [Theory]
    [InlineData(Hill, LandmarkStorageContainerType.Standard)]
    [InlineData(Meadow, LandmarkStorageContainerType.Special)]
    [InlineData(227, LandmarkStorageContainerType.Standard)]
    public void A_chain_is_of_the_kind_that_lists_it_first_and_else_standard(int chain, LandmarkStorageContainerType type) =>
        Assert.Equal(type, Landmarks.GetLandmarkTypeById(chain));

    private void Start()
    {
        // Meadow is listed under both types with Special first, which lets the theory tell that
        // the first listing decides, while 227 is under neither.
        SceneLoader.ActiveScene.Root.AddChild(Make(new MetaLandmarkStorageManager
        {
            landmarkMapping = new()
            {
                [LandmarkStorageContainerType.Special] = [Meadow],
                [LandmarkStorageContainerType.Standard] = [Hill, Meadow],
            },
        }).Object);
        game.Step();
    }
}
