/*
 * Runs the success action synchronously, and labels the button through FreeTerm, which is both
 * translation key and fallback text.
 */
namespace Quorvale.Game.Events;

/// <summary>A box that opens at a tap.</summary>
[JsonKind("free")]
public sealed class FreeTrainRewardClaimConfig : BaseTrainRewardClaimConfig
{
    public const string FreeTerm = "Free";

    public override void GiveReward(Action successAction) => successAction();

    public override string GetButtonText() => MergeLocalization.GetTranslate(FreeTerm) ?? FreeTerm;
}
