/*
 * Builds the window from the list of tabs: each gets a button, a badge and a page that starts
 * switched off. The results go into tabDetails, from which the rest of the class switches, scrolls
 * and badges the pages. The heroes' page is kept in characterDiscoveryTab instead, and its entry
 * in tabDetails has a null page.
 */
namespace Quorvale.Game.Goals;

public sealed partial class DiscoveryView
{
    public const float PageWidth = 1400;
    public const float PageHeight = 760;

    private const float TabSize = 112;
    private const float TabPitch = 126;

    private readonly Image selectionIcon = Icon(TabSize * 0.86f);
    private Label titleText = null!;
    private SceneObject selectionRect = null!;

    protected override SceneObject Build()
    {
        var cell = new Template<DiscoveryItemInfo>(() => Make(new DiscoveryItemInfo(discoveryItemInfoBehaviour)));
        var (buttons, badges, pages) = (Overlay(), Overlay(), Spacer(PageWidth, PageHeight));
        foreach (var (index, tab) in tabs.Index())
        {
            var badge = Badge().Inactive();
            var button = buttons.AddChild(
                AtTab(index, RoundButton(tab.Title, Icon(tab.Icon, TabSize * 0.76f), () => OnTabButton(tab.Type), TabSize)));
            badges.AddChild(AtTab(index, Spacer(TabSize, TabSize).Containing(badge)));

            DiscoverTab? page = null;
            if (tab.Type == DiscoveryTabType.Character)
            {
                characterDiscoveryTab = pages.AddChild(Make(new DiscoveryCharacterTab(cell, badge)).Inactive());
            }
            else
            {
                page = pages.AddChild(Make(new DiscoverTab(tab.Sections, cell, badge)).Inactive());
            }

            tabDetails[tab.Type] = new DiscoveryTabConfig(page, tab.Icon, button.Object.Rect, tab.Title);
        }

        // The mark lies between the buttons and the badges, and carries its own copy of the chosen
        // icon because it covers the button.
        selectionRect = AtTab(0, Layered(selectionIcon).Sized(TabSize + 10, TabSize + 10).On(Theme.Round(Tone.Gold)));
        return Dialog(titleText = Title(tabs[0].Title), onClose: Hide,
            Row(gap: 14, Spacer(TabSize + 10, PageHeight).Containing(buttons, selectionRect, badges), pages));
    }

    /// <summary>
    /// Tab 0 sits at -63, tab 1 at -189 and tab 2 at -315. Six tabs take 756 of the page's 760.
    /// </summary>
    private static T AtTab<T>(int index, T node)
        where T : INode => node.Pinned(Anchor.Top, y: -TabPitch * (index + 0.5f));
}
