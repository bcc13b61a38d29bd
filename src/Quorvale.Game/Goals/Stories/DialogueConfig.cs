namespace Quorvale.Game.Goals;

// TODO(Goals): a story's lines.
public sealed class DialogueConfig;
