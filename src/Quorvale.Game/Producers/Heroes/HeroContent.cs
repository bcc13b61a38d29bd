namespace Quorvale.Game.Producers;

/// <summary>The heroes and their cooking, as content describes them. A hero is known by its level in the hero chain.</summary>
public sealed class HeroContent
{
    public const string File = "producers/heroes.json";

    /// <summary>The chain of belongings that makes each hero, in the order in which heroes are met.</summary>
    public OrderedDictionary<int, int> characterItems = [];
    public Dictionary<int, CharacterStoryConfig> characterStoryConfigs = [];
    public RecipeConfig[] recipeConfigs = [];

    /// <summary>The ids of the recipes that are ordered in turn at each stored player level.</summary>
    public OrderedDictionary<int, List<int>> levelRecipeConfigs = [];

    /// <summary>The most orders open at once.</summary>
    public int maxRecipeCount = 3;

    public static HeroContent Read() => ContentFiles.Read<HeroContent>(File);
}
