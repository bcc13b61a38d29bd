using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>Knows which heroes the player has and whose belongings come next, and hands out their orders.</summary>
public sealed partial class CharacterManager(HeroContent content) : SerializedManager<CharacterManager>
{
    private const int NoHero = -1;

    private readonly OrderedDictionary<int, Character> characters = [];
    private readonly Listeners onNewCharacterAdded = new();

    /// <summary>The heroes on the board by level, in the order in which they came alive.</summary>
    public IReadOnlyDictionary<int, Character> Characters => characters;

    /// <inheritdoc cref="HeroContent.characterItems"/>
    public OrderedDictionary<int, int> CharacterItems { get; set; } = content.characterItems;

    public bool IsAnyCharacterDiscovered => characters.Count > 0;

    private IEnumerable<int> charactersLevels => CharacterItems.Keys;

    public void AddCharacter(Character character) => characters.TryAdd(character.Level, character);

    /// <summary>A hero has been made for the first time, so what is left of its belongings has no more use.</summary>
    public void AddNewCharacter(int itemID, int level)
    {
        ConvertAllCharacterItemToCoin(level);
        InvokeOnCharacterAdded();
    }

    public void RegisterOnCharacterAdded(Action action) => onNewCharacterAdded.Add(action);

    public void DeRegisterOnCharacterAdded(Action action) => onNewCharacterAdded.Remove(action);

    public void InvokeOnCharacterAdded() => onNewCharacterAdded.Raise();

    public bool IsCharacterDiscovered(int level) => characters.ContainsKey(level);

    public bool IsCharacterItemDiscovered(int level) =>
        CharacterItems.TryGetValue(level, out var chain) && DiscoveryManager.Instance.IsTypeDiscovered(chain);

    public int GetCharacterItemID(int level) => CharacterItems.GetValueOrDefault(level, ItemIDConstant.None);

    public int GetNextUndiscoveredCharacherLevel() => charactersLevels.FirstOrDefault(level => !IsCharacterDiscovered(level), NoHero);

    /// <summary>The chain of the first hero not yet made, or none.</summary>
    public int GetNextCharacterItemID() => GetCharacterItemID(GetNextUndiscoveredCharacherLevel());

    /// <inheritdoc cref="GetNextCharacterItemID"/>
    public int GetOnGoingCharacterItem() => GetNextCharacterItemID();

    public bool IsCharacterItem(int itemId) => CharacterItems.ContainsValue(itemId);

    public bool IsNextCharacterItemConvert(int itemID) => IsCharacterItem(itemID) && GetNextUndiscoveredCharacherLevel() != NoHero;

    public bool IsNeedToConvertCoin(int itemID) => IsCharacterItem(itemID) && GetNextUndiscoveredCharacherLevel() == NoHero;

    /// <param name="itemID">The chain whose highest level is the limit.</param>
    public int GetCoinLevelAccordingToItemLevel(int itemID, int itemLevel) =>
        Math.Clamp(itemLevel / 2, 0, ItemCatalogManager.Instance.GetItemMaxLevel(itemID));

    public bool IsAllAboveCharacterUnlock(int level) =>
        !CharacterItems.ContainsKey(level) || charactersLevels.TakeWhile(other => other != level).All(IsCharacterDiscovered);

    public int GetFirstCharacterLevel() => charactersLevels.FirstOrDefault(NoHero);

    public Character? GetCurrentCharacter() => characters.Values.LastOrDefault();

    public int GetCurrentCharacterId() => GetCurrentCharacter()?.Level ?? 0;

    public CharacterStoryConfig GetCharacterStoryConfig(int level) => content.characterStoryConfigs.GetValueOrDefault(level) ?? new();

    public void RemoveAllCharacterItemsFromUnClaimItems(int level) =>
        DiscoveryManager.Instance.RemoveAllFromUnClaimItem(GetCharacterItemID(level));

    protected override void OnStart() => ItemUpgradeManager.Current?.RegisterYieldRule(NoSecondHero);

    /// <summary>The belongings of a hero who is already there leave no product.</summary>
    private UpgradeSizeStruct NoSecondHero(BaseItem first, UpgradeSizeStruct size) =>
        first.UpgradeItemID == ItemIDConstant.Character && IsCharacterDiscovered(first.UpgradeItemLevel) ? new(0, 0) : size;

    private void ConvertAllCharacterItemToCoin(int level)
    {
        if (CharacterItems.TryGetValue(level, out var chain))
        {
            AreaManager.Instance.ConvertAllItemToCoin(chain);
        }
    }
}
