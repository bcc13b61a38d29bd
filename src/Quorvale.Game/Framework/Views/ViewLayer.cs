namespace Quorvale.Game.Framework;

/// <summary>The canvases of the interface, back to front. The value is the canvas's sorting order.</summary>
public enum ViewLayer
{
    Hud = 0,
    Dialogs = 10,
    Effects = 20,
    Tutorial = 30,
    Toasts = 40,
    Loading = 50,
    Gates = 60,
    Notices = 70,
}
