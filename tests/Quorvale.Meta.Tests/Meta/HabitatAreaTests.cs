/*
 * Follows one habitat of the valley from locked to open, which takes two things: the valley's
 * level and an animal bred to the awaited level. They may come in either order, while playing or
 * between two loads, and the tests try these paths and check signs, clouds, key, saved state and
 * the animal's move home. Start launches the valley, with changes to the save if a test needs
 * them. The level-up view has to be hidden before the unlock view can follow, and claiming there
 * starts the animal's way home.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

/// <summary>The valley's sheepfold, south of the start, which waits for a young sheep from the valley's level 2.</summary>
public sealed class HabitatAreaTests : IDisposable
{
    private const int Sheepfold = 3;
    private const int Lamb = 201;
    private const int Awaited = 2;
    /// <summary>
    /// The sheepfold's cell: blocked while the habitat waits, and the place where the lamb stands
    /// once it has opened.
    /// </summary>
    private static readonly GridPoint Home = (4, -1);

    private GameDriver game = null!;

    /// <summary>
    /// Looked up on each read, so it gives the unlocker of the current run after a relaunch too.
    /// </summary>
    private static MetaCreatureAreaUnlocker Unlocker => (MetaCreatureAreaUnlocker)AreaManager.Instance.GetArea(Sheepfold)!.Unlocker;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lamb_bred_before_the_level_allows_opens_the_habitat_once_the_level_is_reached()
    {
        Start();
        Assert.True((Unlocker.Sign.LevelSign.IsActiveSelf, Unlocker.Sign.LevelUnlockLockObject.IsActiveSelf) is (true, true));
        // The lamb on the board is what later moves home, while the discovery entry records that
        // this level was reached. With the valley's level still short, both together open nothing.
        game.Place(Lamb, Awaited, Valley.Gap);
        MetaDiscoveryManager.Instance.AddToDiscovery(Lamb, Awaited);
        game.Run(1);
        Assert.False(MetaDataManager.Instance.IsAreaUnlock(Sheepfold));

        var coins = DataManager.Coin.Value;
        // The stored level counts from 0, so 1 is the valley's level 2.
        MetaDataManager.MetaPlayerLevel.Value = 1;
        game.Run(1);
        // The unlock view waits behind this one, so the wait below would not end if it stayed
        // open.
        GameplayUIManager.Instance.GetView<MetaLevelUpView>().Hide();
        game.RunUntil(() => GameplayUIManager.Instance.GetView<MetaCreatureUnlockView>().IsActive);
        Assert.True(MetaDataManager.Instance.IsAreaUnlock(Sheepfold));
        Assert.Single(MetaAreaUnlockerKeyHelper.Instance.Keys);
        game.AssertLooksRight("valley-habitat-awake");

        game.Click("Claim");
        game.Run(4);
        Assert.DoesNotContain(GameplayUIManager.Instance.GetView<MetaCreatureUnlockView>(), BaseView.OpenViews);
        Assert.Equal((Lamb, Awaited), game.ItemAt(Home.X, Home.Z));
        Assert.True(GameDriver.HasPlayed(SFXType.HabitatWake));
        // The lamb must be back at full size after its flight, whatever scale the animation gave
        // it.
        Assert.Equal(Vector3.One, game.CellAt(Home).Item!.Object.LocalScale);
        // The lamb is moved and not copied, so the cell it was bred on is empty.
        Assert.Null(game.ItemAt(Valley.Gap.X, Valley.Gap.Z));
        // A lower bound, so that other coins paid during the same run do not break the check.
        Assert.True(DataManager.Coin.Value >= coins + 25);
        Assert.Equal(1, MetaLandmarkStorageManager.Instance.GetItemCount(226, 1));
        Assert.False(game.CellAt(Home).IsBlock);
    }

    [Fact]
    public void Reaching_the_level_parts_the_clouds_and_leaves_the_sign_of_the_awaited_animal_standing()
    {
        Start();
        MetaDataManager.MetaPlayerLevel.Value = 1;
        game.Run(1);
        GameplayUIManager.Instance.GetView<MetaLevelUpView>().Hide();
        game.Run(4);

        var sign = Unlocker.Sign;
        Assert.True(sign.AnimalSign.IsActiveInHierarchy);
        Assert.False(sign.LevelSign.IsActiveSelf);
        // Half the parent's scale is the least that counts as shown; a sprite still shrunk to
        // nothing would pass the activity checks but fail here.
        Assert.True(sign.CreatureSpriteRender.Object.WorldScale.X > 0.5f * sign.Object.Parent!.WorldScale.X);
        Assert.True(Assert.Single(MetaAreaUnlockerKeyHelper.Instance.Keys).Object.IsActiveSelf);
        game.AssertLooksRight("valley-key-by-sign");
    }

    [Fact]
    public void A_lamb_bred_while_the_level_was_short_opens_the_habitat_at_the_next_load_once_it_is_reached()
    {
        Start();
        game.Place(Lamb, Awaited, Valley.Gap);
        MetaDiscoveryManager.Instance.AddToDiscovery(Lamb, Awaited);

        // The level is written into the save between two runs, so nothing announces it during
        // play. The habitat can open only if both conditions are checked at load.
        game.Relaunch(changeSave: store => store.SetInt("MetaLevel", 1));
        game.RunUntil(() => Valley.IsOpen);
        game.RunUntil(() => GameplayUIManager.Instance.GetView<MetaCreatureUnlockView>().IsActive);
        Assert.True(MetaDataManager.Instance.IsAreaUnlock(Sheepfold));

        // The open home shows neither sign nor lock when the valley loads again.
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        var sign = Unlocker.Sign;
        Assert.False(sign.LevelSign.IsActiveInHierarchy || sign.AnimalSign.IsActiveInHierarchy || sign.LevelUnlockLockObject.IsActiveInHierarchy);
        Assert.False(AreaManager.Instance.GetArea(Sheepfold)!.LockCloudObject!.MainPerent.IsActiveInHierarchy);
    }

    [Fact]
    public void A_lower_level_of_the_animal_opens_nothing_and_a_tap_on_the_waiting_habitat_shows_its_chain()
    {
        Start(store => store.SetInt("MetaLevel", 1));
        Assert.True(Unlocker.Sign.AnimalSign.IsActiveSelf);
        // Level 0 is below the awaited 2, so the right animal alone is not enough even though the
        // valley's level is met.
        MetaDiscoveryManager.Instance.AddToDiscovery(Lamb, 0);
        game.Run(1);
        Assert.False(MetaDataManager.Instance.IsAreaUnlock(Sheepfold));
        Assert.True(game.CellAt(Home).IsBlock);

        Unlocker.LockAreaClick();
        game.Run(1);
        var view = GameplayUIManager.Instance.GetView<MetaHabitatInfoView>();
        Assert.True(view.IsActive);
        game.AssertLooksRight("valley-habitat-info");
        // Each of the five icons is 14 larger than the one before, from 70 to 126, and the points
        // are on for all but the last.
        Assert.Equal([70f, 84f, 98f, 112f, 126f], view.Slots.Select(slot => slot.IconSize));
        Assert.Equal([true, true, true, true, false], view.Slots.Select(slot => slot.PointsOn));
    }

    [Fact]
    public void A_waiting_home_stands_grey_under_its_animal_s_sign_and_one_whose_level_is_ahead_stays_asleep()
    {
        const int Burrow = 2, Kennel = 4;
        Start(store => store.SetInt("MetaLevel", 1));
        // Gathers what a player sees of one area. Grey is true only if every part of the home has
        // the grey material, and Single throws if an area has no home or more than one.
        var homes = AreaDecorationManager.Instance.Decorations;
        (bool Awake, bool Grey, bool Sign, bool Clouds) Shown(int areaId)
        {
            var home = homes.Single(decoration => decoration.AreaId == areaId);
            var area = AreaManager.Instance.GetArea(areaId)!;
            var unlocker = (MetaCreatureAreaUnlocker)area.Unlocker;
            return (home.Object.IsActiveInHierarchy, home.DecorationObjects.All(part => part.Material == Material.Grey),
                unlocker.Sign.AnimalSign.IsActiveSelf, area.LockCloudObject!.MainPerent.IsActiveInHierarchy);
        }

        // The burrow has no level gate: it waits for its young rabbit like the sheepfold for its sheep, its clouds parted.
        Assert.Equal((true, true, true, false), Shown(Burrow));
        Assert.Equal((true, true, true, false), Shown(Sheepfold));
        // The kennel's level is still ahead: its home and sign are off and its clouds remain. Its
        // grey state is left out, as the home is not shown.
        Assert.Equal((false, false, true), (Shown(Kennel).Awake, Shown(Kennel).Sign, Shown(Kennel).Clouds));
        // The sign shows the lamb at the level awaited, not as its youngest form.
        Assert.Equal(ItemCatalogManager.Instance.GetItemRender(Lamb, Awaited), Unlocker.Sign.CreatureSpriteRender.Sprite);

        // The camera is moved to the sign and given time to settle, so that the picture compared
        // holds it.
        CameraMovement.Instance.SetCameraPosition(Unlocker.Sign.CreatureSpriteRender.Object.Position, null);
        game.Run(2);
        game.AssertLooksRight("valley-habitat-waiting");
    }

    /// <summary>
    /// The argument changes the save before the valley loads; without one the valley starts as
    /// Valley prepares it. Each test calls this first, since Dispose needs a game.
    /// </summary>
    private void Start(Save? more = null)
    {
        game = Valley.Start(more);
    }
}
