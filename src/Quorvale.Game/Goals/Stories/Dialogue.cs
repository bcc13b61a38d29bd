using Quorvale.Engine.Text;

namespace Quorvale.Game.Goals;

/// <summary>One line of a script.</summary>
public sealed class Dialogue
{
    public DialogueCharacterConfig speakerConfig = new("", "");

    /// <summary>Language -> the line in it.</summary>
    public Dictionary<string, string> dialogue = [];

    public List<DialogueCharacterConfig> listeners = [];

    /// <summary>Like a term, a line that has not been translated yet is shown in the first language.</summary>
    public string GetCurrentDialogue() => dialogue.GetValueOrDefault(Terms.Language) is { Length: > 0 } text
        ? text
        : dialogue.GetValueOrDefault(ContentFiles.DefaultLanguage, "");
}
