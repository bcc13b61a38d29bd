namespace Quorvale.Services;

/// <summary>An account as a login finds it.</summary>
/// <param name="AccountId">Never empty.</param>
/// <param name="IsNewAccount">Whether this login created the account.</param>
/// <param name="PreviousLogin">In local time; null for a new account.</param>
/// <param name="Entries">A copy of everything the account holds.</param>
/// <param name="Version">The number of writes and removals so far.</param>
public sealed record CloudLogin(
    string AccountId, bool IsNewAccount, DateTime? PreviousLogin, IReadOnlyDictionary<string, string> Entries, uint Version);
