namespace Quorvale.Services;

/// <summary>How the game introduces itself to the social network.</summary>
public sealed record SocialApplication(string Id, string ClientToken, string Locale);
