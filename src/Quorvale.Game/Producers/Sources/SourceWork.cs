namespace Quorvale.Game.Producers;

/// <summary>What a gnome does to a source at each step, which the button of its bubble names: a tree is chopped, a rock quarried.</summary>
public enum SourceWork
{
    Chop,
    Quarry,
}
