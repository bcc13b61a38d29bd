namespace Quorvale.Game.Tests.Goals;

public sealed class OpeningOnSmallWindowsTests
{
    /// <summary>The opening played by following the screen in the smallest windows, where the interface is scaled down.</summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(960, 720)]
    public void Following_the_screen_leads_to_the_end(int width, int height) => OpeningPlay.FollowToTheEnd(false, width, height);
}
