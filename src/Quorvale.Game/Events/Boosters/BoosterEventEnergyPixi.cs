using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Events;

/// <summary>A pixie of the pixie booster: a tap gives energy, and nothing else an ordinary pixie does.</summary>
public sealed class BoosterEventEnergyPixi() : Pixi(new MainGamePixiBehaviour())
{
    public override void OnClick()
    {
        var energy = BoosterEventManager.Current?.GetEvent<BoosterEventPixiesConfig>()?.energyCount ?? 0;
        DataManager.Energy.Add(energy);
        GameplayUIManager.Current?.FindView<VFXView>()?.EnergyAnimation.StartAnimation(Position, energy);
        AnalyticsEventManager.Current?.BoosterEvent_Energy_Pixies("Collected");
        Object.Destroy();
    }
}
