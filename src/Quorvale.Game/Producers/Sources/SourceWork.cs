namespace Quorvale.Game.Producers;

/// <summary>
/// What a gnome does to a source at each step, which the button of its bubble names: a tree or a thorn bush is chopped, a rock
/// quarried, and the ground around a warm vent dug for its stones.
/// </summary>
public enum SourceWork
{
    Chop,
    Quarry,
    Dig,
}

public static class SourceWorkTerms
{
    /// <summary>The term of the button that offers a step of the work.</summary>
    public static string StepTerm(this SourceWork work) => $"{work} For Energy";
}
