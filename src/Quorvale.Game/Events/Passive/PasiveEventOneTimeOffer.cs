using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>TODO(Events): the so-close offer's face, which shows the stage in progress and its gem price.</summary>
public sealed class PasiveEventOneTimeOffer : BaseView
{
    private Action? buyAction;

    public EventRewardConfig? Stage { get; private set; }

    public void Show(EventRewardConfig stage, bool isTicketBuy, Action buyAction) => (Stage, this.buyAction) = (stage, buyAction);

    public void OnBuyButton() => buyAction?.Invoke();

    protected override SceneObject Build() => Overlay();
}
