using Quorvale.Game.Framework;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event map's HUD.
public abstract class ActiveEventMainView : BaseMainView;
