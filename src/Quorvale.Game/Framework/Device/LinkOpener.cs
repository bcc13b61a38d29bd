namespace Quorvale.Game.Framework;

/// <summary>Opens links outside the game, and tells the player when one cannot be opened.</summary>
public static class LinkOpener
{
    /// <summary>Opens only http and https addresses: on a desktop, any other kind of link could start a program.</summary>
    public static void OpenWebPage(string? address, string failureTerm = "Page Unavailable")
    {
        Uri.TryCreate(address, UriKind.Absolute, out var page);
        Open(page is { Scheme: "http" or "https" } ? page.AbsoluteUri : null, failureTerm);
    }

    /// <param name="link">A link that the caller has checked, or none when it failed that check.</param>
    public static void Open(string? link, string failureTerm)
    {
        if (link is null || !Platform.Services.Shell.OpenLink(link))
        {
            NoticeView.Post(MergeLocalization.GetTranslate(failureTerm) ?? failureTerm);
        }
    }
}
