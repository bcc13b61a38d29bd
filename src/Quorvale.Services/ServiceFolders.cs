namespace Quorvale.Services;

/// <summary>Where the local services keep and find their files.</summary>
/// <param name="Data">This installation's save, log and settings. One running instance owns it.</param>
/// <param name="Account">The player's account and cloud copy. Several installations may share it.</param>
/// <param name="Content">The shipped content, which is only read.</param>
public sealed record ServiceFolders(string Data, string Account, string Content);
