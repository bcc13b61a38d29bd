namespace Quorvale.Game.Board;

// TODO(Shop): the templates of the reward bubble, the event reward bubble, the balloon and the event balloon.
/// <summary>What the catalogue needs before any chain: the id mapping and the templates that belong to no chain.</summary>
public sealed class OtherTemplateHolder
{
    public const string Key = "OtherTemplateHolder";
    public const string File = "catalogue.json";

    public ItemIDMappingConfig itemIdMappingConfig = new();
}
