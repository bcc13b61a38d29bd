using System.Globalization;

namespace Quorvale.Game.Framework;

/// <summary>Covers the screen during start-up and travel.</summary>
public sealed partial class LoadingView : BaseView
{
    private const float LingerSeconds = 1;
    private const float BytesPerMegabyte = 1024 * 1024;
    private const string Cover = "screens/loading";

    public LoadingView() => enableBackButton = false;

    public override ViewLayer Layer => ViewLayer.Loading;

    /// <summary>The scenery behind the bar is the richest picture of all, and the first that the player sees.</summary>
    /// <param name="screen">The size of the screen in pixels.</param>
    public static void DrawCoverAhead(Vector2 screen) => Picture.Get(Cover).RasteriseAhead(covering: screen);

    // Start-up is covered from its first frame, before anything asks for it.
    protected override bool StartsActive => true;

    public override void Show(Action? action = null)
    {
        if (!IsActive)
        {
            SetVersion();
            base.Show(action);
        }
    }

    /// <summary>
    /// Hides the view a second after it is asked to. The second is the clock's, so that it runs on through the long frames in
    /// which the map that comes next is built and first drawn, rather than starting over after them.
    /// </summary>
    public override void Hide()
    {
        if (IsActive)
        {
            StartRoutine(HideAt(Time.ClockElapsed + LingerSeconds));
        }
    }

    private IEnumerator<Wait> HideAt(double clockSeconds)
    {
        yield return Wait.Until(() => Time.ClockElapsed >= clockSeconds);
        base.Hide();
    }

    public void SetLoadingBar(float amount) => SetProgress(amount, $"Loading...{(int)(amount * 100)} %");

    public void SetDownloadingBar(float amount, float downloadedSize, long totalSize) => SetProgress(
        amount,
        string.Create(
            CultureInfo.InvariantCulture,
            $"Downloading...{downloadedSize / BytesPerMegabyte:0.00} MB/{totalSize / BytesPerMegabyte:0.00} MB"));

    protected override void OnCreate()
    {
        SetVersion();
        SetLoadingBar(0);
    }

    private void SetVersion() => versionNumber.Text = $"V {Platform.Services.Device.Version}";

    private void SetProgress(float amount, string text)
    {
        textLoadingProgress.Text = text;
        fillImage.Fill(amount);
    }
}
