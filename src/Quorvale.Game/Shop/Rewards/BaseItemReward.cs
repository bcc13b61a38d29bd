using System.Text.Json.Serialization;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Shop;

/// <summary>One rule of a reward table. Each rule names its "kind" with <see cref="JsonKindAttribute"/>.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class BaseItemReward
{
    protected const int Certain = 100;

    public virtual RewardType RewardType => RewardType.FIX;

    /// <summary>The items that the rule names outright, for the content check.</summary>
    internal virtual IEnumerable<RewardConfig> NamedItems => [];

    public abstract List<RewardConfig> GetReward();

    /// <summary>The pictures of what it can give, for previews.</summary>
    public abstract IEnumerable<Picture?> GetRewardRender();

    public abstract RewardProbabilityConfig GetRewardProbabilityConfig();

    /// <summary>What it gives of each rarity of animal, for the valley's chest pop-up. Kinds that give no animals have none.</summary>
    public virtual List<AnimalProbabilityConfig> GetAnimalProbabilityConfig() => [];

    /// <summary>Found in the island's book, or in the book of the event map that is open.</summary>
    protected static bool IsItemDiscovered(int itemID, int level) =>
        DiscoveryManager.Current?.IsItemDiscovered(itemID, level) == true
        || EventMap.ActiveEventDiscoveryManager.Current?.IsItemDiscovered(itemID, level) == true;

    protected static float GetTotalOfProbbality(IEnumerable<RewardConfig> entries) => entries.Sum(entry => entry.probability);

    /// <summary>The percentage of draws that one weight wins, when the draw itself has a chance of happening.</summary>
    protected static float Calculate(float total, int probability, int itemProbability = Certain) => probability * itemProbability / total;

    protected static RewardProbabilityConfig SureOdds(IEnumerable<RewardConfig> entries, int count) =>
        new([.. entries.Select(entry => new RewardWithProbability(entry, Certain))], count, count);
}
