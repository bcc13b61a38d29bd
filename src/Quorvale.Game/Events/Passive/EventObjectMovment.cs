using Quorvale.Engine;
using Quorvale.Engine.Animation;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Text;
using Quorvale.Engine.Tweens;
using Quorvale.Engine.Ui;
using Quorvale.Game;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>Moves the point tokens about, and collects one on a quick tap. It comes before the board's handler.</summary>
public sealed class EventObjectMovment : FloaterMovement
{
    public EventObjectMovment() => itemLayerMask = Layers.EventToken;
}
