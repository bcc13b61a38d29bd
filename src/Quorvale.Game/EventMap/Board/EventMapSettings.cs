using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>What an event map's scene is given beside its board: its energy, whether it has a tutorial, and its book.</summary>
public sealed class EventMapSettings : SharedBookLayout
{
    /// <summary>The energy's cap, which a new event starts with.</summary>
    public int energyCap = 50;

    /// <summary>Seconds for one unit of energy to refill.</summary>
    public int energySeconds = 120;

    /// <summary>The picture of the energy on the top bar.</summary>
    public string energyIcon = Theme.EnergyPicture;

    /// <summary>The energy shop's pictures of the map's energy, from the smallest pack to the biggest: the key with -0, -1 and -2.</summary>
    public string energyPackPictures = EnergyOfferView.PackPictures;

    public bool startTutorial;

    /// <summary>The map's own reward bubble and balloon.</summary>
    public string bubblePicture = "world/bubble";

    /// <summary>The quest-count offer: what the quests earn for free, and what the purchase adds.</summary>
    public ActiveEventOfferDataConfig activeEventOfferDataConfig = new();

    /// <summary>A map with no book pages and nothing shared with the island.</summary>
    public static EventMapSettings Empty => new() { tabs = [], otherSections = [] };

    public static EventMapSettings Read(string file) => ContentFiles.Read<EventMapSettings>(file);

    public ActiveEventDataManager CreateHub() => new()
    {
        eventEnergy = new CurrencyTimeBaseEventEnergy { defaultValue = energyCap, unitTimeUpdate = energySeconds },
        startTutorial = startTutorial,
        EnergyPicture = energyIcon,
        ActiveEventOfferDataConfig = activeEventOfferDataConfig,
    };
}
