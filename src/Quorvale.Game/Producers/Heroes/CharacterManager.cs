namespace Quorvale.Game.Producers;

// TODO(Producers): the heroes on the board.
public sealed class CharacterManager : SerializedManager<CharacterManager>
{
    public Dictionary<int, Character> characters = [];

    public bool IsCharacterDiscovered(int characterLevel) => AreaManager.Instance.FindItemCell(ItemIDConstant.Character, characterLevel).Count > 0;

    public int GetCoinLevelAccordingToItemLevel(int itemId, int level) =>
        Math.Clamp(level / 2, 0, ItemCatalogManager.Instance.GetItemMaxLevel(ItemIDConstant.Coin));

    public int GetCurrentCharacterId() => -1;

    public int GetOnGoingCharacterItem() => ItemIDConstant.None;

    public int GetNextCharacterItemID() => ItemIDConstant.None;

    public bool IsNeedToConvertCoin(int itemID) => false;

    public bool IsNextCharacterItemConvert(int itemID) => false;

    public void RegisterOnCharacterAdded(Action action)
    {
    }

    public void DeregisterOnCharacterAdded(Action action)
    {
    }

    public bool IsCharacterItem(int itemId) => false;
}
