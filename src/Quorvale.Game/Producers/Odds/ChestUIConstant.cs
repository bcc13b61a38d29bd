namespace Quorvale.Game.Producers;

/// <summary>The terms that head the groups of a chest's odds.</summary>
public static class ChestUIConstant
{
    public const string FIXREWARD = "Fix Rewards";
    public const string RANDOMREWARD = "Random Rewards";
    public const string UNLOCKREWARD = "Unlock Rewards";
    public const string CHARACTERREWARD = "Character Rewards";
    public const string EXTRAREWARD = "Extra Rewards";
}
