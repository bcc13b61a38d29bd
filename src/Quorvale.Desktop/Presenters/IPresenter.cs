namespace Quorvale.Desktop;

/// <summary>A way to get a frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    void Present(Vector2 pixelSize);
}
