namespace Quorvale.Game.Goals;

/// <summary>An object and the state to give it.</summary>
public sealed record SetActiveConfig(SceneReference? sceneObject, bool active);
