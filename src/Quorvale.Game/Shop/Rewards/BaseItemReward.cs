using System.Text.Json.Serialization;

namespace Quorvale.Game.Shop;

// TODO(Shop): the plain fixed, unlock, fixed-hero, decoration and fixed-drop kinds.

/// <summary>One rule of a reward table.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FixCountItemReward), "fixed-count")]
[JsonDerivedType(typeof(RandomItemReward), "random")]
[JsonDerivedType(typeof(CharacterReward), "hero")]
[JsonDerivedType(typeof(ExtraReward), "extra")]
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
}
