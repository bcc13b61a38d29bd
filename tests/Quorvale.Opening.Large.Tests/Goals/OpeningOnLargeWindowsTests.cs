namespace Quorvale.Game.Tests.Goals;

public sealed class OpeningOnLargeWindowsTests
{
    /// <summary>The opening played by following the screen in the window sizes of a laptop and a desktop display.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Following_the_screen_leads_to_the_end(int width, int height) => OpeningPlay.FollowToTheEnd(false, width, height);
}
