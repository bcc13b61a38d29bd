namespace Quorvale.Game.State;

public sealed class CloudSaveRemoteConfig
{
    /// <summary>The period of the repeating full upload.</summary>
    public int reapetSaveTimeInSeconds = 3;

    /// <summary>The difference in version from which the start-up login reports a conflict.</summary>
    public int ignoreDataVariation = 2;

    /// <summary>Whether a login without conflict uploads the whole save at once.</summary>
    public bool saveAllAtStart = true;
}
