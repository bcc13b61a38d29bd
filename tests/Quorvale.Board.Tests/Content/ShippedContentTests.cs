namespace Quorvale.Game.Tests.Content;

public sealed class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_has_no_problems()
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WaitsForMap = false });

        var problems = ContentCheck.Run();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
