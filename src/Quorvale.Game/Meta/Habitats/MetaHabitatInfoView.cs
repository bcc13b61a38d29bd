/*
 * Fills a dialog about the animal that a habitat area waits for. Show turns the area into an
 * animal chain, the chain into its discovery config, and each level of that config into a
 * HabitatAnimalSlot; SetViewInformation then sets the texts and pictures. The slots live in
 * slotParent and are tracked in habitatAnimalSlots, which is emptied once the view has hidden, so
 * the next Show starts with an empty row.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>What a waiting habitat is waiting for: its animal's chain, the levels already found, and the home it will wake.</summary>
public sealed class MetaHabitatInfoView : BaseView
{
    private const string ChainParameter = "CHAIN";
    private const float SmallestIcon = 70;
    private const float LargestIcon = 140;

    private readonly Label titleTextParam = Title("Habitat Title");
    private readonly Label animalSlotTitleText = Heading();
    private readonly Label animalChainTextParam = Paragraph("Habitat Chain Message", width: 900);
    private readonly Label animalNameParam = Caption("Habitat Animal Name");
    private readonly Image rarityIconImage = Icon(72);
    private readonly Image animalImage = Icon(200);
    private readonly Image habitatImage = Icon(200);
    private readonly SceneObject slotParent = Row(0);
    private readonly List<HabitatAnimalSlot> habitatAnimalSlots = [];

    /// <summary>The rarity badges, by rarity.</summary>
    public Dictionary<AnimalCategory, Picture?> iconMapping { get; init; } = new()
    {
        [AnimalCategory.Common] = Picture.Get("icons/rarity-common"),
        [AnimalCategory.Rare] = Picture.Get("icons/rarity-rare"),
        [AnimalCategory.Epic] = Picture.Get("icons/rarity-epic"),
    };

    public IReadOnlyList<HabitatAnimalSlot> Slots => habitatAnimalSlots;

    public void Show(int areaid) => Show(() =>
    {
        var itemId = MetaHabitatHelper.Instance.GetAnimalIdFromAreaId(areaid);
        // An area with no mapped animal gives the coin chain here. Without a config for the chain,
        // the callback ends before it adds a slot or changes a text.
        if (MetaDiscoveryManager.Instance.GetDiscoveryConfigUI(itemId) is not { } config)
        {
            return;
        }

        var steps = config.itemConfigs;
        foreach (var (i, step) in steps.Index().Select(entry => (entry.Index, entry.Item)))
        {
            // Must come before SetDetails, which copies the step's ImageSize to the icon.
            step.SetSizeDelta(steps.Count, i, SmallestIcon, LargestIcon);
            var slot = new HabitatAnimalSlot();
            slotParent.AddChild(Make(slot).Object);
            slot.SetDetails(step);
            habitatAnimalSlots.Add(slot);
        }

        SetViewInformation(config, itemId);
    });

    public void SetViewInformation(DiscoveryUiConfig config, int itemId)
    {
        var category = AnimalCategoryHelper.Instance.GetCatagaryById(itemId);
        var chainName = MergeLocalization.GetTranslate(config.itemName);
        titleTextParam.SetParameter(ChainParameter, chainName);
        animalChainTextParam.SetParameter(ChainParameter, chainName);
        animalSlotTitleText.Text = $"{MergeLocalization.GetTranslate(category.ToString())} {chainName}";
        // Takes the level of the last step listed, so steps at levels 0, 1 and 2 show the animal
        // at level 2; an empty list falls back to level 0.
        var grown = config.itemConfigs.LastOrDefault()?.itemLevel ?? 0;
        animalImage.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, grown);
        animalNameParam.SetParameter(ChainParameter, MergeLocalization.GetTranslate(ItemCatalogManager.Instance.GetItemName(itemId, grown)));
        var habitats = MetaHabitatHelper.Instance;
        // The home is found by animal, not by area: the first entry for this chain in the whole
        // mapping gives the level, and a chain with no entry gives level 0.
        habitatImage.Sprite = ItemCatalogManager.Instance.GetItemRender(habitats.habitatItemid, habitats.GetHabitatLevelFromAnimalId(itemId));
        // A category missing from iconMapping leaves the badge without a picture.
        rarityIconImage.Sprite = iconMapping.GetValueOrDefault(category);
    }

    public void CleaSlots()
    {
        // Destroy the objects before clearing the list, since the list is what leads back to them;
        // cleared first, the old slots would stay in the row beside the next animal's.
        habitatAnimalSlots.ForEach(slot => slot.Object.Destroy());
        habitatAnimalSlots.Clear();
    }

    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        CleaSlots();
    }

    protected override SceneObject Build() =>
        Dialog(titleTextParam, onClose: Hide,
            Row(64, Column(8, animalImage, animalNameParam), habitatImage),
            animalChainTextParam,
            Row(12, rarityIconImage, animalSlotTitleText),
            Well(slotParent));
}
