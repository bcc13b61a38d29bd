namespace Quorvale.Game.Goals;

/// <summary>Who appears in a line, and with which emotion.</summary>
public sealed record DialogueCharacterConfig(string characterName, string animationName);
