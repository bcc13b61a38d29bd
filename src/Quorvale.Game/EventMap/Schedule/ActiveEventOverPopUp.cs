namespace Quorvale.Game.EventMap;

/// <summary>Tells that an event has ended and leads to its map to collect. Left alone, it closes after a minute.</summary>
public sealed class ActiveEventOverPopUp : TimedOverPopUp
{
    protected override string Description => "Collect your rewards before they are gone.";

    protected override string ButtonTerm => "Go";

    /// <summary>The pop-up stays until the scene changes.</summary>
    protected override bool ClosesOnButton => false;

    public void OnGoToIslandButton() => OnButton();
}
