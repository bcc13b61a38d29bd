/*
 * Ties the hero kind in content to the Character item on the board, and has the content check
 * demand that a hero is both final and irremovable.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>The kind "hero".</summary>
[JsonKind("hero")]
public sealed record HeroDefinition : ItemDefinition
{
    protected internal override float PopupHeight => 1.2f;

    protected internal override BaseItem CreateItem() => new Character();

    protected internal override void Check(ContentCheck check, string file, string path) =>
        check.Require(Final && Irremovable, file, path, "a hero never leaves the board, so it must be final and irremovable");
}
