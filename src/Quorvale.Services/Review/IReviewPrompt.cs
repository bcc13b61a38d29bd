namespace Quorvale.Services;

/// <summary>The store's own prompt for a review. Both steps answer with an error code, or with null for success.</summary>
public interface IReviewPrompt
{
    void Request(Action<string?> answer);

    /// <summary>Shows the prompt that <see cref="Request"/> prepared and answers once it has closed.</summary>
    void Launch(Action<string?> answer);
}
