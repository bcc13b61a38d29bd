/*
 * Hands out the services, content folder and log switch of the environment that Connect stores, so
 * Connect must run before the other members are used.
 */
using Microsoft.Extensions.Logging;
using Quorvale.Engine.Audio;
using Quorvale.Services;

namespace Quorvale.Game.Framework;

/// <summary>The game's way to what lies outside it. Every boot connects it anew.</summary>
public static class Platform
{
    private static GameEnvironment environment = null!;

    public static ServiceSet Services => environment.Services;

    public static string ContentFolder => environment.ContentFolder;

    public static AudioMixer Audio { get; private set; } = null!;

    /// <summary>
    /// An environment without a log switch ignores the call.
    /// </summary>
    public static void SetLogLevel(LogLevel level) => environment.SetLogLevel?.Invoke(level);

    /// <inheritdoc cref="GameEnvironment.IsContentChecked"/>
    internal static bool IsContentChecked => environment.IsContentChecked?.Invoke() ?? true;

    /// <summary>
    /// Replaces the environment and the mixer together, so the sounds come from the same content
    /// folder.
    /// </summary>
    internal static void Connect(GameEnvironment connected)
    {
        environment = connected;
        Audio = new AudioMixer(Path.Combine(connected.ContentFolder, "sound"));
    }
}
