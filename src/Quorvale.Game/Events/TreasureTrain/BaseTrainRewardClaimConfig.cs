using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>How a box of the treasure train is claimed. The success action pays the box.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public class BaseTrainRewardClaimConfig
{
    public virtual void GiveReward(Action successAction)
    {
    }

    public virtual string GetButtonText() => "NoNe";
}
