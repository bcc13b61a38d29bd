using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Meta;

/// <summary>A pixie of the valley, which offers found young animals and one fixed item for a video.</summary>
public sealed class MetaAdPixi() : Pixi(new MapPixiBehaviour<MetaPixiHelper>())
{
    /// <summary>The choices that it offers.</summary>
    public List<RewardConfig> AdPixiRewardData { get; private set; } = [];

    protected override string PictureKey => "world/pixie-ad";

    public void Init(List<RewardConfig> adPixiRewardData) => AdPixiRewardData = adPixiRewardData;

    public override void OnClick()
    {
        if (!AdManager.Instance.IsRewardVideoAvailable())
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show("Reward ad not available");
            return;
        }

        GameplayUIManager.Instance.GetView<MetaAdPixiRewardView>().Show(this, AdPixiRewardData);
    }
}
