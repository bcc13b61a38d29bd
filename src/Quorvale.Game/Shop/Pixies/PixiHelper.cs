namespace Quorvale.Game.Shop;

// TODO(Shop): the pixies and their crop pool.
public sealed class PixiHelper : SerializedManager<PixiHelper>
{
    public List<int> GetUnlockCrop() => [];

    public List<RewardConfig> GetFromCropPool(int numberOfCrop) => [];
}
