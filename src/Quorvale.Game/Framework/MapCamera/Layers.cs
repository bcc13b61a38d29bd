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
using Quorvale.Game.Events;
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

namespace Quorvale.Game.Framework;

/// <summary>What rays can be cast against.</summary>
public static class Layers
{
    /// <summary>Colliders that only hear the pointer or mark a volume.</summary>
    public static LayerMask Default { get; } = LayerMask.Layer(0);

    public static LayerMask Ground { get; } = LayerMask.Layer(1);

    public static LayerMask Cell { get; } = LayerMask.Layer(2);

    public static LayerMask Bubble { get; } = LayerMask.Layer(3);

    public static LayerMask Pixie { get; } = LayerMask.Layer(4);

    public static LayerMask Balloon { get; } = LayerMask.Layer(5);

    /// <summary>The animal map's keys, and nothing else.</summary>
    public static LayerMask Key { get; } = LayerMask.Layer(6);

    /// <summary>The passive events' point tokens over the island's board.</summary>
    public static LayerMask EventToken { get; } = LayerMask.Layer(7);
}
