using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>The kind "event-timer": a building of an event map, started for event energy.</summary>
[JsonKind("event-timer")]
public sealed record EventTimerDefinition(int TimeInSeconds, int EnergyCount) : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new ActiveEventTimerItem(TimeInSeconds, EnergyCount);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(TimeInSeconds > 0, file, $"{path}.timeInSeconds", "a build takes at least 1 second");
        check.Require(EnergyCount > 0, file, $"{path}.energyCount", "a start costs at least 1 energy");
    }
}

/// <summary>The kind "event-chest": a chest of an event map.</summary>
[JsonKind("event-chest")]
public sealed record EventChestDefinition(RewardData Reward) : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new ActiveEventChestItem(Reward);

    protected internal override void Check(ContentCheck check, string file, string path) => check.RequireRewards(Reward, file, $"{path}.reward");
}

/// <summary>The kind "event-dropper": drops its items once, when it first stands on an open cell.</summary>
[JsonKind("event-dropper")]
public sealed record EventDropperDefinition(IReadOnlyList<RewardConfig> Drops) : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new EventBonusDroperItem(Drops);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(Drops.Count > 0, file, $"{path}.drops", "a dropper drops at least one item");
        foreach (var (index, drop) in Drops.Index())
        {
            check.RequireItem(drop.itemID, drop.level, file, $"{path}.drops[{index}]");
        }
    }
}

/// <summary>The kind "event-points": a tap takes it and earns its event's points.</summary>
[JsonKind("event-points")]
public sealed record EventPointsDefinition(AllEventType EventType = AllEventType.ActiveEvent) : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new EventCollectableXPItem(EventType);
}

/// <summary>The kind "event-source": a source of an event map that is chopped for event energy without end.</summary>
[JsonKind("event-source")]
public sealed record EventSourceDefinition(int Energy, int ChopTime, RewardData Reward) : ItemDefinition
{
    /// <summary>What a gnome does to it at each chop, which its bubble's button names.</summary>
    public required SourceWork Work { get; init; }

    protected internal override BaseItem CreateItem() => new UnlimitedChopSourceItem(Energy, ChopTime, Reward, Work.StepTerm());

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(Final, file, $"{path}.final", "a merge would swallow the rewards that a source holds");
        check.Require(Irremovable, file, $"{path}.irremovable", "the shovel would take a source that never runs out");
        check.Require(Energy > 0, file, $"{path}.energy", "a chop costs at least 1 energy");
        check.Require(ChopTime > 0, file, $"{path}.chopTime", "a chop takes at least 1 second");
        check.RequireTerm(Work.StepTerm(), file, $"{path}.work");
        check.RequireRewards(Reward, file, $"{path}.reward");
    }
}

/// <summary>The kind "event-blocker": a piece that blocks the way, harvested step by step and then removed.</summary>
[JsonKind("event-blocker")]
public sealed record EventBlockerDefinition(IReadOnlyList<HarvestConfig> Steps, int RemoveTimeInSeconds) : ItemDefinition
{
    /// <summary>What a gnome does to it at each step but the removal, which its bubble's button names.</summary>
    public required SourceWork Work { get; init; }

    protected internal override BaseItem CreateItem() => new MapStaticBlockerItem(Steps, RemoveTimeInSeconds, Work.StepTerm());

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(Final && Irremovable, file, path, "a blocker is final and cannot be shovelled");
        check.Require(Steps.Count > 0, file, $"{path}.steps", "a blocker needs at least its removal step");
        check.Require(RemoveTimeInSeconds > 0, file, $"{path}.removeTimeInSeconds", "a removal takes at least 1 second");
        check.RequireTerm(Work.StepTerm(), file, $"{path}.work");
        foreach (var (index, step) in Steps.Index())
        {
            check.Require(step.energy > 0, file, $"{path}.steps[{index}].energy", "a step costs at least 1 energy");
            check.RequireRewards(step.reward, file, $"{path}.steps[{index}].reward");
        }
    }
}
