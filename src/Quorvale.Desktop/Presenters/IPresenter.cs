namespace Quorvale.Desktop;

/// <summary>A way to get a frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Shows the frame, if it differs from the one shown last.</summary>
    void Present(Vector2 pixelSize);

    /// <summary>Has the next frame shown even if nothing changed, as when the window comes back into view.</summary>
    void Refresh();
}
