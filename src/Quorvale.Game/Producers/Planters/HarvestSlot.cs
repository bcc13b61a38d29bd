namespace Quorvale.Game.Producers;

/// <summary>A marker for one harvest, which can be switched on and off.</summary>
public sealed class HarvestSlot(SceneObject slot) : Component
{
    public void SetSlot(bool active) => slot.SetActive(active);
}
