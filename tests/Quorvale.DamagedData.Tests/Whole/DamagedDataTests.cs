using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.State;
using Quorvale.Services;
using RemoteValues = System.Collections.Generic.Dictionary<string, System.Text.Json.Nodes.JsonNode?>;
using StoredValues = System.Collections.Generic.Dictionary<string, (Quorvale.Services.PreferenceKind Kind, object Value)>;

namespace Quorvale.Game.Tests.Whole;

/// <summary>
/// These damage a few keys at once, and a sample of the values inside the stored records. Set QUORVALE_EVERY_KEY to damage
/// each stored key, remote key and key of an exported file by itself, and every value inside each stored record: several
/// thousand launches, which take about twenty-six minutes with -c Release.
/// </summary>
public sealed class DamagedDataTests
{
    private const int Coins = 4321;

    private static readonly string[] ExportMembers = ["intPrefab", "stringPrefab", "floatPrefab"];

    public static TheoryData<string> Damages => ["%$#garbage", "", "[1, null]", """{ "a": { "b": [null] } }""", "null", "7"];

    /// <summary>Values that no field of a record can hold: a text, a number too large, a fraction, a record, a list and none.</summary>
    public static TheoryData<string> FieldDamages => ["\"abc\"", "1e300", "2.5", "{}", "[1, null]", "null"];

    private static bool IsThorough => Environment.GetEnvironmentVariable("QUORVALE_EVERY_KEY") is not null;

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_stored_value_costs_no_other_progress(string damage)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        MakeProgress(game);
        var stored = ReadStore(game.Services.Preferences);
        var itemCount = game.Board.GetAllItems().Count;
        var texts = stored.Where(entry => entry.Value.Kind == PreferenceKind.Text).Select(entry => entry.Key);
        string[][] batches = IsThorough ? [.. stored.Keys.Chunk(1)] : [[.. texts.Except(["PlayerData"])], ["PlayerData"]];

