namespace Quorvale.Services;

/// <summary>A loaded asset. <paramref name="Text"/> is its JSON, or empty for a scene or template, which is built in code.</summary>
public sealed record ContentAsset(string Key, string Text);
