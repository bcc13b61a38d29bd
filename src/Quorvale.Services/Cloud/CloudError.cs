/*
 * Carries the cause of a failed cloud request to its error callback.
 */
namespace Quorvale.Services;

public enum CloudErrorCode
{
    Unavailable,
    AccountNotFound,
    InvalidRequest,
}

public sealed record CloudError(CloudErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}
