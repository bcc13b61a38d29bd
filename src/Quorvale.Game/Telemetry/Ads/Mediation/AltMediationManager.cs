namespace Quorvale.Game.Telemetry;

/// <summary>Starts the second mediation service, whose remote configuration can supply the placement rules.</summary>
public sealed class AltMediationManager(MediationConfig config) : SerializedManager<AltMediationManager>
{
    public AltMediationRemoteConfig RemoteConfig { get; } = new(config.useDevelopmentConfig);

    protected override void OnCreate()
    {
        base.OnCreate();
        Platform.Services.AltMediation.Start(config.altApplicationId, OnSDKDidInitialize);
    }

    // The game plays without this service, so its failure must not hold start-up.
    private void OnSDKDidInitialize(string? error)
    {
        if (error is not null)
        {
            Log.Error($"The second mediation service did not start: {error}");
        }

        OnLoadingDone();
    }
}
