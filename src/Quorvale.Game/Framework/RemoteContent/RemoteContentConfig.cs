namespace Quorvale.Game.Framework;

public sealed class RemoteContentConfig
{
    /// <summary>The stored player level from which deferred content is downloaded too.</summary>
    public int levelToDownloadBundle;
}
