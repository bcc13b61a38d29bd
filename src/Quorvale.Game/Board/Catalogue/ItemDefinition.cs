using System.Text.Json.Serialization;

namespace Quorvale.Game.Board;

/// <summary>
/// One level in a chain file. Without a "kind" it is a plain item. A kind is a record derived from this one,
/// which adds its settings, creates its item class and names itself with <see cref="JsonKindAttribute"/>.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public record ItemDefinition
{
    /// <summary>The term of the item's name.</summary>
    public required string Name { get; init; }

    /// <summary>Awarded when a merge produces this level.</summary>
    public int MergeXp { get; init; }

    /// <inheritdoc cref="MergeXp"/>
    public int MergeCoin { get; init; }

    /// <summary>What a merge of this level gives, where that is not the next level.</summary>
    public ItemIdAndLevelConfig? MergesInto { get; init; }

    /// <summary>Never merges. The last level is final anyway, unless it merges into another chain.</summary>
    public bool Final { get; init; }

    /// <summary>The shovel cannot remove it.</summary>
    public bool Irremovable { get; init; }

    /// <summary>A plain item that the boat may order, and that then wears its badge.</summary>
    public bool BoatBadge { get; init; }

    /// <summary>The key of the item's picture, where that is not "items/chain/level".</summary>
    public string? Art { get; init; }

    /// <summary>A picture for views, where the one on the board does not serve.</summary>
    public Picture? Icon { get; init; }

    public AnimationType AnimationType { get; init; }

    public SFXType ClickSound { get; init; } = SFXType.Tap;

    /// <summary>The point of the picture that stands on the cell, as a share of its size from the top left.</summary>
    protected internal virtual Vector2 Foot => ItemFoot;

    /// <summary>
    /// Where the bar that the item shows from the moment it lands stands, in world units from the foot on screen, y up, or
    /// nothing for an item without one.
    /// </summary>
    protected internal virtual Box? LandingBar => null;

    /// <summary>How far above the cell the item's pop-ups stand, in world units.</summary>
    protected internal virtual float PopupHeight => 0.85f;

    public string PictureKey(string chainKey, int level) => Art ?? $"items/{chainKey}/{level}";

    public bool IsFinal(bool isLastLevel) => Final || (isLastLevel && MergesInto is null);

    /// <summary>The item's main component. It adds its own parts in <see cref="BaseItem.BuildParts"/>.</summary>
    protected internal virtual BaseItem CreateItem() => new();

    /// <summary>Notes what is wrong with the kind's own settings.</summary>
    protected internal virtual void Check(ContentCheck check, string file, string path)
    {
    }
}
