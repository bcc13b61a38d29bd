namespace Quorvale.Game.Events;

/// <summary>The booster during which energy pixies join every release.</summary>
public sealed class BoosterEventPixiesConfig
{
    public int numberOfPixies = 2;
}
