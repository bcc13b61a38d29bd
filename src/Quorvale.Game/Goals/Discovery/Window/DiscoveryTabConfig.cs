namespace Quorvale.Game.Goals;

/// <summary>A tab of the book's window.</summary>
/// <param name="discoverTab">Its page of sections. The heroes' tab has none.</param>
/// <param name="title">The term that the window is called while the tab is open.</param>
public sealed record DiscoveryTabConfig(DiscoverTab? discoverTab, Picture icon, UiRect tabRect, string title);
