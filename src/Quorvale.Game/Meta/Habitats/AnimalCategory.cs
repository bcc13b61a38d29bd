namespace Quorvale.Game.Meta;

/// <summary>An animal's rarity. The names are also the terms that show it.</summary>
public enum AnimalCategory
{
    Common = 0,
    Rare = 1,
    Epic = 2,
}
