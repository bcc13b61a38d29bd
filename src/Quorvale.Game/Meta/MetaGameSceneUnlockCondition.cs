using Quorvale.Game.EventMap;

namespace Quorvale.Game.Meta;

/// <summary>The valley may be visited once its own level is above the first.</summary>
[JsonKind("meta")]
public sealed class MetaGameSceneUnlockCondition : BaseSceneUnlockCondition
{
    public override bool IsSceneUnlock() => MetaDataManager.MetaPlayerLevel.Value > 1;
}
