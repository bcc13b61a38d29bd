/*
 * Checks the storage's slot limit, its saved record and the price of more slots, against a manager
 * that Start puts into the running scene. Tests call the manager through its static instance and
 * read the effect from it or from the saved JSON. After a relaunch Start must run again, so that a
 * manager stands in the new scene before Storage is read.
 */
using System.Text.Json.Nodes;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Meta;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class StorageTests : AfterOpeningTest
{
    private const int Bunny = 200;
    private const int Lamb = 201;

    private MetaStorageTakeOutItem picture = null!;

    public StorageTests() => Start();

    private static MetaStorageManager Storage => MetaStorageManager.Instance;

    /// <summary>
    /// Parsed afresh at each read, so it shows the record as last written; a missing record or one
    /// without items throws.
    /// </summary>
    private static JsonObject SavedItems => JsonNode.Parse(MetaDataManager.Instance.GetStorageData()!)!["items"]!.AsObject();

    [Fact]
    public void Eight_slots_hold_eight_pieces_and_a_ninth_is_refused_with_a_toast()
    {
        // Levels alternate 0, 1, 0, 1, so four of the eight accepted pieces are of level 1; the
        // ninth, for i = 8, is refused.
        var stored = Enumerable.Range(0, 9).Select(i => Storage.AddItem(Bunny, i % 2)).ToList();
        game.Step();

        Assert.Equal([.. Enumerable.Repeat(true, 8), false], stored);
        Assert.True(game.Shows(MetaStorageManager.StorageFull));
        Assert.Equal((8, 0, 4), (Storage.GetAllItemsCount(), Storage.GetRemainSlotCount(), Storage.GetItemCount(Bunny, 1)));
        Assert.True(Storage.IsStorageFull());
    }

    [Fact]
    public void A_chain_taken_out_to_nothing_keeps_its_entries_and_its_place_and_survives_a_relaunch()
    {
        Storage.AddItem(Lamb, 0);
        Storage.AddItem(Bunny, 2);
        Storage.AddItem(Bunny, 0);
        Storage.RemoveItem(Lamb, 0);
        Storage.RemoveItem(Lamb, 3);

        // Taking out level 3, which was never stored, adds no entry, while the emptied level 0
        // stays with a count of zero.
        Assert.Equal("""{"0":0}""", SavedItems["201"]!.ToJsonString());
        Assert.Equal([(Bunny, 2)], Storage.GetMainItems().Select(pair => (pair.Key, pair.Value)));

        Storage.AddItem(Lamb, 0);
        Storage.BuySlotSuccessfully();
        game.Relaunch();
        Start();

        // Lamb comes first again although it was refilled last, because its emptied entry kept its
        // place.
        Assert.Equal([(Lamb, 1), (Bunny, 2)], Storage.GetMainItems().Select(pair => (pair.Key, pair.Value)));
        Assert.Equal([2, 0], Storage.GetItems(Bunny).Keys);
        // One purchase adds four slots to the first eight, and two bunnies and one lamb make three
        // pieces.
        Assert.Equal((12, 3), (Storage.TotalSlotCount, Storage.GetSpecificItemCount(Bunny) + Storage.GetSpecificItemCount(Lamb)));
    }

    [Theory]
    [InlineData(8, 100)]
    [InlineData(80, 100)]
    [InlineData(84, 150)]
    [InlineData(116, 150)]
    [InlineData(120, 200)]
    [InlineData(140, 250)]
    [InlineData(160, 300)]
    public void The_slot_price_rises_past_eighty_slots_and_then_every_twenty_from_one_hundred(int slots, int price)
    {
        // The count is set directly, without purchases. At 80 the price is still 100, at 84 it is
        // 150, and 120, 140 and 160 each add 50.
        Storage.data.sloatCount = slots;
        Assert.Equal(price, Storage.GetSlotPlusGemPrice());
    }

    [Theory]
    [InlineData("", 8)]
    [InlineData("not json", 8)]
    [InlineData("""{"items":{"200":{"1":2}}}""", 8)]
    [InlineData("""{"items":null,"sloatCount":16}""", 16)]
    public void A_missing_or_damaged_record_gives_a_usable_storage(string text, int slots)
    {
        // SetData reads the text back without a relaunch. Each field falls back by itself: items
        // without a count give 8 slots, while null items leave the stored 16 in force.
        MetaDataManager.Instance.SaveStorageData(text);
        Storage.SetData();

        Assert.Equal(slots, Storage.TotalSlotCount);
        Assert.NotNull(Storage.AllItems);
    }

    private void Start()
    {
        picture = Make(new MetaStorageTakeOutItem { initialPosition = new Vector3(0, -50, 0) });
        SceneLoader.ActiveScene.Root.AddChild(Make(new MetaStorageManager { validStorageItemList = [Bunny, Lamb], storageOutItem = picture }).Object);
        SceneLoader.ActiveScene.Root.AddChild(picture.Object);
        game.Step();
    }
}
