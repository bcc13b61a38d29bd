namespace Quorvale.Services;

/// <summary>There is no store behind this build, which is what the prompt tells the player.</summary>
internal sealed class LocalReviewPrompt(AnswerQueue answers, Action<string> tellPlayer) : IReviewPrompt
{
    public void Request(Action<string?> answer) => answers.Post(() => answer(null));

    public void Launch(Action<string?> answer) => answers.Post(() =>
    {
        tellPlayer("Thank you! Reviews are not available in this version.");
        answer(null);
    });
}
