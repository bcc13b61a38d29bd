namespace Quorvale.Game.Framework;

/// <summary>Lets a canvas on the map be hit through the map's input camera.</summary>
public sealed class CanvasEventHelper(Canvas? cn = null) : Component
{
    protected override void OnCreate() => SetCanvas();

    private void SetCanvas() => (cn ?? Object.Get<Canvas>())?.EventCamera = InputManager.Exists ? InputManager.EventCamera : null;
}
