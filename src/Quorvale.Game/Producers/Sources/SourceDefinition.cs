using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "source".</summary>
[JsonKind("source")]
public sealed record SourceDefinition : ItemDefinition
{
    /// <summary>The chops in order, and then the removal.</summary>
    public required IReadOnlyList<HarvestConfig> Steps { get; init; }

    public required int RemoveTimeInSeconds { get; init; }

    /// <summary>It cannot be dragged.</summary>
    public bool Rooted { get; init; }

    /// <summary>What a gnome does to it at each step but the removal.</summary>
    public required SourceWork Work { get; init; }

    /// <summary>The term of the button that offers the next step.</summary>
    public string StepTerm => Work.StepTerm();

    /// <summary>A source shows how many steps it has left from the moment it lands.</summary>
    protected internal override Box? LandingBar => HarvestFillbar.RestingSpot;

    protected internal override BaseItem CreateItem() =>
        Rooted ? new MapStaticItem(Steps, RemoveTimeInSeconds, StepTerm) : new ResoureceItem(Steps, RemoveTimeInSeconds, StepTerm);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(Final, file, $"{path}.final", "a merge would swallow the rewards that a source holds");
        check.Require(Steps.Count > 0, file, $"{path}.steps", "a source needs at least its removal step");
        check.Require(RemoveTimeInSeconds > 0, file, $"{path}.removeTimeInSeconds", "a removal takes at least 1 second");
        check.RequireTerm(StepTerm, file, $"{path}.work");
        foreach (var (index, step) in Steps.Index())
        {
            check.Require(step.energy > 0, file, $"{path}.steps[{index}].energy", "a step costs at least 1 energy");
            check.RequireRewards(step.reward, file, $"{path}.steps[{index}].reward");
        }
    }
}
