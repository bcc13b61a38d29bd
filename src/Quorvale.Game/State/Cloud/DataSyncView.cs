/*
 * Keeps the two answers handed to Show and passes the chosen one to a confirmation view instead of
 * running it directly. The device's figures come live from DataManager, the cloud's from the
 * currency record that CloudSaveManager has cached.
 */
namespace Quorvale.Game.State;

/// <summary>Shows the device's save beside the cloud's and asks which to keep. Closing it leaves the conflict open.</summary>
public sealed partial class DataSyncView : BaseView
{
    private Action? onCloudSave;
    private Action? onLocalSave;

    private static ProgressOverrideView Confirmation => GameplayUIManager.Instance.GetView<ProgressOverrideView>();

    public void Show(Action onCloudSave, Action onLocalSave, bool isShowLocalDataSlot)
    {
        (this.onCloudSave, this.onLocalSave) = (onCloudSave, onLocalSave);
        localDataSlot.SetActive(isShowLocalDataSlot);
        Show();
        SetLocalData();
        SetCloudData();
    }

    public void OnCloudButton() => Confirmation.Show(isServerSync: true, onCloudSave);

    public void OnLocalButton() => Confirmation.Show(isServerSync: false, onLocalSave);

    private void SetLocalData() =>
        localDataSlot.Fill(DataManager.Level.Value, DataManager.Coin.Value, DataManager.Gems.Value, DataManager.XP.Value);

    private void SetCloudData()
    {
        var cloud = CloudSaveManager.Instance;
        // A missing or unreadable record gives a new CurrencyDataConfig, so the slot then shows
        // that type's defaults.
        var snapshot = cloud.GetData(PlayerDataConstant.Currency, new CurrencyDataConfig());
        cloudDataSlot.Fill(snapshot.level, snapshot.coin, snapshot.gems, snapshot.xp);
        // Days counts whole days only: 47 hours give 1.
        cloudLastLoginText.SetParameter("DAYS", $"{(TimeManager.Now - cloud.LastLoginTime).Days}");
    }
}
