using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;
using System.Text.Json;

namespace Quorvale.Game.Scenes;

/// <summary>
/// What start-up reads of the content, in the order in which it reads it. The first read of each kind of record is slow, as
/// the JSON reader learns its shape then. Read ahead on a worker while the main thread opens the window or brings up the
/// managers, the records are thrown away and the kinds stay learnt, so that the reads that count are quick.
/// </summary>
public static class StartUpReads
{
    /// <summary>What the boot scene reads as it is built, in the first frame.</summary>
    private static readonly (string File, Type Type)[] BootScene =
    [
        ("art/characters/clips.json", typeof(Dictionary<string, PuppetClip>)),
        (EnergyShopSettings.File, typeof(EnergyShopSettings)),
        (CurrencyAssets.FileName, typeof(CurrencyAssets)),
        (MetaProgress.File, typeof(MetaProgress)),
        (BoosterEventManager.File, typeof(OrderedDictionary<int, BaseBoosterEventDataConfig>)),
        (AttributionConfig.FileName, typeof(AttributionConfig)),
        (MediationConfig.FileName, typeof(MediationConfig)),
        (NotificationConfig.FileName, typeof(NotificationConfig)),
        (UnlockRewards.File, typeof(UnlockRewards)),
        (MetaUnlockReward.LevelFile, typeof(MetaUnlockReward)),
        (MetaUnlockReward.AnimalFile, typeof(MetaUnlockReward)),
    ];

    /// <summary>
    /// What the boot scene reads as it is built, in the first frame, then the catalogue and every chain, of which start-up
    /// loads the stored map's.
    /// </summary>
    public static IEnumerable<(string File, Type Type)> Boot(string contentFolder) =>
    [
        .. BootScene,
        (ChainRules.SceneKeys, typeof(RemoteDataMapping)),
        (OtherTemplateHolder.File, typeof(OtherTemplateHolder)),
        .. Directory.Exists(Path.Combine(contentFolder, "chains"))
            ? Directory.EnumerateFiles(Path.Combine(contentFolder, "chains"), "*.json")
                .Order(StringComparer.Ordinal)
                .Select(path => ($"chains/{Path.GetFileName(path)}", typeof(ChainDefinition)))
            : [],
    ];

    /// <summary>What the island's scene reads as it is built, in the frame from which the loading screen's second counts.</summary>
    public static readonly IReadOnlyList<(string File, Type Type)> Island =
    [
        (WorkerSettings.File, typeof(WorkerSettings)),
        (BookContent.File, typeof(BookContent)),
        (MarketSettings.File, typeof(MarketSettings)),
        (PlayerProfileManager.PicturesFile, typeof(List<ProfilePictureConfig>)),
        (HeroContent.File, typeof(HeroContent)),
        (DecorationManager.File, typeof(List<int>)),
        (ItemClickManager.File, typeof(List<int>)),
        (TutorialSettings.File, typeof(TutorialSettings)),
        ("stories/welcome.json", typeof(DialogueConfig.Script)),
        ("stories/builders.json", typeof(DialogueConfig.Script)),
        ("tutorials/island/00-merging.json", typeof(TutorialMono)),
        ("tutorials/island/01-land.json", typeof(TutorialMono)),
        ("tutorials/island/02-harvest.json", typeof(TutorialMono)),
        ("stories/fennel-arrives.json", typeof(DialogueConfig.Script)),
        ("tutorials/island/03-hero.json", typeof(TutorialMono)),
        ("tutorials/island/05-kitchen.json", typeof(TutorialMono)),
        ("tutorials/island/08-market.json", typeof(TutorialMono)),
        ("tutorials/island/12-instant-worker.json", typeof(TutorialMono)),
        ("stories/farewell.json", typeof(DialogueConfig.Script)),
        ("tutorials/island/13-farewell.json", typeof(TutorialMono)),
        ("stories/east-meadow.json", typeof(DialogueConfig.Script)),
        ("stories/poppys-fields.json", typeof(DialogueConfig.Script)),
        ("stories/warm-sands.json", typeof(DialogueConfig.Script)),
        ("stories/quiet-bamboo.json", typeof(DialogueConfig.Script)),
        ("stories/dark-shore.json", typeof(DialogueConfig.Script)),
        ("stories/fog-secret.json", typeof(DialogueConfig.Script)),
        ("stories/first-light.json", typeof(DialogueConfig.Script)),
        ("stories/old-crystal.json", typeof(DialogueConfig.Script)),
        ("stories/boat-repair.json", typeof(DialogueConfig.Script)),
        ("stories/boat-departure.json", typeof(DialogueConfig.Script)),
        (StoryCatalogue.File, typeof(StoryCatalogue)),
        (DailyTaskContent.File, typeof(DailyTaskContent)),
        (QuestContent.File, typeof(QuestContent)),
        ("quests/lines/city.json", typeof(List<QuestConfig>)),
        ("quests/lines/common.json", typeof(List<QuestConfig>)),
        ("quests/lines/garden.json", typeof(List<QuestConfig>)),
        ("quests/lines/heroes.json", typeof(List<QuestConfig>)),
        ("quests/lines/island.json", typeof(List<QuestConfig>)),
        ("quests/lines/lighthouse.json", typeof(List<QuestConfig>)),
        ("quests/lines/opening.json", typeof(List<QuestConfig>)),
        ("quests/lines/pyramid.json", typeof(List<QuestConfig>)),
        (MapPlan.IslandFile, typeof(MapDefinition)),
        (LandmarkSettings.File, typeof(LandmarkSettings)),
        (BoatSettings.File, typeof(BoatSettings)),
        ("maps/animal-map-chains.json", typeof(HashSet<int>)),
        ("shops/gem-shop.json", typeof(ShopManager.Settings)),
        (BundleSettings.File, typeof(BundleSettings)),
        (PixiSettings.File, typeof(PixiSettings)),
        (BalloonHelper.File, typeof(BalloonItemPurchaseValues)),
        (AdPassConfig.FileName, typeof(AdPassConfig)),
        (ReviewConfig.FileName, typeof(ReviewConfig)),
        (TreasureTrainDataSO.File, typeof(TreasureTrainDataSO)),
        (LeaderBoardLeaugeConfig.File, typeof(List<LeaderBoardLeaugeConfig>)),
        (LeaderboardBotManager.ProfilesFile, typeof(List<LeaderboardBotManager.PlayerProfile>)),
        ("maps/island-camera.json", typeof(CameraSettings)),
        (DailogueCharacterView.CastFile, typeof(Dictionary<string, Picture>)),
    ];

    /// <summary>Reads files one after another. One that cannot be read is left for its reader, which says what is wrong.</summary>
    public static void ReadAhead(string contentFolder, IEnumerable<(string File, Type Type)> files)
    {
        foreach (var (file, type) in files)
        {
            try
            {
                JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(contentFolder, file)), type, ContentFiles.Options);
            }
            catch (Exception exception)
            {
                // Whatever stops a read here meets the read that counts too, which reports it.
                Log.Debug($"{file} was not read ahead: {exception.Message}");
            }
        }
    }
}
