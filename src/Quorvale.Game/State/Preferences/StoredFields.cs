using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvale.Game.Board;

namespace Quorvale.Game.State;

/// <summary>
/// The kinds in which the game reads the values of stored dictionaries, noted as it reads them, so that a save from
/// elsewhere can be checked for values and items that this game could not load.
/// </summary>
public static class StoredFields
{
    private static readonly Dictionary<string, HashSet<Type>> kinds = new(StringComparer.Ordinal);

    /// <summary>Notes that the value under <paramref name="field"/> is read as <paramref name="kind"/>.</summary>
    public static void NoteKind(string field, Type kind)
    {
        if (!kinds.TryGetValue(field, out var known))
        {
            kinds[field] = known = [];
        }

        known.Add(kind);
    }

    /// <summary>
    /// The first item in the record that this game does not know, or value that it could not read as the kind it reads
    /// it in, said in a sentence for the player; none when the record has neither.
    /// </summary>
    public static string? FindProblem(JsonNode record)
    {
        foreach (var fields in Objects(record))
        {
            foreach (var (name, value) in fields)
            {
                if (value is JsonValue plain && kinds.GetValueOrDefault(name) is { } read
                    && read.FirstOrDefault(kind => !ExtensionClass.CanConvert(plain.GetValue<JsonElement>(), kind)) is not null)
                {
                    return $"One of its values, \"{name}\": {value.ToJsonString()}, cannot be read.";
                }
            }

            if (fields.ContainsKey(Cell.ItemId) && !IsKnownItem(fields))
            {
                return $"Its island holds an item that this game does not know: {fields.ToJsonString()}.";
            }
        }

        return null;
    }

    private static bool IsKnownItem(JsonObject fields) =>
        fields[Cell.ItemId] is JsonValue id && id.TryGetValue(out int chain)
        && (fields[Cell.ItemLevel] ?? 0) is JsonValue level && level.TryGetValue(out int step)
        && ItemCatalogManager.Instance.GetItemContainer(chain)?.items.ContainsKey(step) == true;

    private static IEnumerable<JsonObject> Objects(JsonNode? node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray elements => elements,
            _ => [],
        };
        if (node is JsonObject self)
        {
            yield return self;
        }

        foreach (var below in children.SelectMany(Objects))
        {
            yield return below;
        }
    }
}
