/*
 * Checks when the rating popup opens and what its review and help buttons lead to. Healing a cell
 * listed in ReviewConfig opens the popup; without a review or mail service the player gets a
 * notice instead. The last test configures both targets remotely and reads the links handed to the
 * shell.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Telemetry;

public sealed class ReviewAndHelpTests
{
    [Fact]
    public void Only_the_listed_cell_asks_for_a_review_and_two_clicks_start_one()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (area, cell) = ReviewConfig.Load().rateUsAreaIdAndCellId.First();
        // A neighbour in the same area must not do, so the area alone does not decide.
        game.Board.OnCellHeal(area, cell + 1);
        Assert.False(game.IsOpen<RateUsPopUp>());

        game.Board.OnCellHeal(area, cell);
        game.AssertLooksRight("rate-us");
        ReviewAndHelpManager.Instance.StartReview();
        // Comes before any frame has run, while the first request is still open. Five more seconds
        // without another notice show that it was dropped.
        ReviewAndHelpManager.Instance.StartReview();
        game.RunUntil(() => game.Shows("Reviews are not available"));
        game.Step(5);
        Assert.False(game.Services.TryTakeNotice(out _));

        game.Click("Rate Us Complain");
        game.RunUntil(() => game.Shows("Help by mail is not available"));
        game.Click("Close");
        Assert.False(game.IsOpen<RateUsPopUp>());
    }

    /// <summary>
    /// Rows without expected links must open nothing: extra recipients, a file link and a bare path
    /// are all refused. In the first row the subject is percent-encoded.
    /// </summary>
    [Theory]
    [InlineData("help@example.org", "https://example.org/q",
        "mailto:help@example.org?subject=Fog%20%26%20more&body=", "https://example.org/q")]
    [InlineData("help@example.org?bcc=spy@example.org", "file:///usr/bin/env")]
    [InlineData("a@example.org,b@example.org", "/usr/bin/env")]
    public void Only_a_plain_address_and_a_web_page_are_opened(string address, string page, params string[] opened)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new()
        {
            RemoteConfig = $$"""
                { "RateUsFeedback": { "emailAddress": "{{address}}", "mailSubject": "Fog & more",
                  "isInAppReviewEnable": false, "reviewURL": "{{page}}" } }
                """,
        });

        // Help comes before the review, and the expected links stand in that order.
        ReviewAndHelpManager.Instance.OpenHelp();
        ReviewAndHelpManager.Instance.StartReview();

        Assert.Equal(opened, game.Shell.OpenedLinks);
    }
}
