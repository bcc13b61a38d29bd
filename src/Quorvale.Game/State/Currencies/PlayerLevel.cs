namespace Quorvale.Game.State;

/// <summary>The level being worked on, counted from 0. Every view shows it plus one.</summary>
public sealed class PlayerLevel : Currency;
