/*
 * Tells the callers of remote configuration how a request ended.
 */
namespace Quorvale.Services;

public enum RequestOutcome
{
    Completed,
    Faulted,
    Cancelled,
}
