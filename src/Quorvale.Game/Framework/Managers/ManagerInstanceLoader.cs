namespace Quorvale.Game.Framework;

public enum LoadingType
{
    /// <summary>Loaded as soon as it comes alive.</summary>
    auto = 0,

    /// <summary>Loaded when the manager says so.</summary>
    Manual = 1,
}

/// <summary>The flag on a manager's object for which the start-up loader waits.</summary>
public sealed class ManagerInstanceLoader(LoadingType loadingType) : Component
{
    public bool loaded { get; private set; }

    public void OnLoadingStart() => loaded &= loadingType != LoadingType.Manual;

    public void OnLoadingDone() => loaded |= loadingType == LoadingType.Manual;

    protected override void OnCreate() => loaded |= loadingType == LoadingType.auto;
}
