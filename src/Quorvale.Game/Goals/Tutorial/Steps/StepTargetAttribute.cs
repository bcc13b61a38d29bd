namespace Quorvale.Game.Goals;

/// <summary>Marks an operation of a tutorial manager that an <see cref="AuthoredEvent"/> may call.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepTargetAttribute : Attribute;
