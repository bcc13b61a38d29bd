using System.Text.Json;
using Quorvale.Engine.Audio;

namespace Quorvale.Game.Framework;

/// <summary>One sound. It has one instance, so playing it again restarts it instead of overlapping it.</summary>
public sealed class SoundEventRef(string eventName, SFXType sfxType, bool fadeOutOnStop = false)
{
    private SoundInstance? instance;

    public string EventName => eventName;

    public SFXType Type => sfxType;

    /// <summary>An event for every kind, each playing the score that is named after it.</summary>
    public static List<SoundEventRef> ForEveryKind() =>
        [.. Enum.GetValues<SFXType>().Where(kind => kind != SFXType.None).Select(kind => new SoundEventRef(ScoreName(kind), kind))];

    /// <summary>The score that plays a kind: <see cref="SFXType.Level_Up"/> plays "level-up".</summary>
    public static string ScoreName(SFXType kind) => JsonNamingPolicy.KebabCaseLower.ConvertName(kind.ToString().Replace('_', ' '));

    public void Play() => (instance ?? CreateInstance()).Start();

    public SoundInstance CreateInstance() => instance = Platform.Audio.CreateInstance(eventName);

    public void Stop() => instance?.Stop(fadeOutOnStop);

    public void Release() => instance = null;
}
