namespace Quorvale.Game.Goals;

/// <summary>The book in which a map enters each item that the player comes to have.</summary>
public interface IDiscoveryBook
{
    void AddToDiscovery(int itemID, int level);
}
