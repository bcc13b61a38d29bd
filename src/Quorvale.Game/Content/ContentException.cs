namespace Quorvale.Game.Content;

/// <summary>A fault in a content file, told so that whoever edits it can find it.</summary>
public sealed class ContentException(string file, string path, string reason) : Exception($"{file}, at {path}: {reason}");
