namespace Quorvale.Game.Producers;

// TODO(Producers): the heroes on the board.
public sealed class CharacterManager : SerializedManager<CharacterManager>
{
    public Dictionary<int, Character> characters = [];

    // TODO(Producers): read the heroes' chains and stories from content.
    public Dictionary<int, int> CharacterItems { get; set; } = Enumerable.Range(0, 6).ToDictionary(level => level, level => 61 + level);

    public CharacterStoryConfig GetCharacterStoryConfig(int level) => new();

    public int GetCharacterItemID(int level) => CharacterItems.GetValueOrDefault(level, ItemIDConstant.None);

    public int GetFirstCharacterLevel() => CharacterItems.Keys.FirstOrDefault(-1);

    public bool IsCharacterItemDiscovered(int level) => DiscoveryManager.Instance.IsTypeDiscovered(GetCharacterItemID(level));

    public bool IsAllAboveCharacterUnlock(int level) => CharacterItems.Keys.TakeWhile(other => other != level).All(IsCharacterDiscovered);

    public void RemoveAllCharacterItemsFromUnClaimItems(int level) => DiscoveryManager.Instance.RemoveAllFromUnClaimItem(GetCharacterItemID(level));

    // TODO(Producers): turn the hero's belongings into coins and tell the listeners.
    public void AddNewCharacter(int itemID, int level)
    {
    }

    // TODO(Producers): show the recipes of the new level.
    public void NewRecipeUnlock()
    {
    }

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
