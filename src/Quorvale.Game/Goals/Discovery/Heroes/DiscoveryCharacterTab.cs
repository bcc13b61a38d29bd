using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>The book's first page: a row of heroes over the details of the chosen one.</summary>
public sealed class DiscoveryCharacterTab(Template<DiscoveryItemInfo> cell, SceneObject notifyIcon) : Widget
{
    private const float ShrinkSeconds = 0.2f;

    private readonly SceneObject characterPerentTransform = Row(gap: 44).Padded(0, 16);
    private readonly List<DiscoveryCharacterItem> characterItems = [];

    public DiscoveryCharacterItemInfo discoveryCharacterItemInfo { get; } = Make(new DiscoveryCharacterItemInfo(cell));

    public bool isNotificationActive => notifyIcon.IsActiveSelf;

    public void Init()
    {
        if (ItemCatalogManager.Instance.GetItemContainer(ItemIDConstant.Character) is not { } heroes)
        {
            Log.Debug(DiscoveryManager.MissingChainMessage);
            return;
        }

        characterItems.AddRange(
            heroes.items.Keys.Select(level => characterPerentTransform.AddChild(Make(new DiscoveryCharacterItem(this, level)))));
    }

    public void SetDiscoveryTab() => characterItems.ForEach(icon => icon.SetCharacterInfoUI());

    public void ResetIcon() => characterItems.ForEach(icon => icon.ScaleTo(1, ShrinkSeconds));

    /// <summary>The index of the first hero with a badge, else of the first hero.</summary>
    public int NotificationCharacterNumber() => Math.Max(0, characterItems.FindIndex(icon => icon.IsNotificationActive));

    public bool IsSelectedCharacter(int level) => discoveryCharacterItemInfo.SelectedCharacterLevel == level;

    /// <summary>Heroes are asked only up to the first with a gift, so that the badges lead through them one by one.</summary>
    public void SetNotification() => notifyIcon.SetActive(characterItems.Exists(icon => icon.SetNotificationIcon()));

    protected override SceneObject Build() => Column(gap: 20, characterPerentTransform, discoveryCharacterItemInfo);

    protected override void OnEnable()
    {
        SetDiscoveryTab();
        characterItems.ElementAtOrDefault(NotificationCharacterNumber())?.SetAsSelected();
    }
}
