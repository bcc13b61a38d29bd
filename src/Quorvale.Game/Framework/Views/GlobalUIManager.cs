namespace Quorvale.Game.Framework;

/// <summary>The views of "Intro", which outlive every map.</summary>
public sealed class GlobalUIManager(IReadOnlyList<BaseView> views) : UIManager<GlobalUIManager>(views);
