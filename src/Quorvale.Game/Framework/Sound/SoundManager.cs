/*
 * Plays short effects through a table by kind and holds one theme at a time beside it. The
 * player's switches live in the preferences; those for sound and music also mute an audio bus, and
 * OnCreate applies the stored values to the buses before the title music starts.
 */
using Quorvale.Engine.Audio;

namespace Quorvale.Game.Framework;

/// <summary>Plays effects by kind, and keeps the player's switches for sound, music and notifications.</summary>
public sealed class SoundManager(IReadOnlyList<SoundEventRef> listSoundEvents, SoundEventRef titleEvent) : Manager<SoundManager>
{
    public const string musicBusPath = "bus:/Music";
    public const string soundBusPath = "bus:/Sfx";

    private readonly Dictionary<SFXType, SoundEventRef> mapSoundEvents = [];
    private readonly AudioBus m_MusicBus = Platform.Audio.GetBus(musicBusPath);
    private readonly AudioBus m_SFXBus = Platform.Audio.GetBus(soundBusPath);
    /// <summary>
    /// Never null: it starts as the title event, and PlayTheme replaces it only after stopping and
    /// releasing the old one.
    /// </summary>
    private SoundEventRef theme = titleEvent;

    public bool IsSoundOn
    {
        get => IsOn("Sound");
        set => Store("Sound", value);
    }

    public bool IsMusicOn
    {
        get => IsOn("Music");
        set => Store("Music", value);
    }

    public bool IsNotificationOn
    {
        get => IsOn("Notification");
        set => Store("Notification", value);
    }

    /// <summary>
    /// A kind without an event is silently ignored.
    /// </summary>
    public void PlaySfx(SFXType sfxType) => mapSoundEvents.GetValueOrDefault(sfxType)?.Play();

    /// <summary>
    /// Only a count of 3 plays Merge; 4, 5 and any other count play Merge5.
    /// </summary>
    public void PlayMergeSFX(int count) => PlaySfx(count == 3 ? SFXType.Merge : SFXType.Merge5);

    /// <summary>
    /// Mutes the bus and stores the choice together. Setting IsSoundOn alone only stores it and
    /// leaves the bus as it is.
    /// </summary>
    public void SetSFXVolume(bool isSFXOn) => (m_SFXBus.Muted, IsSoundOn) = (!isSFXOn, isSFXOn);

    public void SetMusicVolume(bool isMusicOn) => (m_MusicBus.Muted, IsMusicOn) = (!isMusicOn, isMusicOn);

    /// <summary>The music that plays now: the title's, until a map starts its own.</summary>
    public string ThemeName => theme.EventName;

    /// <summary>Fades the music that plays out and starts the named score, unless it is the one that plays.</summary>
    public void PlayTheme(string name)
    {
        // Asking again for the current music must not restart it, as when two maps share a score.
        if (name == theme.EventName)
        {
            return;
        }

        theme.Stop();
        theme.Release();
        // The kind is None because a theme is played directly and not looked up in the table.
        theme = new SoundEventRef(name, SFXType.None, fadeOutOnStop: true);
        theme.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var sound in listSoundEvents)
        {
            // The first event of a kind wins; later duplicates are dropped without an error.
            mapSoundEvents.TryAdd(sound.Type, sound);
        }

        SetSFXVolume(IsSoundOn);
        SetMusicVolume(IsMusicOn);
        theme.Play();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        theme.Stop();
        theme.Release();
    }

    /// <summary>
    /// A switch that was never stored counts as on, since the default is 1.
    /// </summary>
    private static bool IsOn(string key) => PlayerPrefbsHelper.GetInt(key, 1) == 1;

    private static void Store(string key, bool on) => PlayerPrefbsHelper.SetInt(key, on ? 1 : 0);
}
