namespace Quorvale.Game.Events;

/// <summary>The ids of the four boosters, which travel as plain numbers.</summary>
public static class BoosterEventID
{
    public const int FastBuild = 0;
    public const int EnergisedGnomes = 1;
    public const int Pixies = 2;
    public const int GoldenTimer = 3;
}