        foreach (var damaged in batches)
        {
            game.Relaunch(changeSave: save => Restore(save, stored, except: damaged, damage));
            game.Run(1.5);

            Assert.True(damaged.Contains(DataManager.Coin.key) || DataManager.Coin.Value >= Coins, string.Join(' ', damaged));
            Assert.True(damaged.Contains("PlayerData") || game.Board.GetAllItems().Count == itemCount, string.Join(' ', damaged));
        }
    }

    /// <summary>
    /// Each value inside each stored record, and inside the records kept as text within them, is damaged by itself. The map
    /// comes up with every item that the damaged value did not hold, and the player hears of it whenever it was kept aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(FieldDamages))]
    public void A_damaged_value_inside_a_record_costs_only_itself(string damage)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        MakeProgress(game);
        var stored = ReadStore(game.Services.Preferences);
        var itemCount = game.Board.GetAllItems().Count;
        var cases = stored.Where(entry => entry.Value.Kind == PreferenceKind.Text)
            .SelectMany(entry => DamagedValues((string)entry.Value.Value, JsonNode.Parse(damage))
                .Select(value => (entry.Key, value.Path, value.Held, value.Text)))
            .ToList();
        var sample = IsThorough ? cases : [.. cases.Where((_, index) => index % (cases.Count / 24) == 0)];
        var told = 0;

        foreach (var (key, path, held, text) in sample)
        {
            var described = $"{key} {path} = {damage}";
            game.Relaunch(changeSave: save => Restore(save, stored, [], damage, (key, text)));
            game.RunUntil(() => GameDriver.IsMapReady);

            Assert.True(key == DataManager.Coin.key || DataManager.Coin.Value >= Coins, described);
            Assert.True(game.Board.GetAllItems().Count >= itemCount - Math.Max(1, held), described);
            if (game.Services.Preferences.HasKey(SaveJson.BackupKeyOf(key)))
            {
                game.RunUntil(() => game.Shows("could not be read"), limitSeconds: 5);
                told++;
            }
        }

        Console.WriteLine($"{sample.Count} values damaged as {damage}, {told} of them kept aside and told");
    }

    /// <summary>A key may be replaced as a whole, or keep its shape and have each of its members damaged.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_remote_value_costs_no_progress(string damage)
    {
        StoredValues stored;
        int itemCount;
        using (var first = GameDriver.Start(Saves.AtLevel(7)))
        {
            MakeProgress(first);
            (stored, itemCount) = (ReadStore(first.Services.Preferences), first.Board.GetAllItems().Count);
        }

        var shipped = Directory.GetFiles(Path.Combine(GameDriver.ShippedContent, "remote"))
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => JsonNode.Parse(File.ReadAllText(file)));
        RemoteValues[] wholes = [.. shipped.Keys.Select(key => new RemoteValues { [key] = damage })];
        RemoteValues[] members = [.. shipped.Select(key => new RemoteValues { [key.Key] = DamageMembers(key.Value, damage) })];
        RemoteValues[] cases = IsThorough ? [.. wholes, .. members] : [Merge(wholes), Merge(members)];

        foreach (var remote in cases)
        {
            var described = $"{string.Join(' ', remote.Keys)}: {remote.First().Value?.ToJsonString()}";
            using var game = GameDriver.Start(
                save => Restore(save, stored, except: [], damage), new() { RemoteConfig = SaveJson.Write(remote) });
            game.Run(4);

            Assert.True(GameDriver.IsMapReady, described);
            Assert.True(DataManager.Coin.Value >= Coins, described);
            Assert.True(game.Board.GetAllItems().Count == itemCount, described);
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_export_is_refused_whole_or_taken_without_loss(string damage)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        MakeProgress(game);
        var itemCount = game.Board.GetAllItems().Count;
        game.View<PlayerProfileView>().Show();
        game.Click("Export Save");
        var path = Assert.Single(Directory.GetFiles(game.DataFolder, "QuorvaleData*.txt"));
        var export = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var cases = DamagedExports(export, damage).Where(file => IsThorough || file.Damaged is "intPrefab" or "PlayerData");

        foreach (var (damaged, file) in cases)
        {
            File.WriteAllText(path, file);
            DataManager.Coin.SetValue(Coins + 1);
            var before = ReadStore(game.Services.Preferences);
            game.View<PlayerProfileView>().OnFileLoadSuccess(path);
            game.Settle();

            if (!game.IsOpen<MessageView>())
            {
                Assert.Equal(before, ReadStore(game.Services.Preferences));
                game.RunUntil(() => game.Shows("Nothing has been changed"));
                game.RunUntil(() => !game.Shows("Nothing has been changed"));
            }
            else
            {
                game.Click("Replace");
                game.AwaitRestart();
                Assert.Equal((Coins, itemCount), (DataManager.Coin.Value, game.Board.GetAllItems().Count));
            }
        }
    }

    /// <summary>
    /// The keys that the valley, the event map and the timed events add to the save are damaged with garbage, empty text
    /// and JSON of the wrong shape, and the game starts on the map that the key belongs to. It reaches that map, and every
    /// map's record keeps its items. Without QUORVALE_EVERY_KEY one damage falls on all of a map's keys at once. Each remote
    /// key of theirs is damaged too, on the island and on the event map.
    /// </summary>
    [Fact]
    public void A_damaged_key_of_the_valley_the_event_map_or_a_timed_event_costs_no_other_progress()
    {
        // The keys of an island without the rest, which the other tests damage.
        string[] islandKeys;
        using (var island = GameDriver.Start(Saves.AtLevel(7)))
        {
            islandKeys = [.. island.Services.Preferences.ListKeys().Select(entry => entry.Key)];
        }

        using var game = GameDriver.Start(Saves.InEveryEvent(Saves.AtLevel(12)), new() { ScheduledEvents = true });
        PlayEveryMap(game);
        var stored = ReadStore(game.Services.Preferences);
        var items = MapRecords.ToDictionary(key => key, key => ItemsIn(stored, key));
        var added = stored.Keys.Except(islandKeys).Where(key => !key.EndsWith("_Unreadable", StringComparison.Ordinal)).ToList();
        string[] damages = ["%$#garbage", "", """{ "a": { "b": [null] } }"""];
        List<(string[] Keys, string Damage)> cases = IsThorough
            ? [.. added.SelectMany(key => damages.Select(damage => (Keys: new[] { key }, Damage: damage)))]
            : [.. added.GroupBy(OwnMap).Select((map, index) => (Keys: map.ToArray(), Damage: damages[index % damages.Length]))];

        foreach (var (keys, damage) in cases)
        {
            var described = $"{string.Join(' ', keys)} = {damage}";
            var map = OwnMap(keys[0]);
            game.Relaunch(changeSave: save =>
            {
                Restore(save, stored, except: keys, damage);
                save.SetString("LastLoadedSceneName", map);
            });
            game.Run(1.5);
            game.Services.Preferences.SettleDeferred();

            Assert.True(GameDriver.IsMapReady, described);
            Assert.True(keys.Contains(DataManager.Coin.key) || DataManager.Coin.Value >= Coins, described);
            foreach (var record in MapRecords.Except(keys))
            {
                Assert.True(ItemsIn(ReadStore(game.Services.Preferences), record) >= items[record], $"{described}: {record}");
            }
        }

        var remote = RemoteCases(EventRemoteKeys, damages);
        string[] maps = [BuildInSceneName.GAMEPLAY_SCENE, Saves.WednesdayEventMap];
        var starts = IsThorough
            ? remote.SelectMany(values => maps.Select(map => (values, map)))
            : remote.Select((values, index) => (values, map: maps[index % maps.Length]));
        foreach (var (values, map) in starts)
        {
            var described = $"{map}, {string.Join(' ', values.Keys)}: {values.First().Value?.ToJsonString()}";
            using var damaged = GameDriver.Start(
                save =>
                {
                    Restore(save, stored, except: [], "");
                    save.SetString("LastLoadedSceneName", map);
                },
                new() { RemoteConfig = SaveJson.Write(values), ScheduledEvents = true });
            damaged.Run(3);
            damaged.Services.Preferences.SettleDeferred();

            Assert.True(GameDriver.IsMapReady, described);
            Assert.True(DataManager.Coin.Value >= Coins, described);
            Assert.All(MapRecords, record => Assert.True(ItemsIn(ReadStore(damaged.Services.Preferences), record) >= items[record], $"{described}: {record}"));
        }

        Console.WriteLine($"{cases.Count} damages of {added.Count} stored keys, {remote.Count} of remote values");
    }

    /// <summary>The remote keys of the event maps and the timed events.</summary>
    private static readonly string[] EventRemoteKeys =
        ["ActiveEvent", "BoosterEventConfig", "LeaderBoardEvent", "LeaderboardEventManageConfig", "PassiveEvent", "PassiveEventManageConfig", "SeasonalEvent"];

    /// <summary>
    /// Each key replaced whole, and each kept in shape with every member damaged, in each of the ways; without
    /// QUORVALE_EVERY_KEY all keys at once, in a few of the ways.
    /// </summary>
    private static List<RemoteValues> RemoteCases(string[] keys, string[] damages)
    {
        var shipped = keys.ToDictionary(key => key, key => JsonNode.Parse(File.ReadAllText(Path.Combine(GameDriver.ShippedContent, "remote", key + ".json"))));
        return [.. damages.SelectMany(damage =>
        {
            RemoteValues[] wholes = [.. keys.Select(key => new RemoteValues { [key] = damage })];
            RemoteValues[] members = [.. shipped.Select(key => new RemoteValues { [key.Key] = DamageMembers(key.Value, damage) })];
            return IsThorough ? [.. wholes, .. members] : new[] { Merge(wholes), Merge(members) };
        }).Where((_, index) => IsThorough || index % damages.Length == 0)];
    }

    private static readonly string[] MapRecords = ["PlayerData", MetaDataManager.META_PLAYER_DATA, Saves.WednesdayEvent];

    /// <summary>The map on which a key is read first: the valley's and the event's own on their maps, the rest on the island.</summary>
    private static string OwnMap(string key) =>
        key.StartsWith("Meta", StringComparison.Ordinal) ? BuildInSceneName.META_GAMEPLAY_SCENE
        : key.StartsWith(Saves.WednesdayEvent, StringComparison.Ordinal) ? Saves.WednesdayEventMap
        : BuildInSceneName.GAMEPLAY_SCENE;

    private static int ItemsIn(StoredValues stored, string key) =>
        stored.TryGetValue(key, out var value) && value.Value is string text ? text.Split("\"ItemID\"").Length - 1 : 0;

    /// <summary>Plays on the island, travels to the valley and plays, then to the event's map and plays, and comes home.</summary>
    private static void PlayEveryMap(GameDriver game)
    {
        game.CloseViews();
        game.Place(ItemIDConstant.Crystal, level: 2, at: (0, 0));
        ActiveEventHelper.Instance.Travel(BuildInSceneName.META_GAMEPLAY_SCENE, null);
        game.RunUntil(() => GameDriver.IsMapReady && SceneManager.LoadedMap == BuildInSceneName.META_GAMEPLAY_SCENE);
        game.Settle();
        game.CloseViews();
        game.Drag((1, 2), (1, 4));
        game.Run(2);
        ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
        game.RunUntil(() => GameDriver.IsMapReady && SceneManager.LoadedMap == BuildInSceneName.GAMEPLAY_SCENE);
        ActiveEventManager.Instance.LoadActiveEventScene(Saves.WednesdayEvent);
        game.RunUntil(() => GameDriver.IsMapReady && SceneManager.LoadedMap == Saves.WednesdayEventMap);
        game.Settle();
        game.CloseViews();
        new RandomPlayer(game, seed: 5).Play(30);
        game.RunUntil(() => GameDriver.IsMapReady);
        ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
        game.RunUntil(() => GameDriver.IsMapReady && SceneManager.LoadedMap == BuildInSceneName.GAMEPLAY_SCENE);
        DataManager.Coin.SetValue(Coins);
        game.Relaunch();
    }

    /// <summary>A board with every kind of item somewhere, and a balance that no reset could give.</summary>
    private static void MakeProgress(GameDriver game)
    {
        game.Place(ItemIDConstant.Crystal, level: 2, at: (0, 0));
        new RandomPlayer(game, seed: 5).Play(40);
        DataManager.Coin.SetValue(Coins);
        game.Relaunch();
    }

    private static StoredValues ReadStore(IPreferenceStore store) =>
        store.ListKeys().ToDictionary(entry => entry.Key, entry => (entry.Kind, entry.Kind switch
        {
            PreferenceKind.WholeNumber => (object)store.GetInt(entry.Key, 0),
            PreferenceKind.RealNumber => store.GetFloat(entry.Key, 0),
            _ => store.GetString(entry.Key, ""),
        }));

    /// <summary>
    /// Puts the values back as they were, since the last launch wrote over them, and the damage in place of some. Keys that
    /// the last launch added go.
    /// </summary>
    private static void Restore(
        IPreferenceStore store, StoredValues values, string[] except, string damage, (string Key, string Text)? replaced = null)
    {
        foreach (var (key, _) in store.ListKeys().Where(entry => !values.ContainsKey(entry.Key)))
        {
            store.DeleteKey(key);
        }

        foreach (var (key, (kind, value)) in values)
        {
            if (replaced is { } text && text.Key == key)
            {
                store.SetString(key, text.Text);
            }
            else if (except.Contains(key))
            {
                store.SetString(key, damage);
            }
            else if (kind == PreferenceKind.WholeNumber)
            {
                store.SetInt(key, (int)value);
            }
            else if (kind == PreferenceKind.RealNumber)
            {
                store.SetFloat(key, (float)value);
            }
            else
            {
                store.SetString(key, (string)value);
            }
        }
    }

    /// <summary>
    /// The record's text with one value inside it replaced by the damage, for each value in turn, with the path of that value
    /// and the number of items that it held. A text inside the record that is itself a record is walked as well.
    /// </summary>
    private static IEnumerable<(string Path, int Held, string Text)> DamagedValues(string text, JsonNode? damage)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            yield break;
        }

        if (root is not (JsonObject or JsonArray))
        {
            yield break;
        }

        foreach (var node in Descendants(root).ToList())
        {
            var path = node.GetPath();
            var held = node.ToJsonString().Split("\"ItemID\"").Length - 1;
            yield return (path, held, Replaced(root, node, damage?.DeepClone()));
            if (node is JsonValue value && value.TryGetValue(out string? inner))
            {
                foreach (var (innerPath, innerHeld, innerText) in DamagedValues(inner, damage))
                {
                    yield return ($"{path}{innerPath[1..]}", innerHeld, Replaced(root, node, JsonValue.Create(innerText)));
                }
            }
        }
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray elements => elements,
            _ => [],
        };
        foreach (var child in children.OfType<JsonNode>())
        {
            yield return child;
            foreach (var below in Descendants(child))
            {
                yield return below;
            }
        }
    }

    /// <summary>The root's text with the node replaced, after which the node is put back.</summary>
    private static string Replaced(JsonNode root, JsonNode node, JsonNode? replacement)
    {
        var parent = node.Parent!;
        var (key, index) = (parent as JsonObject)?.First(member => member.Value == node).Key is { } name
            ? (name, -1)
            : (null, parent.AsArray().IndexOf(node));
        if (key is not null)
        {
            parent[key] = replacement;
        }
        else
        {
            parent[index] = replacement;
        }

        var text = root.ToJsonString();
        if (key is not null)
        {
            parent[key] = node;
        }
        else
        {
            parent[index] = node;
        }

        return text;
    }

    private static RemoteValues Merge(RemoteValues[] keys) => keys.SelectMany(key => key).ToDictionary();

    private static JsonNode? DamageMembers(JsonNode? value, string damage) => value switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(member.Key, AsJson(damage)))),
        JsonArray { Count: > 0 } elements => new JsonArray([.. elements.Select(_ => AsJson(damage))]),
        JsonArray => new JsonArray(AsJson(damage)),
        _ => AsJson(damage),
    };

    /// <summary>The damage as the JSON that it is, or else as a text.</summary>
    private static JsonNode? AsJson(string damage)
    {
        try
        {
            return JsonNode.Parse(damage);
        }
        catch (JsonException)
        {
            return damage;
        }
    }

    /// <summary>
    /// Each member of the file damaged as a text and as JSON, then each stored value within it. A number's damage is a text,
    /// or JSON that is not a number.
    /// </summary>
    private static IEnumerable<(string Damaged, string File)> DamagedExports(JsonObject export, string damage)
    {
        foreach (var member in ExportMembers)
        {
            yield return (member, With(export, member, damage));
            yield return (member, With(export, member, AsJson(damage)));
        }

        foreach (var member in ExportMembers)
        {
            var values = JsonNode.Parse(export[member]!.GetValue<string>())!.AsObject();
            foreach (var key in values.Select(value => value.Key))
            {
                yield return (key, With(export, member, With(values, key, damage)));
                if (member != "stringPrefab" && AsJson(damage)?.GetValueKind() is not (JsonValueKind.Number or JsonValueKind.String))
                {
                    yield return (key, With(export, member, With(values, key, AsJson(damage))));
                }
            }
        }
    }

    private static string With(JsonObject record, string key, JsonNode? value)
    {
        var copy = record.DeepClone().AsObject();
        copy[key] = value;
        return copy.ToJsonString();
    }
}
