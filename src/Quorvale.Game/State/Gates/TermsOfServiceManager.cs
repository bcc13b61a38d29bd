using Quorvale.Services;

namespace Quorvale.Game.State;

/// <summary>Holds start-up until the player has agreed to the terms, where the remote configuration asks for that.</summary>
public sealed class TermsOfServiceManager : Manager<TermsOfServiceManager>
{
    public const string IS_AGREE_TERMS = "isAgreeTerms";

    private static IPreferenceStore Store => Platform.Services.Preferences;

    public void Init()
    {
        if (Store.GetInt(IS_AGREE_TERMS) == 1 || !CheckForContry())
        {
            OnLoadingDone();
        }
        else
        {
            GlobalUIManager.Instance.ShowView<TermsOfServiceView>();
        }
    }

    /// <summary>Whether the terms must be accepted.</summary>
    public bool CheckForContry() => RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.TERMS_Of_SERVICE, false);

    public void AgreeTermsOfService()
    {
        Store.SetInt(IS_AGREE_TERMS, 1);
        OnLoadingDone();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Init();
    }
}
