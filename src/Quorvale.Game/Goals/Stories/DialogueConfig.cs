/*
 * Turns a table of rows into the lines of a script and a side for each character. Load makes a
 * path of a key, Read parses the file and SetData fills both collections; the converter ends in
 * Load too, so other content can hold just the key. DialogueView looks up the speakers of its
 * lines among the sides, so the two must be filled together.
 */
using System.Text.Json.Serialization;
using Quorvale.Engine.Text;

namespace Quorvale.Game.Goals;

/// <summary>A script. Other content names it by the key of its file in content/stories: "welcome".</summary>
[JsonConverter(typeof(Converter))]
public sealed class DialogueConfig
{
    public const string Folder = "stories";

    public int id;
    public List<Dialogue> singleDailogues = [];
    public OrderedDictionary<string, CharacterPosition> characterPositions = [];

    public static DialogueConfig Load(string key) => Read($"{Folder}/{key}.json");

    public static DialogueConfig Read(string file)
    {
        var script = ContentFiles.Read<Script>(file);
        var config = new DialogueConfig { id = script.Id };
        config.SetData(script.Rows);
        return config;
    }

    public Dialogue AddNewDialogue()
    {
        singleDailogues.Add(new Dialogue());
        return singleDailogues[^1];
    }

    /// <summary>A character keeps the first side that it is given.</summary>
    public void AddCharacterPosition(string characterName, CharacterPosition characterPosition) =>
        characterPositions.TryAdd(characterName, characterPosition);

    /// <summary>Imports a table with a row for each line. Only the first speaker marked "left" stands on the left.</summary>
    public void SetData(IReadOnlyList<Dictionary<string, string>> rows)
    {
        singleDailogues.Clear();
        characterPositions.Clear();
        // Kept to be compared by reference below; with no such row it is null and everyone stands
        // on the right.
        var leftRow = rows.FirstOrDefault(row => Cell(row, "Character Position").Contains("left", StringComparison.OrdinalIgnoreCase));
        foreach (var row in rows)
        {
            var line = AddNewDialogue();
            line.speakerConfig = Character(row, "Spoken", "Emotion");
            line.dialogue = Terms.Languages.ToDictionary(language => language, language => Cell(row, language));
            line.listeners = [Character(row, "Listener1", "Emotion1"), Character(row, "Listener2", "Emotion2")];
            line.listeners.RemoveAll(listener => listener.characterName.Length == 0);
            // Since the first side stays, the marked row counts only if it is its speaker's first:
            // with row 1 unmarked and row 2 marked for the same speaker, the side is Right.
            AddCharacterPosition(line.speakerConfig.characterName, row == leftRow ? CharacterPosition.Left : CharacterPosition.Right);
        }

        // Runs after all the rows, so a listener who speaks later has the side from their own row,
        // and only those who never speak are added here.
        foreach (var listener in singleDailogues.SelectMany(line => line.listeners))
        {
            AddCharacterPosition(listener.characterName, CharacterPosition.Right);
        }

        static string Cell(Dictionary<string, string> row, string column) => row.GetValueOrDefault(column, "");

        // Only a missing emotion column gives the idle animation; an empty cell stays empty.
        static DialogueCharacterConfig Character(Dictionary<string, string> row, string name, string emotion) =>
            new(Cell(row, name), row.GetValueOrDefault(emotion, DailogueCharacterView.IdleAnimation));
    }

    internal sealed record Script(int Id, List<Dictionary<string, string>> Rows);

    private sealed class Converter : ContentConverter<DialogueConfig, string>
    {
        protected override DialogueConfig Convert(string written) => Load(written);
    }
}
