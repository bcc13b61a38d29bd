/*
 * Gives chain ids as compile-time constants, so that they can serve in patterns, as when a cell
 * leaves a stored mine or castle to its registry. They are the same ids that the catalogue's
 * mapping turns into content keys.
 */
namespace Quorvale.Game.Board;

/// <summary>The chains that rules refer to by id.</summary>
public static class ItemIDConstant
{
    /// <summary>
    /// Returned by GetIdFromName for an unmapped key; it is negative because 0 is a chain's id.
    /// </summary>
    public const int None = -1;
    public const int MapTree = 0;
    public const int Coin = 1;
    public const int Gems = 2;
    public const int Crystal = 3;
    public const int InstantWorker = 4;
    public const int Recipe = 6;
    public const int Character = 7;
    public const int Mine = 8;
    public const int Chicken = 11;
    public const int WheatPlant = 17;
    public const int Castle = 19;
    public const int HangingGarden = 22;
    public const int HangingGardenChest = 27;
    public const int PyramidPlanter = 29;
    public const int HangingGardenPlanter = 30;
    public const int ForbiddenCityPlanter = 31;
    public const int MagicClover = 32;
    public const int FreeChest = 34;
    public const int CropBag = 35;
    public const int CharacterChest = 39;
    public const int Talisman = 43;
    public const int RareChest = 223;
    public const int MetaFreeChest = 225;
    public const int SeasonalEventChest_NotToUseInItem = 275;
    public const int SeasonalEventItem_NotToUseInItem = 276;
}
