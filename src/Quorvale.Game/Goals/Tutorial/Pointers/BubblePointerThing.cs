using Quorvale.Game.Shop;

namespace Quorvale.Game.Goals;

/// <summary>Puts an arrow on the map's bubble that holds rewards, for as long as the bubble floats or the step runs.</summary>
[JsonKind("arrowOnBubble")]
public sealed class BubblePointerThing : TutorialThings
{
    private TutorialPointer? pointer;

    public override bool Guides => true;

    public override void Active()
    {
        var bubble = SceneLoader.FindAll<BaseRewardBubble>().FirstOrDefault(bubble => bubble.HasPanddingReward && bubble.Object.IsActiveInHierarchy);
        pointer = bubble is null ? null : TutorialPointer.AddTo(PointerAim.Target.Of(bubble));
    }

    public override void Deactive()
    {
        if (pointer.IsAlive())
        {
            pointer.Object.Destroy();
        }

        pointer = null;
    }
}
