using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>A simulated player's name and portrait; without a portrait it shows an item's icon.</summary>
public sealed class LeaderBoardBotProfileConfig
{
    public const string TravellerName = "traveller_12345";

    public string name = "";
    public Picture? iconImage;
    public int itemId = ItemIDConstant.Character;
    public int level;

    /// <summary>Stands in for a profile id that the table lacks.</summary>
    public static LeaderBoardBotProfileConfig Traveller() => new() { name = TravellerName };

    public string GetName() => name;

    public Picture? GetProfileIcon() => iconImage ?? ItemCatalogManager.Instance.GetIconRender(itemId, level);

    public void SetDetail(int item, int itemLevel, string profileName)
    {
        (itemId, level) = (item, itemLevel);
        if (!string.IsNullOrEmpty(profileName))
        {
            name = profileName;
        }
    }
}
