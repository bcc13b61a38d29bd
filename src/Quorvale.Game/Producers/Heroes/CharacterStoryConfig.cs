namespace Quorvale.Game.Producers;

/// <summary>What the book tells of a hero.</summary>
public sealed class CharacterStoryConfig
{
    /// <summary>A term.</summary>
    public string story = "Story";

    /// <summary>Shown until the hero is met. Without one the book shows the hero's shadow.</summary>
    public Picture? lockSprite;
}
