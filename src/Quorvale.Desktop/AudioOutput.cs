using Microsoft.Extensions.Logging;
using Quorvale.Engine.Audio;

namespace Quorvale.Desktop;

/// <summary>Keeps the audio device a little ahead of the game. Without a device the game runs silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    // Enough to ride out a slow frame, and little enough that a click is heard at once.
    private const int SamplesAhead = AudioMixer.SampleRate / 14;

    private readonly float[] buffer = new float[SamplesAhead];
    private readonly AudioMixer mixer;
    private readonly SDL_AudioStream* stream;

    public AudioOutput(AudioMixer mixer, ILogger logger)
    {
        this.mixer = mixer;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            logger.LogInformation("Playing without sound: {Reason}", SDL_GetError());
        }
    }

    public void Feed()
    {
        var missing = stream is null ? 0 : Math.Min(SamplesAhead, SamplesAhead - (SDL_GetAudioStreamQueued(stream) / sizeof(float)));
        if (missing <= 0)
        {
            return;
        }

        mixer.Mix(buffer.AsSpan(0, missing));
        fixed (float* samples = buffer)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, missing * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
